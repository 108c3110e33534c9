/*
 * Tests the judgements that decide when enough of a topping has been put in order mode.
 * OpenInOrderMode comes first; then Show picks the tool and starts a judge on it with a callback
 * that counts the finish and hides the judge. The finger then puts toppings, and the tests check
 * the piece count, the finish count and the cover of the next button. The last test runs the steps
 * themselves, which hand out one tool after another.
 */
namespace Pizza.Tests;

public sealed class JudgementTests : ToppingTest
{
    /// <summary>
    /// Counts the finish callbacks of the current test, so a judge that reports twice is caught as
    /// 2.
    /// </summary>
    int finishes;

    [Fact]
    public void TheSauceJudgementEndsOnFullCoverOnEveryPizza()
    {
        OpenInOrderMode();
        var judge = Outlined(new SauceJudge());
        Show(judge, ToppingType.TomatoSauce);
        judge.Hide();

        // Shown a second time on purpose: the outline and the full number of points must be back
        // after Hide, as they are needed for the next pizza.
        Show(judge, ToppingType.TomatoSauce);
        Assert.True(judge.Require<LineRenderer>().Enabled);
        Assert.Equal(401, judge.RemainPointCount);

        Moves.Add(ToppingType.TomatoSauce, 1);
        Assert.Equal(1, finishes);
        Assert.False(Dough.HasTopping(ToppingType.TomatoSauce));
    }

    // The hand fills its gauge over a point without putting, and the bottle has a maximum of its own.
    [Theory]
    [InlineData(ToppingType.Olive)]
    [InlineData(ToppingType.OliveOil)]
    public void ATapJudgementEndsWhenEveryPointHasItsPiece(ToppingType type)
    {
        OpenInOrderMode();
        ToppingSystem.Instance.MyHand.UpdateGaugeState(true);
        Show(new Node("Judge").Add(new TapJudge { InfoList = [new(Amount: 4)] }), type);
        var points = Scene.FindAll<TapJudgePoint>().Select(point => Finger.Over(point.Node.Position)).ToList();

        // The middle is not on a point, so this tap must put nothing.
        Finger.Tap(Middle);
        Assert.Equal(0, Tool.Count);

        Finger.Press(points[0]);
        Finger.MoveTo(points[1]);
        Finger.Release();
        // Each point is tapped after the drag across the first two. The count still ends at 4, so
        // a point that has its piece takes no second one.
        points.ForEach(Finger.Tap);

        Assert.Equal((4, 1), (Tool.Count, finishes));
    }

    [Fact]
    public void InARangePiecesLandWhereTheyArePutAndTheThirdUncoversTheNextButton()
    {
        OpenInOrderMode();
        var node = new Node("Range") { Layer = Layers.JudgePoint };
        var area = node.Add(new MeshCollider { IsTrigger = true });
        var judge = Outlined(new TapRangeJudgeWithTutorial { MeshCollider = area, EndAngle = 180 }, node);
        Show(judge, ToppingType.Olive);
        judge.Hide();
        Assert.False(Find<AutoPlacePhase>().Tutorial.Node.Active);
        // A null callback is accepted, and showing the judge again brings back the tutorial that
        // Hide switched off.
        judge.Show(Tool, null);
        Assert.True(Find<AutoPlacePhase>().Tutorial.Node.Active);
        var next = Find<ToppingStepNextButton>();
        Assert.True(judge.Require<LineRenderer>().Enabled);
        // With EndAngle at 180, 37 points fit one every 5 degrees with both ends included.
        Assert.Equal(37, judge.Require<LineRenderer>().Points.Length);

        // Falls outside the judged range, so the four taps leave only three pieces.
        Finger.Tap(Over(0, -2));
        Finger.Tap(Over(-2, 1));
        Finger.Tap(Over(0, 1));
        // Two pieces lie in the range now; the next tap brings the third, which lifts the cover.
        Assert.True(next.Cover.Enabled);
        Finger.Tap(Over(2, 1));

        Assert.False(next.Cover.Enabled);
        Assert.Equal([-2, 0, 2], Tool.MySpanwer.GetCurrentActiveObjList().Select(piece => Scalar.RoundToInt(piece.Position.X)));
    }

    [Fact]
    public void AHandfulOfCornDoesNotJumpOverTheCountThatUncoversTheNextButton()
    {
        OpenInOrderMode();
        Show(Judgements.Range(new Node("Range"), maxAmount: 70), ToppingType.Corn);

        // Corn falls several pieces at a time, so the count can go past 3 without ever being equal
        // to it; the cover must lift all the same.
        Stroke(Middle, Over(1, 1), seconds: 0.3f);

        Assert.True(Tool.Count > 3);
        Assert.False(Find<ToppingStepNextButton>().Cover.Enabled);
    }

    [Fact]
    public void StepsHandOutTheToolsInTurnAndANewPizzaForgetsTheLastOne()
    {
        OpenInOrderMode();
        var steps = Find<ToppingStep>();
        steps.Prepare([ToppingType.Olive, ToppingType.Basil]);

        steps.UpdateStep();
        // The next tool is in place only after a short time, so the current toppinger is read
        // after a wait.
        Finger.Wait(1.1f);
        var olives = Assert.IsType<BaseToppinger>(steps.CurrentToppinger);
        steps.OnFinishStepCallback();
        Finger.Wait(1.1f);
        var basil = Assert.IsType<BaseToppinger>(steps.CurrentToppinger);
        // Prepared again while basil is still in hand, so its step is never finished.
        steps.Prepare([ToppingType.Onion]);
        steps.UpdateStep();

        Assert.Equal((ToppingType.Olive, ToppingType.Basil), (olives.MyType, basil.MyType));
        // The finished olives stay attached to the dough, while the spawner of the abandoned basil
        // is back under its own tool.
        Assert.Same(Dough.Node, olives.MySpanwer.Node.Parent);
        Assert.Same(basil.Node, basil.MySpanwer.Node.Parent);
    }

    static T Outlined<T>(T judge, Node? node = null) where T : OutlinedJudgement
    {
        node ??= new Node("Judge");
        // The renderer is added before the judge, so it is already on the node when the judge
        // joins it.
        node.Add(new LineRenderer());
        return node.Add(judge);
    }

    void OpenInOrderMode()
    {
        OpenToppings();
        CookingManager.Instance.MyCookMode = CookMode.Order;
    }

    void Show(BasePlaceJudgement judge, ToppingType type)
    {
        // Choosing comes first, because the judge is given whatever tool is current on the next
        // line.
        Moves.Choose(type);
        judge.Show(Tools.CurrentToppinger!, () =>
        {
            finishes++;
            judge.Hide();
        });
    }
}
