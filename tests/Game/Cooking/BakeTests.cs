/*
 * Plays the baking step with a simulated player and finger and checks what becomes of the pizza,
 * the paddle, the camera and the cheese. Most tests set remote values or progress first, start a
 * day, and play until the bake phase is current. Those that look at the baking itself then wait
 * until the topping weight is known, and either let time pass, call OnBaked or drag the paddle.
 * The last three look at geometry instead: two compare the rim cover built by PrepareBake with ray
 * casts, and one melts a cheese puddle on a stretched dough.
 */
namespace Pizza.Tests;

public sealed class BakeTests : GameTest
{
    static BakePhase Phase => Find<BakePhase>();

    /// <summary>
    /// Looked up again on each use, so it follows the current pizza. The cast throws if the dough
    /// in play is of another type.
    /// </summary>
    static NeoDough Dough => (NeoDough)CookingManager.Instance.MyDough;

    /// <summary>
    /// The limit depends on progress: a rate of 0.955 burns on day 2 but not on day 1, where 1.1
    /// does, and on day 0 even 1.1 leaves the pizza whole.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0.8f, false)]
    [InlineData(2, 5, 0.955f, true)]
    [InlineData(1, 1, 0.955f, false)]
    [InlineData(1, 1, 1.1f, true)]
    [InlineData(0, 2, 1.1f, false)]
    public void ALatePizzaBurnsUnlessThePlayerIsNew(int day, int level, float bakeRate, bool burns)
    {
        Progress.Write(day, level);
        Start();
        Player.Plan = PizzaPlan.Perfect with { BakeRate = bakeRate };

        PlayToVerdict();

        // A burnt pizza must show in three places: quality -1, a dark first vertex, and no gloss
        // on any renderer. For an unburnt one the last check asks only that at least one renderer
        // is still glossy.
        Assert.Equal(burns ? -1f : 0f, Dough.PizzaQuality);
        Assert.Equal(burns, Dough.MyMesh.Colors[0].R <= 0.3f);
        Assert.Equal(burns, Dough.Node.GetAllInChildren<MeshRenderer>().All(renderer => renderer.Material.Gloss < 0.1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePizzaBakesOnTheOvenFloorForTheRemoteTimeAndComesOutWhole(bool isShortened)
    {
        // The remote values are set before the day starts. Both rows expect the same progress
        // later, so skip_wastedtime must not change the bake time here.
        SetRemote($$"""{ "skip_wastedtime": {{(isShortened ? "true" : "false")}}, "bake_time_msec": 5000 }""");
        StartDay(2);
        Player.PlayUntil(() => Phase.IsMyPhase);
        // Taken before baking, as the reference for how far the dough rises.
        var rawHeight = Dough.Verts.Max(vertex => vertex.Y);
        // The weight is null until this point, and the four seconds below are counted from here.
        Finger.WaitUntil(() => Dough.TotalToppingWeight is not null);

        Finger.Wait(4f);

        Assert.True(Vector3.Distance(FloorPlan.Oven, Dough.Node.Position) < 0.01f);
        // Four seconds out of 5000 ms make 0.8.
        Assert.Equal(0.8f, Dough.DoughBaker.Progress, tolerance: 0.02f);
        Assert.True(Dough.Verts.Max(vertex => vertex.Y) > rawHeight + 0.15f);
        Assert.InRange(Dough.TotalToppingWeight!.Value, 8, 40);
        Assert.Contains(Dough.Node.GetAllInChildren<MeltedSphereCheese>(), blob => blob.Node.LocalScale.X > 2.9f);
        Assert.Equal(100 * 100, Dough.Node.GetInChildren<CheeseMolder>()!.SauceSurface!.Require<MeshRenderer>().Mesh!.VertexCount);

        PlayToVerdict();

        Assert.True(Vector3.Distance(FloorPlan.BakedPizza, Dough.Node.Position) < 0.01f);
        // The toppings must have travelled with the dough: a piece left behind in the oven would
        // lie outside this range around the place of the baked pizza.
        Assert.All(Dough.Node.GetAllInChildren<BaseTopping>(), piece => Assert.InRange(piece.Node.Position.X, 21f, 33f));
    }

    [Fact]
    public void TakingOutAtOnceCancelsThePaddlesRetreat()
    {
        StartDay(2);
        Player.PlayUntil(() => Phase.IsMyPhase);
        Finger.WaitUntil(() => Dough.TotalToppingWeight is not null);
        // Called as soon as the weight is known, while the paddle may still be drawing back. If
        // that move went on, it would compete with taking out, and the pizza would not rest at its
        // goal five seconds later.
        Phase.OnBaked();

        Finger.Wait(5f);

        Assert.True(Vector3.Distance(FloorPlan.BakedPizza, Dough.Node.Position) < 0.01f);
    }

    [Fact]
    public void ThePizzaStaysInViewFromTheOvenFloorToTheVerdict()
    {
        // Ends the loop if the verdict never appears. The count is then 360, which the range check
        // after the loop refuses, since it allows 359 at most.
        const int MostSteps = 6 * 60;
        StartDay(2);
        Player.PlayUntil(() => Phase.IsMyPhase);
        Finger.WaitUntil(() => Dough.TotalToppingWeight is not null);
        var verdict = Find<LevelClearPanel>();
        var camera = Camera.Main!;
        Phase.OnBaked();

        // The camera reaches the goal long before the paddle has pulled the pizza out; until then it must still show it.
        var steps = 0;
        for (; !verdict.IsActive && steps < MostSteps; steps++)
        {
            Finger.Step();
            var seen = camera.WorldToViewport(Dough.Node.Position);
            // The viewport runs from 0 to 1 in X and Y, so the pizza must keep a margin to each
            // screen edge, and a positive Z means that it is in front of the camera.
            Assert.True(seen is { X: > 0.2f and < 0.8f, Y: > 0.15f and < 0.85f, Z: > 0f }, $"At step {steps} the pizza is at {seen}.");
        }

        Assert.InRange(steps, 60, MostSteps - 1);
        Assert.True(Vector3.Distance(CameraProvider.Instance.MyMover.GoalPoint.Forward, camera.Node.Forward) < 0.001f);
    }

    [Fact]
    public void TheFirstPizzaCannotBeTakenOutRaw()
    {
        Start();
        Player.PlayUntil(() => Phase.IsMyPhase);
        var button = Phase.MyBakeCanvas.TakeoutButton.Node;

        // Stops at the first step at which the button can be tapped, so the progress read next is
        // the point where taking out is first allowed, about 0.65.
        Finger.WaitUntil(() => Finger.CanTap(button));

        Assert.Equal(0.65f, Dough.DoughBaker.Progress, tolerance: 0.01f);
    }

    [Fact]
    public void ThePaddleCanBeDraggedOutByHandButNotPushedFurtherIn()
    {
        StartDay(2);
        Player.PlayUntil(() => Phase.IsMyPhase);
        Finger.WaitUntil(() => Dough.TotalToppingWeight is not null);
        var paddle = Phase.PizzaMover;
        paddle.MoveToKama(0f);
        // Lets the move take effect before the origin is read, because the later distances are
        // measured from it.
        Finger.Step(2);
        var origin = paddle.MyWorldPos;
        paddle.MyHandle.StartHandleOperation(isAuto: false);
        var grip = Finger.Over(origin - (paddle.MyForward * 8f));

        Finger.Press(grip);
        Finger.MoveTo(grip + new Vector2(0f, 30f));
        Assert.Equal(origin, paddle.MyWorldPos);
        // The finger is still 15 above the grip, yet the paddle moves. It follows the way since
        // the last finger position, 15 down from 30, and not the distance from where the finger
        // was pressed.
        Finger.MoveTo(grip + new Vector2(0f, 15f));
        Assert.Equal(100f / 60f, Vector3.Distance(origin, paddle.MyWorldPos), tolerance: 0.01f);
        // Pulling far below the grip must finish the phase by itself, as OnBaked is not called
        // here.
        Finger.SlideTo(grip - new Vector2(0f, 200f), 0.2f);
        Finger.WaitUntil(() => Find<LevelClearPanel>().IsActive, seconds: 1f);
    }

    [Fact]
    public void TheRimCoverKeepsWholeRowsWhereItsRaysMeetNothing()
    {
        StartDay(2);
        Player.PlayUntil(() => Phase.IsMyPhase);
        var molder = Dough.Node.GetInChildren<CheeseMolder>()!;

        // High above the table, only the open middle is met; every other ray misses.
        molder.Node.Position += new Vector3(0f, 1000f, 0f);
        molder.PrepareBake();

        var heights = molder.SauceSurface!.Require<MeshRenderer>().Mesh!.Vertices.ToArray().Select(vertex => vertex.Y).ToList();
        Assert.Equal(100 * 100, heights.Count);
        // Points over the open middle get -2 and points whose ray misses get 0.75. The full count
        // of 10000 shows that missed points are kept and not dropped from the grid.
        Assert.Equal([-2f, 0.75f], heights.Distinct().Order());
    }

    [Fact]
    public void TheRimCoverStandsWhereARayCastOverEachOfItsPointsMeetsTheDough()
    {
        StartDay(2);
        Player.PlayUntil(() => Phase.IsMyPhase);
        var molder = Dough.Node.GetInChildren<CheeseMolder>()!;
        Dough.UpdateMesh(DoughSkins.StretchedMesh);

        // Lifted, off the middle of the table and tilted, so that the dough stands above the lowest lid and the grid's points fall anywhere on the dough's triangles.
        Dough.Node.Position += new Vector3(0.37f, 1f, -0.21f);
        Dough.Node.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.05f, 0f);
        // The molder sits below the dough and would turn with it. Without its own rotation, a
        // vertex offset can simply be added to its position to get the world point for the ray.
        molder.Node.Rotation = Quaternion.Identity;
        molder.MiniMeshTrans.Active = true;
        molder.PrepareBake();
        // Made active again for the test's own rays, so that they meet the same shapes as the rays
        // of PrepareBake did.
        molder.MiniMeshTrans.Active = true;

        var vertices = molder.SauceSurface!.Require<MeshRenderer>().Mesh!.Vertices.ToArray();
        var origin = molder.Node.Position;
        var (onDough, inWell) = (0, 0);
        for (var row = 1; row < 100; row++)
        {
            for (var column = 0; column < 100; column++)
            {
                // The grid is stored row by row with 100 points each, so row 2, column 5 is vertex
                // 205. Row 0 is not compared.
                var vertex = vertices[row * 100 + column];
                var from = origin + new Vector3(vertex.X, 10f, vertex.Z);
                // The molder is asked first, so the well wins over dough beneath it. Otherwise the
                // height is that of the hit but at least 0.75: a hit at 0.4 gives 0.75, one at 1.2
                // gives 1.2, and a miss gives 0.75 too.
                var expected = Query.Ray(from, -Vector3.UnitY, 100f, Layers.DoughMolder, out _) ? -2f
                    : Query.Ray(from, -Vector3.UnitY, 100f, Layers.Dough | Layers.DoughTable, out var hit) ? MathF.Max(hit.Point.Y, 0.75f)
                    : 0.75f;
                Assert.Equal(expected, vertex.Y, tolerance: 1e-4f);
                onDough += expected > 0.76f ? 1 : 0;
                inWell += expected == -2f ? 1 : 0;
            }
        }

        // Both kinds of point must be well represented, or the comparison above could pass without
        // testing one of the branches.
        Assert.InRange(onDough, 500, 9000);
        Assert.InRange(inWell, 500, 9000);
    }

    [Fact]
    public void ACheesePuddleSpreadsUntilTheDoughRisesInItsWay()
    {
        DoughSkins.All[0].Instantiate().Require<NeoDough>().UpdateMesh(DoughSkins.StretchedMesh);
        var node = new Node("Puddle") { Position = new Vector3(3f, 0.2f, 0f) };
        node.Add(new MeshRenderer());
        node.Add(new MeshCollider());
        var puddle = node.Add(new NeoMeltedCheese());
        puddle.Init(null);

        // Fifty steps of 0.1 carry the melting time from 0 to 4.9.
        for (var step = 0; step < 50; step++)
        {
            puddle.Melt(step * 0.1f, 0.1f);
        }

        // The line at 0 degrees probes with a vertex one ring further in, so it is the next one that shows the stop.
        var edge = puddle.MyMesh.Vertices[^puddle.AngleNum..];
        // The last AngleNum vertices form the outermost ring. Half a turn from the line at 0
        // degrees the puddle spreads freely to 1.7, while next to that line the rising dough stops
        // it short of 1.
        Assert.Equal(1.7f, edge[puddle.AngleNum / 2].XZ().Length(), tolerance: 0.01f);
        Assert.InRange(edge[1].XZ().Length(), 0.4f, 1f);
    }

    /// <summary>
    /// Needs a started game, and returns once the verdict panel is showing.
    /// </summary>
    void PlayToVerdict() => Player.PlayUntil(() => Find<LevelClearPanel>().IsActive);
}
