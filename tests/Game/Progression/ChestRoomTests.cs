/*
 * Takes the chest room through its visits: the free first chest, the ones opened for a video, and
 * the prizes inside. The first test plays a whole day to get there, while the others open the
 * panel directly after setting up what the player owns. What is owned decides the best prize: a
 * topping, then a skin, then coins. The stored visit count changes which chest may hold it.
 */
namespace Pizza.Tests;

public sealed class ChestRoomTests : GameTest
{
    const int ChestDay = 2;

    /// <summary>
    /// Looked up on each use, so no test holds on to a room from an earlier scene.
    /// </summary>
    static ChestBoxRoom Room => Find<ChestBoxRoom>();

    static IReadOnlyList<ChestItem> Chests => Room.ChestList.ChestItemList;

    static SkinDataManager Skins => SkinDataManager.Instance;

    [Fact]
    public void AGoodPizzaOpensTheRoomWhoseChestsPayWhatTheyShowAndTheDayGoesOn()
    {
        StartDay(ChestDay);
        Player.PlayUntil(() => Room.IsActive);
        // Both sums are noted before any chest is opened, as the payout must raise them by the
        // same amount.
        var (coins, sales) = (Progress.Coins, ThisStageManager.Instance.TotalSaleAmount);
        var pesto = ToppingSystem.Instance.MyToppingTable.RequireInfo(ToppingType.PestoGenoveseSauce);
        Assert.Same(pesto.IconSprite, Room.ShowRoom.Pivot.Require<Image>().Sprite);

        Tap(Chests[1]);
        Assert.Contains(pesto.Type, Progress.Toppings);
        // With the free chest spent, the two others show the label that asks for a video.
        Assert.Equal([true, false, true], Chests.Select(chest => chest.RewardLabel.Node.Active));
        Assert.False(Finger.CanTap(Chests[1].Node) || Room.NoThanksButton.Node.Active);

        OpenForVideo(Chests[0], toTheEnd: false);
        // A video broken off leaves the chest closed, and it can be tried again.
        Assert.False(Chests[0].IsOpened);
        OpenForVideo(Chests[0]);
        var paid = Progress.Coins - coins;
        Assert.InRange(paid, 70, 155);
        Assert.Equal(($"${paid}", sales + paid), (Chests[0].MoneyAmountText.Value, ThisStageManager.Instance.TotalSaleAmount));
        // Refusing becomes possible after the second chest, and the button goes again when none is
        // left to open.
        Assert.True(Finger.CanTap(Room.NoThanksButton.Node));

        OpenForVideo(Chests[2]);
        Assert.False(Room.NoThanksButton.Node.Active);
        Tap(Room.OkButton);
        Finger.WaitUntil(() => Finger.CanTap(Find<OrderCanvas>().StartButton!.Node));
        // Leaving the room counts the visit, and later visits deal the prizes differently.
        Assert.Equal(1, IOUtility.Preferences.LoadEncryptedInt(ChestBoxRoom.VisitCountKey, 0));
    }

    [Theory]
    [InlineData(SkinGroup.Paddle)]
    [InlineData(SkinGroup.Box)]
    public void WithEveryToppingOwnedTheBestPrizeIsALockedSkin(SkinGroup locked)
    {
        StartDay(ChestDay, Enum.GetValues<ToppingType>());
        // Owning the whole other group leaves the tested one as the only source of a skin.
        OwnAll(locked == SkinGroup.Box ? SkinGroup.Paddle : SkinGroup.Box);
        Enter();
        Tap(Chests[0]);

        // Skin 0 is left out of the count, so exactly one other skin must have been unlocked.
        var won = Assert.Single(Skins.GetTable(locked).SkinList, skin => skin.Id != 0 && Skins.IsUnlocked(locked, skin.Id));
        Assert.NotNull(Room.ShowRoom.Pivot.FindChild(won.Skins[0].Name));
        Assert.NotNull(Chests[0].ObjPrizeContent.FindChild(won.Skins[0].Name));
    }

    [Fact]
    public void WithNothingLeftToWinEveryChestHoldsCoins()
    {
        StartDay(ChestDay, Enum.GetValues<ToppingType>());
        OwnAll(SkinGroup.Paddle);
        OwnAll(SkinGroup.Box);
        Enter();
        Chests.ToList().ForEach(Room.ShowPrize);

        // Coins replace the best prize too, and the first chest on a first visit holds it.
        Assert.Equal("$400", Chests[0].MoneyAmountText.Value);
        // The player starts without coins, so the total must equal the sum of the three labels.
        Assert.Equal(Progress.Coins, Chests.Sum(chest => int.Parse(chest.MoneyAmountText.Value[1..])));
        Assert.Equal([true, false, false], Chests.Select(chest => chest.KirakiraEffect.MyEffect.IsPlaying));
    }

    [Fact]
    public void OnALaterVisitTheBestPrizeWaitsInTheLastChestUntilAnotherHasHeldIt()
    {
        // The count is stored before the day starts, making this the second visit.
        IOUtility.Preferences.SaveEncryptedInt(ChestBoxRoom.VisitCountKey, 1);
        StartDay(ChestDay);
        Enter();
        // This must come before the draws below: once they have dealt the best prize, the last
        // chest gives a locked topping or coins instead.
        Assert.Equal(ChestBoxRoom.BestPrize, Room.GetContents(2));

        Assert.Equal([ChestBoxRoom.BestPrize, 70, 80, 90, 100, 110, 115, 125, 130, 135], Draws(0));
        Assert.Equal([70, 80, 90, 100, 115, 125, 130, 135, 145, 155], Draws(1));
        Assert.Equal([ChestBoxRoom.LockedTopping, 120, 130, 140], Draws(2));

        // A thousand draws make it very unlikely that a possible value is missed; sorting puts the
        // special contents before the amounts.
        static int[] Draws(int opened) => [.. Enumerable.Range(0, 1000).Select(_ => Room.GetContents(opened)).Distinct().Order()];
    }

    [Theory]
    [InlineData(ToppingType.Shrimp)]
    [InlineData(ToppingType.Shrimp, ToppingType.Strawberry)]
    public void TheLastLockedToppingIsDrawnOnlyWhenItIsAlone(params ToppingType[] locked)
    {
        StartDay(ChestDay, [.. Enum.GetValues<ToppingType>().Except(locked)]);
        // The choice is random, so it is repeated: with two toppings locked, the last one must not
        // turn up in any of the 20 draws.
        for (var draw = 0; draw < 20; draw++)
        {
            Assert.True(Room.DecideTopping());
            Assert.Same(ToppingSystem.Instance.MyToppingTable.RequireInfo(locked[0]).IconSprite,
                Room.ShowRoom.Pivot.Require<Image>().Sprite);
        }
    }

    [Fact]
    public void AChestOpenedWhileItSpinsKeepsItsLidOn()
    {
        StartDay(ChestDay);
        Enter();
        Tap(Chests[0]);
        Finger.Wait(1.5f);

        var chest = Chests[0].Chest;
        // The lid must have followed the turning chest to its end point, and the dot product near
        // 1 shows that it tilts the same way.
        Assert.True(Vector3.Distance(chest.CoverEndPoint.Position, chest.Cover.MyWorldPos) < 0.1f);
        Assert.True(Vector3.Dot(chest.CoverEndPoint.Up, chest.Cover.Node.Up) > 0.999f);
    }

    static void OwnAll(SkinGroup group) => Skins.GetTable(group).SkinList.ToList().ForEach(skin => Skins.Unlock(group, skin.Id));

    /// <summary>
    /// Opens the room at once, without a pizza being baked and sold first.
    /// </summary>
    static void Enter() => PanelSwitcher.Instance.ShowEvent(PanelType.ChestRoom);

    void OpenForVideo(ChestItem chest, bool toTheEnd = true)
    {
        AwaitVideo();
        Tap(chest);
        WatchAd(toTheEnd);
        // The wait gives the chest time to open and pay before the caller looks at it.
        Finger.Wait(1.5f);
    }
}
