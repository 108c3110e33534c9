/*
 * Opens and closes the order screen for ordinary and special customers. Init settles which buttons
 * exist for the current roadmap setting and belongs before the first ShowOrder. ShowOrder fills in
 * the ordinary order, ShowHappening hands a special visitor to HappeningBubble, and HideOrder
 * undoes both. The buttons that may be null are skipped wherever they are used.
 */
namespace Pizza.Customers;

/// <summary>The order screen: what the customer at the counter wants, and the buttons that lead on from there.</summary>
public sealed class OrderCanvas : Component
{
    const int FirstLevelOfCrossPromotion = 3;

    public ButtonParts? StartButton { get; init; }

    public required PizzaOrderSentence Sentence { get; init; }

    public bool IsSimple { get; init; }

    public required HappeningBubble HappeningBubble { get; init; }

    public required Node NormalOrderBubble { get; init; }

    /// <summary>Offered, with <see cref="ItemButton"/>, when the roadmap is on.</summary>
    public ButtonParts? ToppingButton { get; set; }

    public ButtonParts? ItemButton { get; set; }

    /// <summary>Offered when the roadmap is off.</summary>
    public ButtonParts? NormalButton { get; set; }

    public ButtonParts? DeliveryButton { get; init; }

    public CrossPromotionAdPlayer? CrossPlayer { get; set; }

    /// <summary>Drops the buttons that the roadmap switch rules out.</summary>
    public void Init()
    {
        // Deactivating alone would not last, since ShowOrder activates the buttons again; setting
        // them to null makes its calls skip them.
        if (CookingManager.Instance.ShowRoadmap)
        {
            NormalButton?.Deactivate();
            NormalButton = null;
        }
        else
        {
            ToppingButton?.Deactivate();
            ItemButton?.Deactivate();
            ToppingButton = ItemButton = null;
        }
    }

    public void ShowOrder(BaseVisitor targetVisitor, bool isFirstDay)
    {
        Show();
        NormalOrderBubble.Active = true;
        Sentence.ShowSentence(targetVisitor.MyOrderType, targetVisitor.OrderToppingList, IsSimple);
        StartButton?.Activate();
        // On the first day StartButton is the only button offered.
        if (!isFirstDay)
        {
            ItemButton?.Activate();
            ToppingButton?.Activate();
            NormalButton?.Activate();
            DeliveryButton?.Activate();
        }

        // Level 3 and up play the promotion. Below that it is hidden explicitly, in case it is
        // still on screen.
        if (LevelManager.Instance.CurrentLevel >= FirstLevelOfCrossPromotion)
        {
            CrossPlayer?.Play();
        }
        else
        {
            CrossPlayer?.Hide();
        }
    }

    public void HideOrder()
    {
        Hide();
        NormalOrderBubble.Active = false;
        StartButton?.Deactivate();
        ItemButton?.Deactivate();
        ToppingButton?.Deactivate();
        NormalButton?.Deactivate();
        DeliveryButton?.Deactivate();
        HappeningBubble.HideBubble();
        CrossPlayer?.Hide();
    }

    /// <summary>
    /// Leaves NormalOrderBubble and the ordinary buttons as they are, so an ordinary order has to
    /// be closed with HideOrder first.
    /// </summary>
    public void ShowHappening(HappeningVisitor targetVisitor)
    {
        Show();
        HappeningBubble.ShowBubble(targetVisitor);
    }

    public void Show() => Require<Canvas>().Enabled = true;

    /// <summary>
    /// Switches only the Canvas component, which is why HideOrder also deactivates the buttons and
    /// bubbles one by one.
    /// </summary>
    public void Hide() => Require<Canvas>().Enabled = false;
}
