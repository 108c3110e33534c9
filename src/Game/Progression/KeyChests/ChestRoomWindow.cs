namespace Quenmar.ChestRoom;

/// <summary>Spends keys on chests, offers more keys for a video, and banks the coins on the way out.</summary>
public partial class ChestRoomWindow : Component
{
    SkinInfo? currentPrizeInfo;
    SkinGroup type;
    int useKeyCount;

    [Wired] public ChestGroup ChestGroup { get; set; } = null!;

    [Wired] public KeyList KeyList { get; set; } = null!;

    /// <summary>What is shown while there are keys to spend.</summary>
    [Wired] public AlphaGroup OpenPhaseCanvasGroup { get; set; } = null!;

    [Wired] public ButtonParts MovieButton { get; set; } = null!;

    [Wired] public ButtonParts OkButton { get; set; } = null!;

    [Wired] public ButtonParts NoThanksButton { get; set; } = null!;

    [Wired] public PrizeItem PrizeItem { get; set; } = null!;

    [Wired] public CurrentCoinText CurrentCoinText { get; set; } = null!;

    /// <summary>What the prize is worth in a room without a prize skin.</summary>
    public int PrizeCoinAmount { get; init; } = 400;

    public static IEnumerable<Wait> LateAction(float duration, Action action) => TimedChange.After(duration, action);

    public void Activate()
    {
        ChestGroup.Prepare(OnTapChestItem);
        KeyList.Prepare();
        ShowChoices();
        currentPrizeInfo = GetPrizeInfo(out type);
        PrizeItem.Activate(currentPrizeInfo, type);
        if (currentPrizeInfo is not null)
        {
            ChestGroup.PlayShuffle(type, currentPrizeInfo);
        }

        CurrentCoinText.EnableToSubScrive();
        CurrentCoinText.Activate();
    }

    public virtual void Deactivate() { }

    /// <summary>The skin to be won here. This room has none, so its prize is paid in coins.</summary>
    public virtual SkinInfo? GetPrizeInfo(out SkinGroup group)
    {
        group = SkinGroup.Paddle;
        return null;
    }

    public void OnTapChestItem(ChestItem target)
    {
        if (!KeyList.HasKey)
        {
            return;
        }

        Open(target, GetContents(useKeyCount));
        KeyList.Use();
        useKeyCount++;
        ShowChoices();
    }

    public void OnTapReviveChestKeyButton() =>
        AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetChestKey, _ => ReviveChestKey());

    public void ReviveChestKey()
    {
        KeyList.Increase(ChestKeyManager.MaxKeys);
        ShowChoices();
    }

    public void OnTapOkButton() => Leave();

    public void OnTapNoThanksButton() => Leave();

    static void Offer(ButtonParts button, bool isOffered)
    {
        if (isOffered)
        {
            button.Activate();
        }
        else
        {
            button.Deactivate();
        }
    }

    void Open(ChestItem chest, ChestInfo contents)
    {
        if (!contents.IsPrize || currentPrizeInfo is null)
        {
            chest.ShowContents(contents.IsPrize ? PrizeCoinAmount : contents.CoinAmount);
            return;
        }

        chest.ShowPrizeContents(type, currentPrizeInfo.Skins[0]);

        // The room only shows the skin; nothing grants it.
        if (type == SkinGroup.Paddle)
        {
            Log.Error("error. unlock");
        }
    }

    // Whenever no chest can be opened, there is a way out.
    void ShowChoices()
    {
        var isEmptied = ChestGroup.IsOpenedAll();
        var needsKeys = !isEmptied && !KeyList.HasKey;
        OpenPhaseCanvasGroup.Alpha = isEmptied || needsKeys ? 0f : 1f;
        Offer(OkButton, isEmptied);
        Offer(MovieButton, needsKeys);
        Offer(NoThanksButton, needsKeys);
    }

    void Leave()
    {
        // The keys are spent and the coins paid in one save.
        IOUtility.SaveTogether(() =>
        {
            ChestKeyManager.Instance.SaveCurrentKeyCount(0);

            // The buttons are there before the last lid is up.
            ChestGroup.PayOut();
            MoneyManager.Instance.SaveEarnMoney();
        });
        GameManager.Instance.TransNextLevel();
    }
}
