/*
 * Checks the stretching of the dough, by playing it and by looking at its mesh. The played tests
 * start a day, wait for the stretch phase, move the finger over or beside the dough and then read
 * the phase's rate, the dough's vertices or the next button. The last test needs no game flow: it
 * takes a dough straight from a skin and checks the smaller inner mesh cut from it.
 */
namespace Pizza.Tests;

public sealed class StretchTests : GameTest
{
    /// <summary>
    /// The lowest rate that these tests accept as a perfect stretch.
    /// </summary>
    const float Perfect = 0.85f;

    static StretchPhase Phase => Find<StretchPhase>();

    static NeoDough Dough => (NeoDough)CookingManager.Instance.MyDough;

    [Theory]
    [InlineData(DoughShape.Circle, 0)]
    [InlineData(DoughShape.Square, 0)]
    [InlineData(DoughShape.Rectangle, 0)]
    [InlineData(DoughShape.Heart, 0)]
    [InlineData(null, 0)]
    [InlineData(DoughShape.Circle, 1)]
    [InlineData(DoughShape.Square, 2)]
    [InlineData(DoughShape.Rectangle, 3)]
    [InlineData(DoughShape.Heart, 1)]
    [InlineData(null, 2)]
    public void SteadyCirclingStretchesEveryShapePerfectly(DoughShape? shape, int doughSkin)
    {
        StartDay(1, Enum.GetValues<ToppingType>());
        // A row without a shape asks for an order by size instead, so null is a case of its own
        // and not a missing value.
        if (shape is { } wanted)
        {
            StagedOrder.Start(wanted, doughSkin);
        }
        else
        {
            StagedOrder.Start(OrderType.Size, doughSkin);
        }

        Finger.Wait(0.5f);
        // Circles until the dough is full and returns the seconds this took, which must be neither
        // instant nor tedious.
        var seconds = new StretchSkill(Player).Circle(Phase, StretchSkill.IsFull);
        Tap(Phase.NextButton);
        Finger.Wait(3f);

        Assert.InRange(Phase.CurrentRate, Perfect, 1f);
        Assert.InRange(seconds, 3f, 8f);
        Assert.InRange(Dough.Verts.Max(vertex => vertex.XZ().Length()), 3f, 5.5f);
        // Skin 0 is the plain dough; the rows with another skin must give a dough with a crust.
        if (doughSkin > 0)
        {
            Assert.InRange(Assert.IsType<CrustDough>(Dough).CrustList.Count, 14, 26);
        }
    }

    [Fact]
    public void ATouchBesideTheDoughDoesNothingAndTheButtonSleepsAgainForEachPizza()
    {
        StartDay(2);
        for (var pizza = 0; pizza < 2; pizza++)
        {
            Player.PlayUntil(() => Phase.IsMyPhase);
            Finger.Wait(1.2f);
            // The dough has a radius of about 1. The way from here to the other point passes no
            // closer than about 2.1 to the middle, so the finger stays off the dough throughout.
            Finger.Press(Finger.Over(new Vector3(3f, 0f, 0f)));
            Finger.SlideTo(Finger.Over(new Vector3(0f, 0f, 3f)), 0.5f);
            Finger.Release();
            Finger.Tap(Phase.NextButton.Node);

            Assert.True(Phase.IsMyPhase);
            Assert.InRange(Dough.Verts.Max(vertex => vertex.XZ().Length()), 0.99f, 1.01f);
            Player.PlayUntil(() => !Phase.IsMyPhase);
        }
    }

    [Fact]
    public void TheNextButtonStandsWhereTheScreenPutItOnEveryPizzaAfterTheFirstPizzasAppeal()
    {
        Progress.Write(day: 0, level: 0);
        Start();
        // Read before the first pizza is played, as the place the button must return to each time.
        var rest = Phase.NextButton.MyAnchoredPos;
        for (var pizza = 0; pizza < 2; pizza++)
        {
            Player.PlayUntil(() => Phase.IsMyPhase);
            Assert.Equal(rest, Phase.NextButton.MyAnchoredPos);
            Player.PlayUntil(() => !Phase.IsMyPhase);
        }

        Assert.Equal(rest, Phase.NextButton.MyAnchoredPos);
    }

    [Fact]
    public void TheInnerMeshKeepsWholeRingsAndAnglesFindTheirSpokes()
    {
        var dough = DoughSkins.All[0].Instantiate().Require<NeoDough>();
        var inner = dough.GetMiniMesh(0.75f, hasDepth: true, addDepth: 0.5f);

        Assert.Equal((601, 3480), (dough.MyMesh.VertexCount, dough.MyMesh.Triangles.Length));
        // The full mesh has a middle point and 15 rings of 40 vertices, 601 in all. Three quarters
        // of 15 is 11.25, so 11 whole rings remain: 1 + 11 * 40 = 441. The highest index, 440,
        // shows that no triangle refers to a ring that was left out.
        Assert.Equal((441, 440, 1.5f), (inner.VertexCount, inner.Triangles.ToArray().Max(), inner.Vertices[0].Y));
        Assert.All(dough.MyMesh.Normals.ToArray(), normal => Assert.True(normal.Y > 0f));
        // With 40 spokes, 180 degrees is spoke 20, and a full turn comes back to 0.
        Assert.Equal([29, 0, 20, 0], new[] { -90, -400, 180, 360 }.Select(dough.DegToAngleIndex));
    }
}
