/*
 * Holds one topping on offer and the two ways to take it, with coins or with a rewarded video.
 * Prepare fills in the item and stores the callback, so it has to run before a tap can unlock
 * anything. Both tap handlers end in Take, which reports the topping to that callback and marks
 * the item as taken; after that, further taps do nothing.
 */
namespace Pizza.Progression;

/// <summary>One offer of the topping shop.</summary>
public sealed class ToppingShopItem : ImageParts
{
    /// <summary>The price of the offer that is paid for with a video.</summary>
    public const int FreePrice = -1;

    const int PurchaseBurstCoins = 10;

    Action<ToppingType>? onClickPayButtonAction;

    public int Price { get; private set; }

    public required ImageParts Icon { get; init; }

    /// <summary>The price label.</summary>
    public required TextParts Text { get; init; }

    public required ButtonParts PayButton { get; init; }

    public required ButtonParts FreeButton { get; init; }

    public required Image Checkmark { get; init; }

    public required Node Glow { get; init; }

    public required GetCoinEffect CoinEffect { get; init; }

    public ToppingType MyType { get; private set; }

    /// <summary>The offer has been taken.</summary>
    public bool IsUnlock { get; private set; }

    public void Prepare(ToppingType topping, int price, Action<ToppingType> callback)
    {
        Price = price;
        MyType = topping;
        onClickPayButtonAction = callback;
        Icon.ChangeImage(CatalogueIcon.Of(topping));
        Text.UpdateText($"${price}");
        Checkmark.Enabled = false;
        ChangeScale(Vector3.One);
        // Only the free offer changes the buttons and the glow; a paid one relies on the state it
        // was spawned with.
        if (price == FreePrice)
        {
            PayButton.Deactivate();
            FreeButton.Activate();
            Glow.Active = true;
        }
    }

    public void ShowItem() => this.Bounce([new(1f, 1.1f, 0.3f, MovementCurve), new(1.1f, 1f, 0.15f)]);

    public void TapPayButtonCallback()
    {
        if (IsUnlock || !MoneyManager.Instance.IsEnoughMoney(Price))
        {
            return;
        }

        // The topping and its price are stored in one save.
        IOUtility.SaveTogether(() =>
        {
            Take(PayButton);
            MoneyManager.Instance.SpendMoney(Price);
        });
        QuenmarVibration.Instance.MediumVibrate();
        CoinEffect.PlayEffect(PurchaseBurstCoins);
    }

    public void TapFreeButtonCallback()
    {
        if (!IsUnlock)
        {
            // Take waits for the ad callback, so IsUnlock stays false while the video is pending.
            AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetNewToppingKey, _ => Take(FreeButton));
        }
    }

    /// <summary>
    /// The callback runs before IsUnlock is set, so code reached from it still sees this item as
    /// not taken. The caller passes the button it was tapped on, and only that one is hidden.
    /// </summary>
    void Take(ButtonParts button)
    {
        onClickPayButtonAction?.Invoke(MyType);
        Checkmark.Enabled = true;
        Icon.Bounce([new(1f, 1.3f, 0.3f), new(1.3f, 1f, 0.2f)]);
        button.Deactivate();
        IsUnlock = true;
    }
}
