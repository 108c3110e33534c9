/*
 * Runs a visit to the chest room, from the camera's move there to its return home. Activate calls
 * Prepare, which loads the visit count, fills the chest list and picks the best prize for the show
 * room; taps then come back through OnTapChestCallback. The free chest pays at once and settles
 * the order, the others pay after a video, and both paths meet in ShowPrize. There openedCount,
 * visitCount and getPrize decide what the chest holds. FinishChestRoom closes the panel and lets
 * the hand-over phase continue.
 */
namespace Pizza.Progression;

/// <summary>The chest customer's reward: three chests, of which the first opens free and each other for a video.</summary>
public sealed class ChestBoxRoom : BasePanel
{
    /// <summary>
    /// Names the count in the encrypted preferences. Under another key the count would start from 0
    /// again, and the first visit's prize rules would apply once more.
    /// </summary>
    public const string VisitCountKey = "VisitCount_ChestRoom";
    /// <summary>
    /// Negative, like LockedTopping, so GetContents can return it in the same int as a coin amount
    /// without a clash.
    /// </summary>
    public const int BestPrize = -1;
    public const int LockedTopping = -2;
    /// <summary>
    /// Above ChestItem's limit of 200 for a plain prize, so it gets the large burst; the coin sets
    /// below reach at most 155 and get the small one.
    /// </summary>
    public const int BestMoney = 400;

    const float CameraSeconds = 0.5f;
    const float ExitDelay = 1.5f;

    static readonly int[] FewCoins = [70, 80, 90];
    static readonly int[] SomeCoins = [90, 100, 110];
    static readonly int[] ManyCoins = [115, 125, 135];
    static readonly int[] MostCoins = [130, 145, 155];
    /// <summary>
    /// Drawn when a roll lands on the best prize but getPrize is already set.
    /// </summary>
    static readonly int[] CoinsInPlaceOfBestPrize = [100, 115, 130];
    static readonly int[] LastChestCoins = [120, 130, 140];
    static readonly ToppingType[] FirstVisitToppings = [ToppingType.PestoGenoveseSauce, ToppingType.Mozzarella, ToppingType.Mushroom];

    int openedCount;
    int visitCount;
    ToppingInfo? prizeToppingInfo;
    SkinInfo? prizeSkinInfo;
    PrizeType prizeType;
    bool getPrize;
    bool isSettled;

    public enum PrizeType
    {
        Topping,
        Paddle,
        Box,
        Money,
    }

    public required ChestList ChestList { get; init; }

    public required ButtonParts NoThanksButton { get; init; }

    /// <summary>Replaces <see cref="NoThanksButton"/> once every chest is open.</summary>
    public required ButtonParts OkButton { get; init; }

    public required BestPrizeShowRoom ShowRoom { get; init; }

    public required Sprite MoneyIcon { get; init; }

    /// <summary>The free chest is still to be had.</summary>
    public bool IsFirstOpen { get; set; }

    static List<ToppingType> LockedToppings => ToppingSystem.Instance.MySaveData.GetLockToppings();

    public override void Activate()
    {
        // Must come before ChestList.Activate, which walks the chests that Prepare has spawned.
        Prepare();
        Node.Active = IsActive = true;
        NoThanksButton.Deactivate();
        OkButton.Deactivate();
        ChestList.Activate();
        IsFirstOpen = true;
        CameraProvider.Instance.MyMover.MoveToChestRoom(CameraSeconds);
    }

    public override void Deactivate() => Node.Active = IsActive = false;

    public void Prepare()
    {
        visitCount = IOUtility.Preferences.LoadEncryptedInt(VisitCountKey, 0);
        ChestList.Prepare(OnTapChestCallback);
        DecideBestReward();
        openedCount = 0;
        isSettled = false;
    }

    /// <summary>
    /// Tries one kind of prize after another. A Decide call returns false when its kind has nothing
    /// locked, and || stops at the first success, so the show room is given a single prize. A roll
    /// of 1, for example, tries paddle, box, then topping; if all three fail, the prize is money.
    /// The first visit tries its own order before the roll.
    /// </summary>
    public void DecideBestReward()
    {
        if (visitCount == 0 && (DecideFirstChestRoomPrize() || DecidePaddle() || DecidePizzaBox()))
        {
            return;
        }

        var isDecided = Rng.Range(0, 3) switch
        {
            0 => DecideTopping() || DecidePaddle() || DecidePizzaBox(),
            1 => DecidePaddle() || DecidePizzaBox() || DecideTopping(),
            _ => DecidePizzaBox() || DecideTopping() || DecidePaddle(),
        };
        if (!isDecided)
        {
            DecideMoney();
        }
    }

    /// <summary>
    /// Intersect keeps the order of FirstVisitToppings, so the earliest one still locked wins: with
    /// the pesto sauce owned and the other two locked, mozzarella is offered. With none of the
    /// three locked, DecideTopping draws instead.
    /// </summary>
    public bool DecideFirstChestRoomPrize() =>
        FirstVisitToppings.Intersect(LockedToppings).ToList() is [var preferred, ..] ? OfferTopping(preferred) : DecideTopping();

    public bool DecideTopping() => DrawLockedTopping() is { } type && OfferTopping(type);

    public bool DecidePaddle() => OfferSkin(PrizeType.Paddle, SkinGroup.Paddle);

    public bool DecidePizzaBox() => OfferSkin(PrizeType.Box, SkinGroup.Box);

    public bool DecideMoney()
    {
        prizeType = PrizeType.Money;
        ShowRoom.Show(prizeType, MoneyIcon);
        return true;
    }

    public void OnTapChestCallback(ChestItem item)
    {
        if (item.IsOpened)
        {
            return;
        }

        if (!IsFirstOpen)
        {
            OpenWithReward(item);
            return;
        }

        // The free chest stands in for the pizza's price, so it is stored with the served order.
        IOUtility.SaveTogether(() =>
        {
            // Opens the chest, so the later ShowRewardLabel passes over it and labels just the
            // other two.
            ShowPrize(item);
            Settle();
        });
        IsFirstOpen = false;
        ChestList.ShowRewardLabel();
        Run(LateShow());
    }

    /// <summary>
    /// The prize is granted inside the video's callback, so until that runs the chest stays
    /// unopened and nothing is paid.
    /// </summary>
    public void OpenWithReward(ChestItem item) =>
        AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetChestKey, _ =>
        {
            IOUtility.SaveTogether(() => ShowPrize(item));
            if (ChestList.IsAllOpened())
            {
                OkButton.Activate();
                NoThanksButton.Deactivate();
            }
        });

    public void ShowPrize(ChestItem item)
    {
        // On the first visit the free chest takes the best prize if getPrize is unset. On later
        // visits the first chest rolls for it at 6%, and the second chest does so at 20% on every
        // visit. The third gives it if getPrize is still unset, otherwise a locked topping nine
        // times in ten.
        var contents = GetContents(openedCount);
        if (contents == BestPrize)
        {
            ShowBestPrize(item);
        }
        else if (contents != LockedTopping)
        {
            item.ShowMoneyPrize(contents);
        }
        else if (DrawLockedTopping() is { } type)
        {
            // Overwriting the offered topping does no harm: LockedTopping is returned only with
            // getPrize set, and then BestPrize is not returned again.
            prizeToppingInfo = ToppingSystem.Instance.MyToppingTable.RequireInfo(type);
            item.ShowToppingPrize(type, prizeToppingInfo.IconSprite);
        }
        else
        {
            // No topping is left to unlock, so the chest pays 90, 100 or 110 coins.
            item.ShowMoneyPrize(GetAmount(SomeCoins));
        }

        item.Open();
        // Raised after GetContents has read it, so the three chests see 0, 1 and 2.
        openedCount++;
    }

    /// <summary>What the next chest holds: coins, <see cref="BestPrize"/> or <see cref="LockedTopping"/>.</summary>
    public int GetContents(int opened) => opened switch
    {
        0 when visitCount == 0 => TakeBestPrizeOr(SomeCoins),
        0 => Rng.Value switch
        {
            < 0.5f => GetAmount(FewCoins),
            < 0.8f => GetAmount(SomeCoins),
            < 0.94f => GetAmount(ManyCoins),
            _ => TakeBestPrizeOr(CoinsInPlaceOfBestPrize),
        },
        1 => Rng.Value switch
        {
            < 0.35f => GetAmount(FewCoins),
            < 0.55f => GetAmount(ManyCoins),
            < 0.8f => GetAmount(MostCoins),
            _ => TakeBestPrizeOr(CoinsInPlaceOfBestPrize),
        },
        _ when !getPrize => BestPrize,
        _ => Rng.Value < 0.9f ? LockedTopping : GetAmount(LastChestCoins),
    };

    public static int GetAmount(int[] amounts) => Rng.Pick(amounts);

    public IEnumerable<Wait> LateShow()
    {
        yield return Wait.Seconds(ExitDelay);
        NoThanksButton.Activate();
    }

    public void FinishChestRoom()
    {
        // Returns at once if the free chest has settled the visit; otherwise the order is recorded
        // here, before the phase continues.
        Settle();
        PanelSwitcher.Instance.HideEvent(PanelType.ChestRoom);
        ((HandOverPhase)PhaseManager.Instance.GetPhase(PhaseType.HandOver)).ContinueProcess();
        CameraProvider.Instance.MyMover.MoveToHome(CameraSeconds);
    }

    /// <summary>Counts the visit and records the order as served, once.</summary>
    void Settle()
    {
        if (isSettled)
        {
            return;
        }

        // Set before the save, so a second call returns above. The visitCount field keeps its old
        // value, and the chests still shut go by the same rules.
        isSettled = true;
        IOUtility.SaveTogether(() =>
        {
            IOUtility.Preferences.SaveEncryptedInt(VisitCountKey, visitCount + 1);
            ((HandOverPhase)PhaseManager.Instance.GetPhase(PhaseType.HandOver)).SettleOrder();
        });
    }

    // The last locked topping comes out of a chest only when it is the only one.
    static ToppingType? DrawLockedTopping() => LockedToppings switch
    {
        [] => null,
        [var only] => only,
        var locked => locked[Rng.Range(0, locked.Count - 1)],
    };

    int TakeBestPrizeOr(int[] amounts)
    {
        if (getPrize)
        {
            return GetAmount(amounts);
        }

        getPrize = true;
        return BestPrize;
    }

    bool OfferTopping(ToppingType type)
    {
        (prizeType, prizeToppingInfo) = (PrizeType.Topping, ToppingSystem.Instance.MyToppingTable.RequireInfo(type));
        ShowRoom.Show(prizeType, prizeToppingInfo.IconSprite);
        return true;
    }

    /// <summary>
    /// Returns false, with nothing stored or shown, when the group has no locked skin; the caller's
    /// || then moves on to the next kind.
    /// </summary>
    bool OfferSkin(PrizeType type, SkinGroup group)
    {
        if (SkinDataManager.Instance.GetLockedSkin(group) is not { } skin)
        {
            return false;
        }

        (prizeType, prizeSkinInfo) = (type, skin);
        ShowRoom.Show(type, skin.Skins[0]);
        return true;
    }

    void ShowBestPrize(ChestItem item)
    {
        switch (prizeType)
        {
            case PrizeType.Topping:
                item.ShowToppingPrize(prizeToppingInfo!.Type, prizeToppingInfo.IconSprite);
                break;
            case PrizeType.Money:
                item.ShowMoneyPrize(BestMoney);
                break;
            // Paddle and Box both land here, and OfferSkin sets prizeSkinInfo together with either
            // type, so it is not null.
            default:
                item.ShowPrizeWithObj(prizeType, prizeSkinInfo!);
                break;
        }
    }
}
