/*
 * Tests the gauge, counter, step bar, sauce list and stage that surround the topping tools. Each
 * test builds its widget on a fresh canvas or from a template, feeds it directly and steps time
 * until its animations are done. Those that need a dough, a customer or a tool open the kitchen
 * first; the gauge test does without.
 */
namespace Pizza.Tests;

public sealed class ToppingWidgetTests : ToppingTest
{
    static At Anywhere => At.Center(0, 0, 300, 100);

    [Fact]
    public void TheGaugeStacksTheSharesAndASegmentThatIsThereAlreadyDoesNothing()
    {
        var gauge = ToppingWidgets.Gauge(ScreenKit.Canvas("Screen"), Anywhere,
            (ToppingType.Olive, Color.Black, 0.5f), (ToppingType.Onion, Color.White, 0.25f), (ToppingType.Basil, Color.White, 0.25f));

        gauge.UpdateGauge(new Dictionary<ToppingType, ToppingerManager.ToppingInfo>
        {
            [ToppingType.Olive] = new(ToppingType.Olive, 1, 1) { GaugeRate = 0.25f },
            [ToppingType.Basil] = new(ToppingType.Basil, 1, 2) { GaugeRate = 0.5f },
        });
        StepSeconds(0.35f);
        // Each segment fills up to the running sum: olive 0.25, onion still 0.25 as it has no
        // entry, basil 0.25 + 0.5 = 0.75.
        Assert.Equal([0.25f, 0.25f, 0.75f], gauge.GaugeList.Select(segment => segment.FillAmount));
        Assert.Contains(Logged, entry => entry.Message == "gauge:Olive rate:0.25");

        var finishes = 0;
        // 1.5 is cut to 1 and calls back once. The second amount equals the fill already reached,
        // so there is no further callback.
        foreach (var amount in new[] { 1.5f, 1f })
        {
            gauge.GaugeList[0].UpdateFillAmount(amount, 0f, () => finishes++);
            Step(3);
        }

        Assert.Equal((1f, 1), (gauge.GaugeList[0].FillAmount, finishes));
    }

    [Fact]
    public void TheCounterPleasesAtOneAndTheStepBarTicksItsDotsOff()
    {
        OpenToppings();
        var screen = ScreenKit.Canvas("Screen");
        var counter = ToppingWidgets.Counter(screen, Anywhere);
        var bar = ToppingWidgets.StepBar(screen, Anywhere);
        bar.Activate();
        Assert.Equal(0f, bar.Require<AlphaGroup>().Alpha);

        counter.Show(Icons.Pizza, 2);
        counter.UpdateAmount(1);
        counter.UpdateAmount(2);
        bar.Show([ToppingType.Olive, ToppingType.Basil, ToppingType.Onion]);
        // The second Show replaces the three dots of the first, which is why two are found below.
        bar.Show([ToppingType.Olive, ToppingType.Basil]);
        bar.OnSelectStep(0);
        // Clearing ticks the step selected last, the first dot, so the order of these three calls
        // matters.
        bar.OnClear();
        bar.OnSelectStep(1);
        StepSeconds(0.31f);

        Assert.Equal("2/2", counter.CurrentAmountText.Text.Value + counter.MaxAmountText.Text.Value);
        // Two updates have been made, yet the customer was pleased only once.
        Assert.Equal(1, OrderManager.Instance.GladCount);
        Assert.True(counter.LocalScale.X > 1f);
        // The first dot is ticked and back at normal size; the second is unticked and enlarged as
        // the current step.
        Assert.Equal(
            [(true, 1f), (false, 1.4f)],
            bar.Node.GetAllInChildren<ToppingStepIcon>().Select(dot => (dot.CheckMark.MyImage.Enabled, dot.LocalScale.X)));
    }

    [Fact]
    public void TheSauceListKeepsOneLadleForEachSauceAndOnlyTheChosenOnePaints()
    {
        OpenToppings();
        Place.Deactivate();
        var sauces = SauceScreen.Build(ScreenKit.Canvas("Screen"));
        sauces.Prepare();
        var icons = sauces.ItemList.IconList;
        Assert.False(sauces.SelectingSpreader);

        Tap(icons[0]);
        var tomato = sauces.CurrentSpreader!;
        Tap(icons[2]);
        Finger.Wait(0.5f);
        // Tapping the chosen sauce again keeps it chosen: the stroke below still paints with it.
        Tap(icons[2]);
        Stroke(Over(-1, 0), Over(1, 0), 0.2f);

        Assert.Equal((false, true), (tomato.IsPutFirst, sauces.GetSpreader(SauceType.Pesto).IsPutFirst));
        Assert.Equal([Color.White, Color.White, Palette.Gold], icons.Select(icon => icon.Frame.MyImage.Color));
        Tap(icons[0]);
        // Going back to a sauce brings out the same ladle and does not build another.
        Assert.Same(tomato, sauces.CurrentSpreader);
    }

    [Fact]
    public void AStageScattersCheeseBeforehandAndIgnoresStepsItHasNoJudgementFor()
    {
        OpenToppings();
        Moves.Choose(ToppingType.Olive);
        var stage = new Template<BaseStage>("Stage", root =>
        {
            root.AddChild("Cheese").Add(new CheeseJudge());
            return root.Add(new BaseStage { IsDrawSource = true, IsPopCheese = true });
        }).Instantiate();

        stage.Activate();
        // The stage has a single judge, so steps -1 and 1 both fall outside its list. Neither may
        // throw or leave a finish action on the tool.
        stage.ShowJudgement(-1, Tool, () => { });
        stage.ShowJudgement(1, Tool, () => { });

        // The scattered pieces are counted before the oven, because they melt there.
        Assert.Equal(240, PiecesOnDough().Count);
        Assert.Null(Tool.OnFinishAction);
        Moves.GoToOven();
        Finger.WaitUntil(() => Dough.Require<DoughBaker>().Progress > 0f);
        Assert.True(Dough.Require<DoughBaker>().Projector.Enabled, "The scattered cheese melts away unseen.");
    }
}
