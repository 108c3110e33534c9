namespace Pizza.Customers;

/// <summary>What the current recipe is worth at the stars reached; blank when the order has no recipe.</summary>
public sealed class PriceText : TextParts
{
    public int Price { get; set; }

    protected override void OnActivate()
    {
        base.OnActivate();
        var orders = OrderManager.Instance;
        if (orders.CurrentOrderMenu is not { } recipe)
        {
            Price = 0;
            ResetText();
            return;
        }

        Price = orders.StarJudgement.CurrentStar switch
        {
            >= 3 => recipe.Price,
            2 => (int)(recipe.Price * 0.6f),
            1 => (int)(recipe.Price * 0.3f),
            _ => 0,
        };
        UpdateText($"${Price}");
    }
}
