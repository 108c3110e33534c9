/*
 * Checks the small widgets and models of the shop front one at a time, without playing a day:
 * bars, gauges, coins, buttons, boxes, bubbles and a walking customer. A test builds its widget by
 * hand, usually on the shared Page canvas, starts it, and then steps the clock to chosen moments
 * of its animation. The times and scales in the checks therefore belong to the animations and must
 * change with them. Picture supplies plain images wherever a widget needs a part.
 */
namespace Pizza.Tests;

public sealed class ShopFrontWidgetTests : InstalledTest
{
    /// <summary>
    /// The canvas is made at first use and kept, so tests that don't need it never build one.
    /// </summary>
    Node Page => field ??= ScreenKit.Canvas("Page");

    [Fact]
    public void TheStepBarComesDownMarksTheClearedStepAndReturnsBeforeItCallsBack()
    {
        var bar = Page.Box("Bar", At.Top(0, 0, 300, 60)).Part(new StepBar());
        var dots = Enumerable.Range(0, 3).Select(_ => Picture(bar.Node))
            .Select(dot => dot.Part(new StepIcon { InnerIcon = Picture(dot.Node).Part() })).ToList();
        bar.Activate();
        bar.UpdateState(1);
        // The current step is at full brightness and the others at half.
        Assert.Equal([0.5f, 1, 0.5f], dots.Select(dot => dot.MyImage.Color.R));

        Vector2? calledAt = null;
        // The position is noted inside the callback, which shows where the bar was at that very
        // moment and not just where it ended up.
        bar.OnClear(1, () => calledAt = bar.MyAnchoredPos);
        StepSeconds(1);
        Assert.Equal(bar.EndAnchorPos, bar.MyAnchoredPos);
        Assert.Equal([false, true, false], dots.Select(dot => dot.InnerIcon.MyImage.Enabled));

        StepUntil(() => calledAt is not null, seconds: 1.5f);
        // A callback made before the bar was back would have noted some other position.
        Assert.Equal(bar.StartAnchorPos, calledAt);
    }

    [Fact]
    public void ThePhaseGaugeFollowsItsIconInAndLeavesWithIt()
    {
        var node = Page.Box("Phase", At.Center(0, 0, 300));
        var gauge = node.Gauge("Gauge", At.Center(0, 0, 200, 40), Palette.Gold);
        var phase = node.Part(new PhaseGauge { Icon = Picture(node).Part(), Gauge = gauge });
        (float, float) Scales() => (phase.Icon.LocalScale.X, phase.Gauge.LocalScale.X);

        phase.Show(Icons.Flame);
        StepSeconds(0.45f);
        // At 0.45 seconds the icon is at its overshoot of 1.5 and the gauge has not begun to grow,
        // which proves their order.
        Assert.Equal((1.5f, 0f), Scales());
        StepSeconds(1);
        Assert.Equal((1f, 1f), Scales());
        phase.HideUI();
        StepSeconds(0.4f);
        Assert.Equal((0f, 0f), Scales());
    }

    [Fact]
    public void CoinsFlyToTheCounterAndGoBackToTheirPool()
    {
        var counter = Page.CoinCounter();
        var burst = Page.CoinBurst(At.Center(0, 0, 0), counter);
        // A second round shows whether coins are reused: five children remain, where fresh ones
        // would make ten.
        for (var round = 0; round < 2; round++)
        {
            burst.PlayEffect(5);
            StepSeconds(1.1f);
        }

        Assert.Equal(5, burst.Node.Children.Count);
        Assert.All(burst.Node.Children, coin => Assert.True(!coin.Active && Vector3.Distance(coin.Position, counter.MyWorldPos) < 1));
    }

    [Fact]
    public void ACounterFollowsTheWalletOnlyOnceAsked()
    {
        Page.CoinCounter(followsWallet: false);
        var counter = Page.GetInChildren<CurrentCoinText>()!;
        counter.Activate();
        MoneyManager.Instance.Earn(30);
        // The 30 coins are already in the wallet, but the counter has not been told to follow it.
        Assert.Equal("$0", counter.Text.Value);

        counter.EnableToSubScrive();
        MoneyManager.Instance.Earn(5);
        // The counter shows the whole wallet, 30 + 5, and not just what was earned since it began
        // to follow.
        Assert.Equal("$35", counter.Text.Value);
    }

    [Fact]
    public void AVideoButtonSpinsAndKeepsStillWhileNoVideoIsLoaded()
    {
        var button = Page.LipButton("Video", At.Center(0, 0, 300, 100), Palette.Teal).AsVideoOffer(() => { });
        button.Activate();
        StepSeconds(1.8f);
        Assert.Equal((true, false), (button.LoadingIndicatorIcon!.Active, button.MovieIcon!.Active));
        // A scale of exactly 1 after 1.8 seconds means that the button does not pulse while there
        // is nothing to watch.
        Assert.Equal((false, 1f), (button.CanShowReward, button.LocalScale.X));

        button.Deactivate();
        // Deactivating puts back the normal colour and the film icon, so the waiting look does not
        // stay behind.
        Assert.Equal((button.OnColor, true), (button.ButtonImage.MyImage.Color, button.MovieIcon.Active));
    }

    [Fact]
    public void TheShelfServesItsTopBoxAndASpecialCustomerLeavesTheStackAlone()
    {
        // The skin manager goes into the scene before the boxes are made, as they take their look
        // from it.
        new Node("Skins").Add(new SkinDataManager { MySkinTableList = SkinTables.All() });
        var pool = new Node("Shelf").Add(new Spawner { MyTemplate = new Template("Box", root => root.Add(new PizzaBox())) });
        var shelf = pool.Node.Add(new PizzaBoxShelf { Spawner = pool });
        shelf.Prepare(3);
        var stack = pool.Node.GetAllInChildren<PizzaBox>();
        // Heights are compared in hundredths: the boxes stand 1.30 apart, lowest first, so
        // stack[2] is the top one.
        Assert.Equal([758, 888, 1018], stack.Select(box => Scalar.RoundToInt(box.MyWorldPos.Y * 100)));
        Assert.Equal([0, 10, 0], stack.Select(box => Scalar.RoundToInt(box.MyWorldRotation.Y)));

        shelf.Pop(popNewBox: true, 0, open: false);
        // A new box is made for this pop, so the three on the shelf are untouched and the next pop
        // can still take the top one.
        Assert.DoesNotContain(shelf.CurrentBox, stack);
        shelf.Pop(popNewBox: false, 0, open: false);
        Assert.Same(stack[2], shelf.CurrentBox);
    }

    [Fact]
    public void EveryBoxSkinShutsAndLeavesWithTheCustomer()
    {
        foreach (var skin in BoxSkins.All)
        {
            var (box, customer) = (new Node("Box").Add(new PizzaBox()), new Node("Customer"));
            box.UpdateSkin(skin);
            box.OpenCover(0.2f);
            StepSeconds(1);
            box.ShutCorver(0.3f, customer);
            // The box becomes a child of the customer once it is shut, and so moves away with
            // them.
            StepUntil(() => box.Node.Parent == customer, seconds: 0.7f);
        }
    }

    [Fact]
    public void AMenuRecordIsReadButNeverWritten()
    {
        // The key must keep this spelling, because the saved record is read by it.
        IOUtility.Preferences.SaveEncryptedString("Menu_2", """{"isUnlcoked":true,"starCount":3}""");
        var menus = PizzaMenuData.Instance;
        menus.Unlock(1);
        // Menu 2 comes from the stored record, while Unlock(1) changes nothing, so menu 1 still
        // reads as locked with no stars.
        Assert.Equal((true, 3, false, 0), (menus.IsUnlock(2), menus.Load(2).starCount, menus.IsUnlock(1), menus.Load(1).starCount));
    }

    [Fact]
    public void ASpeechBubbleComesAndGoesAndASentenceFadesInAndSwells()
    {
        var bubble = Picture(Page).Part(new SpeechBubble { Content = Picture(Page) });
        var line = Picture(Page);
        var fade = line.Node.Add(new AlphaGroup());
        var sentence = line.Part(new SentenceUI());
        bubble.Activate();
        sentence.Prepare();
        // Both must be invisible before they are shown, the bubble by its size and the sentence by
        // its alpha.
        Assert.Equal((0f, 0f), (bubble.LocalScale.X, fade.Alpha));

        bubble.Speak();
        sentence.Show();
        StepSeconds(1);
        // The bubble rests at 1, while the sentence has swollen to 1.065 by this moment.
        Assert.Equal((1f, 1f, 1.065f), (bubble.LocalScale.X, fade.Alpha, sentence.LocalScale.X));
        bubble.StopSpeak();
        StepSeconds(0.5f);
        Assert.Equal(0f, bubble.LocalScale.X);
    }

    [Fact]
    public void ANewToppingPulsesAtOneSizeHoweverOftenItIsShown()
    {
        var label = Page.Label("Name", "", At.Center(0, 0, 200, 40), 30).Part();
        var notice = Picture(Page).Part(new NewTopping { Background = Picture(Page).Part(), Icon = Picture(Page).Part(), Label = label });
        // The second pass shows the notice again while the first pulse is running; a pulse left
        // over would add to the new one and miss the size of 1.2.
        foreach (var type in new[] { ToppingType.Olive, ToppingType.Becon })
        {
            notice.Show(type, Icons.Pizza);
            StepSeconds(0.2f);
            Assert.Equal((type.ToString(), 0f), (label.Text.Value, notice.Icon.LocalScale.X));
            StepSeconds(1.75f);
            Assert.Equal(1.2f, notice.Icon.LocalScale.X, 0.01f);
        }
    }

    [Fact]
    public void AStripShowsTheCustomersOnEitherSideOfTheFirst()
    {
        CustomerBubble Bubble(int diff) => Page.Box("Bubble", At.Fill())
            .Part(new CustomerBubble { Background = Picture(Page).Part(), Icon = Picture(Page).Part(), Diff = diff });
        // One icon for three backgrounds means that the icons must repeat on their own count.
        var table = new CustomerTable { Backgrounds = [Palette.Gold, Palette.Teal, Palette.Basil], CustomerIcons = [Icons.Pizza] };
        var strip = Page.Add(new CustomerList { Table = table, CustomerBubbles = [Bubble(-1), Bubble(0), Bubble(4)] });

        strip.SetCustomer(0);

        // The offset wraps round the three backgrounds: -1 gives the last, 0 the first, and 4
        // comes to 1, the second.
        Assert.Equal([Palette.Basil, Palette.Gold, Palette.Teal], strip.CustomerBubbles.Select(bubble => bubble.Background.MyImage.Color));
    }

    [Fact]
    public void ACharacterWalksInFromTheSideAndEndsFacingTheCounter()
    {
        var model = People.Table().VisitorList[0].Instantiate(new Node("Customer")).Require<CharaModel>();
        model.WalkIn();
        // The model starts two units to the side and turned to 270 degrees, towards the way it
        // walks.
        Assert.Equal((-2f, 270), (model.Node.LocalPosition.X, Scalar.RoundToInt(model.Node.LocalEuler.Y)));

        StepSeconds(1.1f);
        Assert.InRange(model.Node.LocalEuler.Y, 300, 360);
        StepSeconds(0.2f);
        Assert.Equal(Vector3.Zero, model.Node.LocalPosition);
        // The direction is compared instead of the angle, since facing ahead may read as 0 or as
        // 360 degrees.
        Assert.Equal(1f, model.Node.Forward.Z, 0.001f);
    }

    [Fact]
    public void AClaimButtonPaysWhatItShows()
    {
        var skin = Page.LipButton("Claim", At.Center(0, 0, 300, 100), Palette.Gold).Caption("");
        var button = skin.AsParts(new ClaimButton { TextParts = skin.Text!.Part(), ClaimMoney = 70 });
        button.Activate();
        Step();
        new Finger(App).Tap(button.Node);
        // The caption was empty before, so the button itself wrote the 70 that it then paid into
        // the wallet.
        Assert.Equal(("70", 70), (skin.Text!.Value, MoneyManager.Instance.CurrentAmount));
    }

    static Image Picture(Node parent) => parent.Picture("Picture", null, At.Center(0, 0, 40));
}
