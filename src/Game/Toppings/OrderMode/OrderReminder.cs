namespace Pizza.Toppings;

/// <summary>Keeps the customer's face and order in view while the steps are worked.</summary>
public sealed class OrderReminder : Component
{
    public required VisitorWipe VisitorWipe { get; init; }
    public required Node OrderBubble { get; init; }
    public required PizzaOrderSentence Sentence { get; init; }

    /// <summary>Takes the place of <see cref="OrderBubble"/> for a customer who orders by picture.</summary>
    public required Node RecipeBubble { get; init; }

    public required Image PizzaIcon { get; init; }

    public void Show(BaseVisitor visitor)
    {
        Node.Active = true;
        VisitorWipe.ShowWipe();
        PizzaIcon.Sprite = OrderManager.Instance.CurrentOrderMenu?.Icon;
        RecipeBubble.Active = PizzaIcon.Sprite is not null;
        OrderBubble.Active = !RecipeBubble.Active;
        if (OrderBubble.Active)
        {
            Sentence.ShowSentence(visitor.MyOrderType, visitor.OrderToppingList, isSimple: true);
        }
    }

    public void Hide()
    {
        VisitorWipe.HideWipe();
        Node.Active = false;
    }

    protected override void OnCreate() => Node.Active = false;
}
