/*
 * Plays through the collection of skins and toppings with a simulated finger, starting from the
 * order screen, and checks what is worn, paid, counted and shown. Nearly all the tests enter
 * through OpenShop, which fixes the roadmap switch and starts day 1; OpenBoxes builds on it to set
 * an exact balance and open the box tab. From there CollectionMoves opens, switches, picks and
 * closes, while the results are read from shared singletons such as SkinDataManager and from the
 * layout on screen. A picked skin takes effect on closing, so the order of picking, closing and
 * asserting matters.
 */
namespace Pizza.Tests;

public sealed class CollectionTests : GameTest
{
    CollectionMoves Moves => new(Finger);

    static OrderCanvas Order => Find<OrderCanvas>();

    static SkinDataManager Skins => SkinDataManager.Instance;

    static IEnumerable<int> BoxIds => Skins.GetTable(SkinGroup.Box).SkinList.Select(skin => skin.Id);

    /// <summary>
    /// Counts the unlocked ids of the box table. The box worn from the start is included, so one
    /// prize brings the count to 2.
    /// </summary>
    static int OwnedBoxes => BoxIds.Count(id => Skins.IsUnlocked(SkinGroup.Box, id));

    /// <summary>
    /// Each string lists the tabs behind one entrance, joined by spaces. With the roadmap on there
    /// are two entrances, with one and three tabs; with it off, a single entrance leads to all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(true, "Toppings", "Box Paddle Crust")]
    [InlineData(false, "Topping Paddle Box")]
    public void TheRoadmapSwitchChoosesTheLayoutsAndEachLeadsBackToTheOrder(bool showsRoadmap, params string[] layouts)
    {
        OpenShop(showsRoadmap: showsRoadmap);
        // OfType drops the buttons that are null in the current layout, so the rest keep their
        // order and line up with the expected labels.
        var entrances = new[] { Order.NormalButton, Order.ToppingButton, Order.ItemButton }.OfType<ButtonParts>().ToList();
        var home = Camera.Main.Node.Position;
        // Zip stops at the shorter list without complaint, so the number of entrances is checked
        // before the loop.
        Assert.Equal(layouts.Length, Scene.FindAll<TransItemViewerButton>().Count());

        foreach (var (entrance, labels) in entrances.Zip(layouts))
        {
            Moves.Open(entrance);
            var tabs = CollectionMoves.Layout.Node.GetAllInChildren<ItemTabButton>();
            Assert.Equal(labels, string.Join(' ', tabs.Select(tab => tab.NameText.Value)));
            Assert.All(tabs, tab => Assert.Equal(tabs.Count == 3 ? 230 : 300, tab.RectTrans.Width));
            // Denying the whole "or" demands that both parts be false: the start button is out of
            // reach and the viewer's light is off.
            Assert.False(Finger.CanTap(Order.StartButton!.Node) || Find<ItemViewer>().MainLight.Enabled);

            Moves.Close();
            Assert.True(Finger.CanTap(Order.StartButton.Node) && Find<ItemViewer>().MainLight.Enabled);
            Assert.Equal(home, Camera.Main.Node.Position);
        }
    }

    [Theory]
    [InlineData(SkinGroup.Box)]
    [InlineData(SkinGroup.Paddle)]
    [InlineData(SkinGroup.Dough)]
    public void AChosenSkinIsWornOnClosingEvenAfterAVisitToAnotherTab(SkinGroup kind)
    {
        OpenShop();
        Skins.Unlock(kind, 1);
        // The first round goes from skin 0 to skin 1 and the second back again, so a change is
        // seen in both directions. The id doubles as the index into IconList.
        foreach (var (id, before) in new[] { (1, 0), (0, 1) })
        {
            Moves.Open(Order.ItemButton!);
            var groups = CollectionMoves.Layout.ItemGroupList.Cast<ItemGroup>().ToList();
            var group = groups.Single(group => group.SkinGroup == kind);
            Assert.Same(groups[0], CollectionMoves.Layout.CurrentGroup);
            Moves.Show(group);
            Moves.Pick(group.IconList[id]);
            // Also picks the third icon, where there is one, which this test has not unlocked. The
            // skin worn after closing must still be the one picked before it.
            group.IconList.Skip(2).Take(1).ToList().ForEach(Moves.Pick);
            Moves.Show(groups.First(other => other != group));
            Moves.Show(group);
            // While the collection is open the old skin stays current; only Close puts on the new
            // one.
            Assert.Equal(before, Skins.GetCurrentSkinInfo(kind)!.Id);
            // Dough has no viewer point, hence null. The other groups must hold exactly one model,
            // so coming back to a tab may not pile up a second.
            Assert.Equal(kind == SkinGroup.Dough ? null : 1, group.SkinViewerPoint?.Node.Children.Count);

            Moves.Close();
            Assert.Equal(id, Skins.GetCurrentSkinInfo(kind)!.Id);
        }
    }

    /// <summary>
    /// Pins both edges of each offer. The video is on offer from 720 to 1000 coins and the roulette
    /// from 1000 up, so at exactly 1000 both can be tapped.
    /// </summary>
    [Theory]
    [InlineData(719, false, false)]
    [InlineData(720, true, false)]
    [InlineData(999, true, false)]
    [InlineData(1000, true, true)]
    [InlineData(1001, false, true)]
    public void TheOffersFollowTheBalance(int coins, bool offersVideo, bool offersRoulette)
    {
        var boxes = OpenBoxes(coins);

        Assert.Equal(offersVideo, Finger.CanTap(boxes.AddCoinButton.Node));
        Assert.Equal(offersRoulette, Finger.CanTap(boxes.RandomUnlockButton.Node));
    }

    [Fact]
    public void AWatchedVideoPaysForTheRouletteWhosePrizeIsWorn()
    {
        var boxes = OpenBoxes(720);
        // An abandoned video leaves 720 coins, while a finished one adds 300 and makes 1020. That
        // is above 1000, so the video button can no longer be tapped.
        foreach (var (toTheEnd, balance) in new[] { (false, 720), (true, 1020) })
        {
            AwaitVideo();
            Tap(boxes.AddCoinButton);
            WatchAd(toTheEnd);
            Finger.Wait(0.5f);
            Assert.Equal($"${balance}", boxes.CoinText.Text.Value);
            Assert.Equal(!toTheEnd, Finger.CanTap(boxes.AddCoinButton.Node));
        }

        Finger.Tap(boxes.RandomUnlockButton.RectTrans.ScreenRect.Center);
        Finger.WaitUntil(() => boxes.GuardImage.Enabled);
        var start = Finger.Steps;
        // Tries to leave in the middle of the spin, while the guard image is up. The layout is
        // still read further down, so this attempt must not close it.
        Moves.Close();
        Finger.WaitUntil(() => !boxes.GuardImage.Enabled);

        // The step count was taken before the attempt to close, so the spin must run to its full
        // length, one of three fixed values, despite that tap.
        Assert.Contains(Finger.Steps - start - 1, new[] { 112, 117, 128 });
        // The spin costs 1000, so 1020 leaves 20, and the prize joins the starting box to make
        // two.
        Assert.Equal((20, 2), (Progress.Coins, OwnedBoxes));
        Assert.Equal($"2/{BoxIds.Count()}", CollectionMoves.Layout.Counter.Value);
        Assert.Same(boxes.CurrentIcon, Assert.Single(boxes.IconList, icon => icon.Frame.Node.Active));
        Assert.False(Finger.CanTap(boxes.RandomUnlockButton.Node));
        // With the guard gone this second attempt does close the collection, and that puts the
        // prize on.
        Moves.Close();
        Assert.NotEqual(0, Skins.GetCurrentSkinInfo(SkinGroup.Box)!.Id);
    }

    [Fact]
    public void LeavingWhileCoinsFlyLeavesNoneHanging()
    {
        var boxes = OpenBoxes(720);
        AwaitVideo();
        Tap(boxes.AddCoinButton);
        WatchAd();
        Assert.NotEqual(0, boxes.CoinEffect.Require<Spawner>().GetCountOfCurrentActivateObj());

        // Closes while coins are still in flight. The spawner must be left with no active coin,
        // and the label must already show the whole sum, 720 + 300.
        Moves.Close();

        Assert.Equal(0, boxes.CoinEffect.Require<Spawner>().GetCountOfCurrentActivateObj());
        Assert.Equal("$1020", Scene.Find<CurrentCoinText>()!.Text.Value);
    }

    [Theory]
    [InlineData(0, 1500)]
    [InlineData(1, 500)]
    public void TheRouletteNeverSellsASkinWonElsewhereThatDay(int stillLocked, int coinsLeft)
    {
        var boxes = OpenBoxes(1500);
        // Unlocks boxes behind the back of the open tab, all but the last stillLocked ones. With
        // none left the spin must take nothing and 1500 stay; with one left it sells that one and
        // 500 remain.
        BoxIds.SkipLast(stillLocked).ToList().ForEach(id => Skins.Unlock(SkinGroup.Box, id));

        Moves.Spin(boxes);

        Assert.Equal((coinsLeft, BoxIds.Count()), (Progress.Coins, OwnedBoxes));
        Assert.All(boxes.IconList, icon => Assert.True(icon.IsUnlocked));
        Assert.False(Finger.CanTap(boxes.RandomUnlockButton.Node));
    }

    [Fact]
    public void EveryToppingCanBeScrolledToAndIsShownInItsColoursOrAsAShadowWithAPadlock()
    {
        OpenShop();
        // A saved topping of a type without a definition must neither stop the tab from opening
        // nor disturb the 4/32 counter.
        ToppingSystem.Instance.MySaveData.dataList.Add(new ToppingSystem.ToppingData((ToppingType)999));
        Moves.Open(Order.ToppingButton!);
        var group = Moves.Show<ToppingItemGroup>();
        var icons = group.IconList.Cast<ToppingItemIcon>().ToList();
        var kinds = icons.ConvertAll(icon => ToppingSystem.Instance.MyToppingTable.RequireInfo(icon.MyToppingType).Group);
        // Comparing the list with its sorted self proves that toppings of one group stand together
        // and the groups ascend.
        Assert.Equal(kinds.Order(), kinds);
        Assert.Equal("4/32", CollectionMoves.Layout.Counter.Value);

        // The first comes again at the end, when the tool that lent its model is long gone.
        foreach (var icon in icons.Append(icons[0]))
        {
            Moves.Pick(icon);
            // Single also proves that the model of the previous pick has been taken off the hand.
            var held = Assert.Single(group.Hand.ToppingPoint.Children).GetInChildren<MeshRenderer>()!;
            Assert.Equal(icon.IsUnlocked ? LangLocalizer.Loc($"topping.{icon.MyToppingType}") : "???", group.NameText.Value);
            // Each material is the black one exactly when the topping is locked, so a
            // half-shadowed model fails too.
            Assert.All(held.Materials, material => Assert.Equal(!icon.IsUnlocked, material == group.Hand.BlackMat));
            Assert.Equal(!icon.IsUnlocked, group.Hand.Node.GetInChildren<ToppingPoser>()!.Padlock!.Active);
            // The model's centre is projected to the screen and must fall inside this window,
            // whatever the shape of the tool.
            Assert.InRange(Finger.Over(held.Bounds.Center).X, 440, 640);
            Assert.InRange(Finger.Over(held.Bounds.Center).Y, 1150, 1500);
        }

        // The tools only lend their models. Inactive ones are searched as well, so a hidden
        // leftover fails.
        Assert.Empty(Scene.FindAll<IToppinger>(includeInactive: true));
    }

    [Fact]
    public void ADragThatStartsOnAnIconScrollsAndSelectsNothing()
    {
        OpenShop();
        Moves.Open(Order.ToppingButton!);
        var group = Moves.Show<ToppingItemGroup>();
        var place = group.IconList[5].RectTrans.ScreenRect.Center;

        Finger.Press(place);
        Finger.SlideTo(place + new Vector2(0, 120), 0.3f);
        Finger.Release();

        Assert.Same(group.IconList[0], group.CurrentIcon);
        // The finger moves 120 and the icon must follow by more than 60, which leaves room for a
        // drag threshold or lag.
        Assert.True(group.IconList[5].RectTrans.ScreenRect.Center.Y > place.Y + 60);
    }

    [Fact]
    public void ALockedToppingWithoutAModelShowsOnlyQuestionMarks()
    {
        OpenShop();
        Moves.Open(Order.ToppingButton!);
        var group = Moves.Show<ToppingItemGroup>();
        // Spawns an extra icon by hand, so that it can carry a topping whose tool has no model to
        // show.
        var icon = group.ItemSpawner.Spawn().Require<ToppingItemIcon>();
        icon.Prepare(isUnlock: false, group.OnTapItemCallback, new ToppingInfo
        {
            Type = ToppingType.Shrimp,
            Group = ToppingGroup.Seafood,
            IconSprite = Icons.Pizza,
            ToppingerTemplate = new Template("Bare", root => root.Add(new BareTool())),
        });
        Finger.Step();

        Moves.Pick(icon);

        Assert.Equal(("???", false), (group.NameText.Value, group.Hand.Node.Active));
    }

    /// <summary>
    /// Whichever button is tapped first wins. If the collection comes first it opens and the start
    /// button stays active; if the start button comes first it goes inactive and the collection
    /// stays shut.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoQuickTapsOnTheOrderScreenOnlyTheFirstCounts(bool collectionFirst)
    {
        OpenShop();
        ButtonParts[] buttons = collectionFirst ? [Order.ItemButton!, Order.StartButton!] : [Order.StartButton!, Order.ItemButton!];

        Array.ForEach(buttons, button => Finger.Tap(button.RectTrans.ScreenRect.Center));
        Finger.Wait(1);

        Assert.Equal((collectionFirst, collectionFirst), (CollectionMoves.IsOpen, Order.StartButton!.IsActive));
    }

    [Fact]
    public void TheCarefulBotSpinsTheRouletteAndGoesOnCooking()
    {
        StartDay(3);
        MoneyManager.Instance.Earn(50_000);

        Player.PlayUntil(() => Player.Stars.Count == 1);

        // One box is owned from the start, so a second proves that the bot spun at least once
        // before its first star.
        Assert.True(OwnedBoxes >= 2);
    }

    /// <summary>
    /// The switch is set before the day starts, because the order screen's entrances depend on it.
    /// It returns once the start button can be tapped, so callers may act at once.
    /// </summary>
    void OpenShop(bool showsRoadmap = true)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert a
        // value.
        SetRemote($$"""{ "show_roadmap": {{(showsRoadmap ? "true" : "false")}} }""");
        StartDay(1);
        Finger.WaitUntil(() => Finger.CanTap(Order.StartButton!.Node));
    }

    BoxGroup OpenBoxes(int coins)
    {
        OpenShop();
        // Earns just the difference to what the player already has, so the balance ends at exactly
        // coins.
        MoneyManager.Instance.Earn(coins - (int)Progress.Coins);
        Moves.Open(Order.ItemButton!);
        return Moves.Show<BoxGroup>();
    }

    /// <summary>
    /// A tool that fulfils the interface but returns null as its display object, which makes the
    /// hand stay hidden.
    /// </summary>
    sealed class BareTool : Component, IToppinger
    {
        public void Prepare(ToppingGroup group, ToppingType type, float weight) { }

        public void OnSelect() { }

        public void OnRelease() { }

        public void OnFinish() { }

        void IToppinger.Destroy() => Node.Destroy();

        public Node DisplayObject() => null!;

        public Vector3 DisplayPosition() => Vector3.Zero;

        public Vector3 DisplayRotation() => Vector3.Zero;
    }
}
