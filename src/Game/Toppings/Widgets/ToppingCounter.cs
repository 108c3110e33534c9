namespace Pizza.Toppings;

/// <summary>Counts the pieces of a topping towards the amount wanted.</summary>
public sealed class ToppingCounter : UIParts
{
    const float FullScale = 1.2f;
    const float SwellSeconds = 0.5f;

    int maxAmount;

    public required ImageParts Icon { get; init; }
    public required TextParts CurrentAmountText { get; init; }
    public required TextParts MaxAmountText { get; init; }

    public int CurrentAmount { get; private set; }

    public void Show(Sprite icon, int maxAmount)
    {
        this.maxAmount = maxAmount;
        MaxAmountText.UpdateText($"/{maxAmount}");
        CurrentAmountText.UpdateText("0");
        if (!Node.Active)
        {
            Activate();
        }

        Icon.ChangeImage(icon);
    }

    /// <summary>Shows the count. The first piece pleases the customer, and the last makes the counter swell.</summary>
    public void UpdateAmount(int amount)
    {
        CurrentAmount = amount;
        CurrentAmountText.UpdateText($"{amount}");
        if (amount == 1)
        {
            OrderManager.Instance.Glad();
        }

        if (amount == maxAmount)
        {
            ChangeScale(Vector3.One, new Vector3(FullScale), SwellSeconds);
        }
    }
}
