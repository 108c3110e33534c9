/*
 * Runs the shop window: ShowWindow activates it and starts a routine that prepares the offers,
 * slides the window into place and then pops the items in. If the player can afford the cheapest
 * coin offer, a second routine holds back the exit button for a few seconds. The add-coin button
 * pays out in the callback of a rewarded video and records that in showReward.
 */
namespace Pizza.Progression;

/// <summary>The window in which locked toppings are sold at the end of a day.</summary>
public sealed class ToppingShop : ImageParts
{
    public const int VideoCoins = 200;

    const int VideoBurstCoins = 30;
    const float RiseDistance = 400f;
    const float ExitDelaySeconds = 3f;

    bool showReward;

    public required ShopItemList ShopItemList { get; init; }

    public required ButtonParts ExitButton { get; init; }

    public required RewardButton AddCoinButton { get; init; }

    public required GetCoinEffect CoinEffect { get; init; }

    public void ShowWindow()
    {
        if (!Node.Active)
        {
            Activate();
        }

        UpdateRaycastTarget(true);
        Run(Showing());
    }

    /// <summary>Whether a video was watched here, which spares the player the day's last interstitial.</summary>
    public bool IsShowReward() => ShopItemList.IsUnlockFreeTopping() || showReward;

    public void OnTapAddCoinButton() => AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetAddCoinKey, _ =>
    {
        MoneyManager.Instance.Earn(VideoCoins);
        CoinEffect.PlayEffect(VideoBurstCoins);
        showReward = true;
        AddCoinButton.StartLoading();
    });

    IEnumerable<Wait> Showing()
    {
        // Must come before the money check, since it sets the day's prices that LowestPrice reads.
        ShopItemList.Prepare();
        if (MoneyManager.Instance.IsEnoughMoney(ShopItemList.LowestPrice))
        {
            Run(ShowButtonDely());
        }

        MovePosition(new Vector2(0f, -RiseDistance), Vector2.Zero, 0.5f);
        yield return Wait.Seconds(0.6f);
        ShopItemList.ShowItems();
        AddCoinButton.Activate();
    }

    IEnumerable<Wait> ShowButtonDely()
    {
        ExitButton.Deactivate();
        // A purchase ends the wait early, and if IsFirstUnlock is already true the button returns
        // without waiting a frame.
        for (var timer = 0f; timer < ExitDelaySeconds && !ShopItemList.IsFirstUnlock; timer += Clock.Delta)
        {
            yield return Wait.NextFrame;
        }

        ExitButton.Activate();
    }
}
