/*
 * Shows a chest's prize and pays it out in the same call, so each Show method must run once per
 * prize. Prepare clears the state of the last use and stores the tap callback; a tap only reports
 * to that callback, which decides whether the chest may open. The owner then calls one of the Show
 * methods, followed by Open, which marks the chest as opened and plays it.
 */
namespace Pizza.Progression;

/// <summary>One chest to tap. Showing a prize also grants it.</summary>
public sealed class ChestItem : ButtonParts
{
    const float TapScale = 1.1f;
    const float TapSeconds = 0.15f;
    /// <summary>
    /// The limit itself still counts as plain: 200 gives a burst of 15, and 400 gives 30 with the
    /// extra effect.
    /// </summary>
    const int LargestPlainPrize = 200;
    const int PlainBurst = 15;
    const int LargeBurst = 30;

    static readonly PrizePose SkinPose = new(PaddleAt: new(41f, 25f, -40f), PaddleScale: 11f, BoxAt: new(0f, 0f, -40f), BoxScale: 20f);

    Action<ChestItem>? onTapAction;

    public required ChestBox Chest { get; init; }

    /// <summary>Marks a chest that opens for a video.</summary>
    public required ImageParts RewardLabel { get; init; }

    public required BaseEffect KirakiraEffect { get; init; }

    public required Node MoneyRewardContent { get; init; }

    public required Text MoneyAmountText { get; init; }

    public required GetCoinEffect CoinEffect { get; init; }

    public required Node ObjPrizeContent { get; init; }

    public required Node ToppingPrizeContent { get; init; }

    public required Image ToppingIcon { get; init; }

    public bool IsOpened { get; set; }

    public bool IsReward { get; set; }

    public void Prepare(Action<ChestItem> onTap)
    {
        IsOpened = IsReward = false;
        onTapAction = onTap;
        ChangeScale(Vector3.One);
        Rotate(Vector3.Zero);
        MyLocalPos = MyLocalPos.WithZ(0f);
        RewardLabel.Deactivate();
        Chest.Prepare();
        MoneyRewardContent.Active = ObjPrizeContent.Active = ToppingPrizeContent.Active = false;
    }

    public override void OnClick()
    {
        ChangeScale(Vector3.One, new Vector3(TapScale), TapSeconds);
        onTapAction?.Invoke(this);
    }

    public void Open()
    {
        // ChestBoxRoom ignores taps on an opened chest, and ChestList reads this flag for the
        // labels and for the end of the visit.
        IsOpened = true;
        QuenmarVibration.Instance.MediumVibrate();
        Run(Chest.Open());
        if (IsReward)
        {
            RewardLabel.Deactivate();
        }

        Ignore();
    }

    public void ShowMoneyPrize(int amount)
    {
        MoneyAmountText.Value = $"${amount}";
        MoneyRewardContent.Active = true;
        MoneyManager.Instance.Earn(amount);
        CoinEffect.PlayEffect(amount > LargestPlainPrize ? LargeBurst : PlainBurst);
        if (amount > LargestPlainPrize)
        {
            KirakiraEffect.Play();
        }

        // The prize counts towards the stage's sales too; Max keeps a negative amount from
        // lowering that total.
        ThisStageManager.Instance.TotalSaleAmount += Math.Max(amount, 0);
    }

    public void ShowToppingPrize(ToppingType type, Sprite icon)
    {
        ToppingIcon.Sprite = icon;
        ToppingPrizeContent.Active = true;
        // AddUnlockTopping runs only when Unlock reports true, while the icon and effect are shown
        // either way.
        if (ToppingSystem.Instance.Unlock(type))
        {
            ToppingSystem.Instance.AddUnlockTopping(type);
        }

        KirakiraEffect.Play();
    }

    public void ShowPrizeWithObj(ChestBoxRoom.PrizeType prizeType, SkinInfo info)
    {
        SkinPose.Place(info.Skins[0], prizeType, ObjPrizeContent);
        ObjPrizeContent.Active = true;
        // Any type but Paddle is taken for a box, here and in PrizePose, so callers must pass
        // Paddle or Box.
        SkinDataManager.Instance.Unlock(prizeType == ChestBoxRoom.PrizeType.Paddle ? SkinGroup.Paddle : SkinGroup.Box, info.Id);
        KirakiraEffect.Play();
    }

    public void ShowRewardLabel()
    {
        RewardLabel.Activate();
        // Tells Open that there is a label to take down.
        IsReward = true;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Run(Chest.SetUp());
    }
}
