/*
 * Covers the tools that put toppings on the dough: how many pieces a touch, a held finger or a
 * grating stroke yields, where each tool stops, and what becomes of the pieces. Tests choose a
 * topping, which makes its tool the current one, act with the finger, and compare Tool.Count with
 * the pieces found in the scene. Some reach past the finger to the tool, its spawner or a single
 * piece to produce moments that are hard to time. The last needs no kitchen, only a bare manager.
 */
namespace Pizza.Tests;

public sealed class ToolTests : ToppingTest
{
    [Fact]
    public void EachTouchOnTheDoughPutsOnePieceUpToOnePastTheMaximum()
    {
        OpenToppings();
        Moves.Choose(ToppingType.Olive);
        Tool.MaxPuttingAmount = 2;

        Finger.Tap(Over(0, -6));
        // The tap at z -6 misses the dough and the long stroke counts as one touch, so one piece
        // is down.
        Stroke(Middle, Over(1, 1), 1);
        Assert.Equal(1, Tool.Count);

        Enumerable.Range(0, 4).ToList().ForEach(i => Finger.Tap(Over(i - 2, -1)));
        // Of the four further taps only two still put a piece: the maximum of 2 allows a third and
        // then stops.
        Assert.Equal(3, PiecesOnDough().Count);
    }

    [Fact]
    public void WithContinuousPuttingAHeldFingerFillsTheGaugeAndThenGoesOn()
    {
        // The setting has to be in place before the game starts inside OpenToppings.
        SetRemote("""{ "topping_continuous": true }""");
        OpenToppings();
        Moves.Choose(ToppingType.Olive);

        Finger.Press(Middle);
        Finger.Wait(0.22f);
        Assert.Equal(1, Tool.Count);
        Finger.Wait(0.55f);
        Assert.Equal(4, Tool.Count);
    }

    [Fact]
    public void TheCustomerReactsToTheFirstPieceOfAToppingOnly()
    {
        OpenToppings();
        var visitor = ThisStageManager.Instance.CurrentVisitor;
        // The topping is remembered here because the customer's reaction takes it off the list.
        var wanted = visitor.KeyToppings[0];

        Moves.Add(wanted, 2);
        // Selecting the topping again must not make it count as new, so four pieces please the
        // customer once.
        Tools.OnSelect(wanted);
        Moves.Add(wanted, 2);

        Assert.Equal(1, OrderManager.Instance.GladCount);
        Assert.DoesNotContain(wanted, visitor.KeyToppings);
    }

    [Fact]
    public void APieceBesideTheDoughWeighsNothingAndIsSweptUp()
    {
        OpenToppings();
        Moves.Add(ToppingType.Beef, 3);
        // Called directly, as a finger at x 7 would miss the dough and put nothing.
        Tool.PutTopping(new Vector3(7, 3, 0));
        Finger.Wait(1.5f);

        var stray = Assert.Single(Scene.FindAll<BaseTopping>(), piece => piece.HasMissed);
        Assert.Equal(3, Tool.MySpanwer.GetCurrentWeight());
        ThisStageManager.Instance.RemoveRemainTopping();
        Assert.False(stray.Node.Active);
    }

    [Fact]
    public void TheGraterNeedsAMovingFingerAndStopsAtItsMaximum()
    {
        OpenToppings();
        Moves.Choose(ToppingType.Cheese);

        // A slide of 60 in a second is too slow to grate; the later one covers 300 in half a
        // second, ten times the speed.
        Stroke(Middle, Middle + new Vector2(60, 0), 1);
        Assert.Equal(0, Tool.Count);

        Moves.Grate(1);
        Stroke(Middle, Middle + new Vector2(300, 0), 0.5f);
        Assert.InRange(Tool.Count, 300, 303);
    }

    [Fact]
    public void TheGratersShredsAreBuiltWhenItIsChosenAndFallAsNewOnes()
    {
        OpenToppings();
        Moves.Choose(ToppingType.Cheese);
        var stocked = Scene.FindAll<NeoCheddarCheese>(includeInactive: true);
        // The stock covers the most that can fall, 303, and is all inactive until grating starts.
        Assert.InRange(stocked.Count, 303, 400);
        Assert.Empty(Scene.FindAll<NeoCheddarCheese>());

        Moves.Grate(1);

        var fallen = Scene.FindAll<NeoCheddarCheese>();
        Assert.InRange(fallen.Count, 300, 303);
        // Each fallen shred is one of those already built, so grating creates no further ones.
        Assert.Subset(stocked.ToHashSet(), fallen.ToHashSet());
        Assert.All(fallen, shred => Assert.Equal(Tool.MySpanwer.Node, shred.Node.Parent));
        Assert.Equal(fallen.Count, Tool.MySpanwer.GetCountOfCurrentActivateObj());
    }

    [Fact]
    public void CornStopsExactlyAtItsMaximum()
    {
        OpenToppings();
        Moves.Choose(ToppingType.Corn);
        Tool.MaxPuttingAmount = 11;

        Stroke(Middle, Middle, 1);

        // Holding still is enough for corn, and unlike the olives it does not go one past its
        // maximum.
        Assert.Equal(11, Tool.Count);
    }

    [Fact]
    public void PopcornTakenOutInTheMiddleOfItsJumpStillComesDown()
    {
        OpenToppings();
        Moves.Add(ToppingType.Popcorn, 3);
        var kernels = PiecesOnDough().Cast<PopcornTopping>().ToList();
        Finger.Wait(2);

        Tool.MySpanwer.PrepareBake();
        Tool.MySpanwer.Bake(timer: 5, dt: 0);
        Finger.Wait(0.2f);
        // Proves that a kernel really is in the air when baking stops; otherwise the final check
        // would show nothing.
        Assert.Contains(kernels, kernel => kernel.Node.Position.Y > 1);
        Tool.MySpanwer.StopBaking();
        Finger.Wait(3);

        Assert.All(kernels, kernel => Assert.InRange(kernel.Node.Position.Y, 0, 1));
    }

    [Fact]
    public void CheddarThatLandsLateMakesItsPuddleAndCheddarThatMissesCanBeSwept()
    {
        OpenToppings();
        var late = Cheddar(new Vector3(1, 2, 1));
        var stray = Cheddar(new Vector3(7, 2, 0));

        late.PrepareBake();
        // The piece is still falling from height 2 when baking is prepared, so it cannot melt yet.
        // Once it has landed, a later Baking call makes the puddle.
        Assert.False(late.CanMelt);
        Finger.Wait(2);
        late.Baking(1, 0.1f);

        Assert.IsType<NeoMeltedCheese>(late.MeltedCheese);
        Assert.Equal(Layers.RemoveTopping, stray.Node.Layer);

        static CheddarCheese Cheddar(Vector3 position)
        {
            var piece = new Template<CheddarCheese>("Cheddar", root =>
            {
                root.Position = position;
                root.Add(new MeshRenderer { Mesh = new Mesh() });
                root.Add(new BoxCollider { Size = new Vector3(0.1f) });
                root.Add(new Body());
                return root.Add(new CheddarCheese());
            }).Instantiate();
            piece.Put();
            return piece;
        }
    }

    [Fact]
    public void TheWeightGaugeMeasuresOneToppingAgainstAFullLoadAndSeveralAgainstEachOther()
    {
        var tools = new ToppingerManager();
        var beef = tools.PutToppingDict[ToppingType.Beef] = new(ToppingType.Beef, weight: 10, amount: 24);

        tools.OnPut(ToppingType.Beef, 1);
        // Alone, the beef is measured against a full load. An entry for corn, with no piece put,
        // is enough to halve its rate to 0.25.
        Assert.Equal(0.5f, beef.GaugeRate);

        tools.PutToppingDict[ToppingType.Corn] = new(ToppingType.Corn, weight: 1, amount: 750);
        // The new entry went straight into the dictionary and not through OnPut, so the rates have
        // to be worked out again by hand.
        tools.CalcGaugeRate();
        Assert.Equal(0.25f, beef.GaugeRate);
    }
}
