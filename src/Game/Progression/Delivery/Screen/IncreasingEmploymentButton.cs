/*
 * Sells riders at a fixed price. The number hired is kept in the preferences, where AutoDelivery
 * reads it on creation, while a purchase adds its rider at once through Increase. The button keeps
 * its own copy of the number from OnBegin on.
 */
namespace Pizza.Delivery;

/// <summary>Hires one more rider for coins.</summary>
public sealed class IncreasingEmploymentButton : ButtonParts
{
    public const string CurrentEmploymentAmount = "CurrentEmploymentAmount";
    public const int NeedlyCoinAmount = 100;

    int amount;

    public static int StoredAmount => IOUtility.Preferences.LoadEncryptedInt(CurrentEmploymentAmount, 0);

    public required TextParts CurrentAmount { get; init; }

    public required TextParts CurrentNeedlyCoinAmount { get; init; }

    public required AutoDelivery AutoDelivery { get; init; }

    public override void OnClick()
    {
        if (MoneyManager.Instance.IsEnoughMoney(NeedlyCoinAmount))
        {
            // Payment and new number belong to one save, so that neither is stored without the
            // other.
            IOUtility.SaveTogether(() =>
            {
                MoneyManager.Instance.SpendMoney(NeedlyCoinAmount);
                // Incremented before it is passed on: with 2 riders hired, 3 is stored and then
                // displayed.
                IOUtility.Preferences.SaveEncryptedInt(CurrentEmploymentAmount, ++amount);
            });
            CurrentAmount.UpdateText($"{amount}");
            AutoDelivery.Increase();
        }
    }

    protected override void OnBegin()
    {
        amount = StoredAmount;
        CurrentAmount.UpdateText($"{amount}");
        CurrentNeedlyCoinAmount.UpdateText($"{NeedlyCoinAmount}");
    }
}
