/*
 * Checks what acts on the three-dimensional world: camera zoom and tracking, the time scale,
 * ribbon meshes, collision searches and drags by pointer. The tests place a few nodes at simple
 * coordinates, let the clock run and compare with positions worked out by hand. Tolerances appear
 * where a movement only approaches its goal.
 */
namespace Pizza.Tests;

public sealed class WorldTests : AppTest
{
    [Fact]
    public void AZoomEndsWhereItsCurveFirstArrives()
    {
        var camera = new Node("Camera").Add(new Camera { FieldOfView = 60 });
        // The curve is at 1 from 0.4 to 0.6 and then falls back to 0. Following it to the end
        // would return the view to 60, so 40 shows that the zoom stops at its first arrival.
        camera.Node.Add(new ZoomIn { UseAnimationCurve = true, AnimationCurve = Curve.Straight((0, 0), (0.4f, 1), (0.6f, 1), (1, 0)) })
            .PlayAction([1, 40]);
        StepSeconds(1.5f);

        Assert.Equal(40, camera.FieldOfView);
    }

    [Theory]
    [InlineData(TargetTracker.TrackMethod.Lerp)]
    [InlineData(TargetTracker.TrackMethod.Slerp)]
    public void ATrackingCameraKeepsItsOffsetAndHeightUntilTheGoal(TargetTracker.TrackMethod method)
    {
        var target = new Node("Target") { Position = new Vector3(3, 8, 20), Forward = Vector3.UnitX };
        var camera = new Node("Camera") { Position = new Vector3(0, 1, -10) };
        camera.Add(new TargetTrackingCamera
        {
            Target = target,
            MyTrackType = TargetTracker.TrackType.DiffSync,
            MyTrackMethod = method,
            HasLimitHeight = true,
            HeightRange = new Vector2(1, 9),
        });
        Step();
        CameraProvider.Instance.UpdateIsTracking(true);
        StepSeconds(3);
        // The camera's starting position serves as its offset: (3, 8, 20) plus (0, 1, -10) is (3,
        // 9, 10), with the height just at the upper limit. The target's turn does not rotate the
        // offset, but the camera takes over its direction.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 9, 10), camera.Position), 0.02f);
        Assert.Equal(1, camera.Forward.X, 0.01f);

        GameManager.Instance.OnGoal!();
        // After the goal the target jumps to the origin; a camera still tracking would leave X = 3
        // for 0.
        target.Position = Vector3.Zero;
        StepSeconds(1);
        Assert.Equal(3, camera.Position.X, 0.02f);
    }

    [Fact]
    public void TimeFadesBackFromAStandstill()
    {
        var isFinished = false;
        TimeController.Instance.UpdateTimeScale(0);
        TimeController.Instance.FadeTimer(2, 0.5f, () => isFinished = true);
        // The fade starts at scale zero, so it can finish only if it counts unscaled time.
        StepSeconds(0.6f);
        Assert.Equal((2f, true), (Clock.Scale, isFinished));

        TimeController.Instance.SlowTimeScale(5);
        // However strong the slow-down, the scale stays at 0.01 and time never quite stops.
        Assert.Equal(0.01f, Clock.Scale);
    }

    [Fact]
    public void ARibbonRepeatsItsTextureAlongItsPathAndCanBeHit()
    {
        var node = new Node("Ribbon");
        var renderer = node.Add(new MeshRenderer());
        node.Add(new MeshCollider());
        var path = new[] { 0f, 6f, 9f }.Select(z => new MeshInfo(new Vector3(0, 0, z), new Vector3(1, 0, z), new Vector3(-1, 0, z)));
        node.Add(new MeshMaker()).MakeMesh([.. path], hasCollider: true, margin: 0.02f);
        Step();

        // Each path point gives two vertices. V is 0 at z = 0, again 0 at z = 6 and one half at z
        // = 9, so it wraps round instead of growing.
        Assert.Equal([0, 0, 0, 0, 0.5f, 0.5f], renderer.Mesh!.Uvs.ToArray().Select(uv => uv.Y));
        // The ray falls from height 1 onto the stretch between the last two path points.
        Assert.True(ObjectSearcher.HasObject(new Vector3(0, 1, 7), -Vector3.UnitY, 2, LayerMask.All));
    }

    [Theory]
    [InlineData(ObjectSearcher.Form.Sphere)]
    [InlineData(ObjectSearcher.Form.Box)]
    [InlineData(ObjectSearcher.Form.Point)]
    public void EveryFormFindsWhatLiesWithinItsReach(ObjectSearcher.Form form)
    {
        var block = new Node("Block") { Position = new Vector3(5, 0, 0), Layer = Layers.Block };
        // A size of 2 around x = 5 puts the near face at x = 4, which the reaches below are
        // measured against.
        block.Add(new BoxCollider { Size = new Vector3(2) });
        // The vector is three long but gives only the direction: a reach of 3 ends short of the
        // block.
        var (extents, along) = (new Vector3(0.5f), new Vector3(3, 0, 0));

        Assert.True(ObjectSearcher.HasObject(form, Vector3.Zero, extents, along, 4.5f, Layers.Block));
        Assert.False(ObjectSearcher.HasObject(form, Vector3.Zero, extents, along, 3, Layers.Block));
        Assert.True(ObjectSearcher.HasObject2d(form, Vector2.Zero, extents.XY(), along.XY(), 4.5f, Layers.Block));
        // Starting at 3.9, a reach of 1 crosses the face at 4, also with the form turned by 45
        // degrees.
        Assert.Single(ObjectSearcher.GetObjects2d(form, new Vector2(3.9f, 0), extents.XY(), along.XY(), 1, 45, Layers.Block)!);
        Assert.Same(block, ObjectSearcher.RaycastHit(form, Vector3.Zero, extents, along, 9, Layers.Block));
        // A zero direction finds nothing, even though the block lies within the reach of 9.
        Assert.Null(ObjectSearcher.RaycastHit(form, Vector3.Zero, extents, Vector3.Zero, 9, Layers.Block));
        Assert.Equal(4, ObjectSearcher.GetDistance(Vector2.Zero, along.XY(), 9, Layers.Block), 0.001f);
    }

    [Fact]
    public void AnOperationalActorIsToldOfADragInScreenWidths()
    {
        var actor = new Node("Actor").Add(new DraggedActor());
        // The observer passes drags on to an actor in the Operational state, so the state is set
        // first.
        actor.Node.Add(new ActorState { MyState = ActorState.State.Operational });
        actor.Node.Add(new PlayerOperationObserver()).Init(actor, AdaptRatio.Width);
        App.Pointer.MoveTo(new Vector2(540, 960));
        App.Pointer.Press();
        Step();
        App.Pointer.MoveTo(new Vector2(810, 960));
        // The pointer rests during the second step, so the last move falls to zero while the drag
        // keeps its total.
        Step(2);

        // The 270 pixels moved come out as 0.5, which makes one unit 540 pixels.
        Assert.Equal((new Vector2(0.5f, 0), Vector2.Zero), (actor.Drag, actor.LastMove));
    }

    sealed class DraggedActor : ActorProvider
    {
        public Vector2 Drag { get; private set; }

        public Vector2 LastMove { get; private set; }

        public override void UpdateOperationState(TouchInfo touchInfo, Vector2 drag, Vector2 lastMove, float touchTime) =>
            (Drag, LastMove) = (drag, lastMove);
    }
}
