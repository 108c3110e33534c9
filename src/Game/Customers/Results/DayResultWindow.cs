/*
 * Adds up the day's sales and tips when the window activates and keeps the sum in totalAmount. A
 * tap on the triple button asks for a reward video, whose callback pays out from that stored sum.
 */
namespace Pizza.Customers;

/// <summary>The day's sales and tips, with an offer to triple them for a video.</summary>
public sealed class DayResultWindow : ImageParts
{
    const int RewardFactor = 3;
    const int RewardCoins = 30;

    int totalAmount;

    public required TextParts SalesAmountText { get; init; }

    public required TextParts TipAmountText { get; init; }

    public required TextParts TotalAmountText { get; init; }

    public required TextParts TripleAmountText { get; init; }

    public required GetCoinEffect CoinEffect { get; init; }

    public required ButtonParts ClaimButton { get; init; }

    public void OnTapTripleButton() =>
        AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetClaimCoinKey, _ => Triple());

    protected override void OnActivate()
    {
        base.OnActivate();
        var sales = ThisStageManager.Instance.TotalSaleAmount;
        var tips = OrderManager.Instance.TotalGladCount * OrderManager.TipPerGlad;
        totalAmount = sales + tips;
        SalesAmountText.UpdateText($"{sales}");
        TipAmountText.UpdateText($"{tips}");
        TotalAmountText.UpdateText($"{totalAmount}");
        // Sales of 100 and tips of 20 show 120 here and 360 as the tripled amount; Triple then
        // earns 240, the two missing shares.
        TripleAmountText.UpdateText($"{totalAmount * RewardFactor}");
        ClaimButton.Activate();
    }

    void Triple()
    {
        ClaimButton.Ignore();

        // The first share was paid pizza by pizza.
        MoneyManager.Instance.Earn(totalAmount * (RewardFactor - 1));
        // The 30 goes only to the effect and does not change the money earned.
        CoinEffect.PlayEffect(RewardCoins);
        ClaimButton.Deactivate();
        // DateClearPanel and LevelClearPanel read this flag and go on without an interstitial.
        CookingManager.Instance.IsSkipInterstital = true;
    }
}
