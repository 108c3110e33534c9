/*
 * Exercises the shared building blocks: singletons, timed changes, camera effects, the object
 * pool, panels, sound sources and number helpers. Each test builds the few nodes it needs and
 * steps the clock by hand, so results can be tied to exact frames. Where a wrong request is part
 * of the test, ExpectError names the message that must have been logged.
 */
namespace Pizza.Tests;

public sealed class FrameworkTests : AppTest
{
    [Fact]
    public void TheFirstSingletonStaysAndAMissingOneIsMadeUnderItsBranch()
    {
        var first = new Node("First").Add(new BpmChecker());
        var second = new Node("Second").Add(new BpmChecker());
        Step();

        Assert.Same(first, BpmChecker.Instance);
        Assert.False(second.IsAlive());
        // Only the surplus component goes; the node that carried it stays alive.
        Assert.True(second.Node.IsAlive());
        Assert.Equal("GameStructure/Common/Config", Config.Instance.Node.ToString());
    }

    /// <summary>
    /// Each row gives the frame of the callback. With zero or negative duration the object is in
    /// place before any step and calls back on frame 1; with 0.11 seconds it is there after six
    /// steps and calls back on the seventh.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.11f, 7)]
    public void AChangeCallsBackAFrameAfterItArrivesAndAReplacedOneNever(float duration, int steps)
    {
        var thing = new Node("Thing").Add(new MapObject());
        var finishedAt = -1;
        // The second move starts before this one can finish and takes its place, so this callback
        // must not run.
        thing.MoveLocalPos(Vector3.UnitY, 0.01f, () => Assert.Fail("It was replaced."));
        thing.MoveWorldPos(Vector3.UnitX, duration, () => finishedAt = Clock.Frame);
        Step(steps - 1);
        Assert.Equal((Vector3.UnitX, -1), (thing.MyWorldPos, finishedAt));
        // The extra steps give a late or repeated callback time to show, since a repeat would
        // overwrite finishedAt with a later frame.
        Step(5);

        Assert.Equal(steps, finishedAt);
    }

    [Fact]
    public void ChangesOfNoDurationEndCleanlyAlsoWhileTimeStandsStill()
    {
        var camera = new Node("Camera").Add(new Camera());
        var action = camera.Node.Add(new CameraAction());
        var parts = new Node("Parts").Add(new UIParts());
        var group = parts.Node.Add(new AlphaGroup());
        Clock.Scale = 0;
        // The zoom takes its duration first, the shake takes it second; both are zero here.
        action.PlayAction(CameraFunctionType.ZOOM_IN, [0, 40]);
        action.PlayAction(CameraFunctionType.SHAKE, [1, 0]);
        parts.ChangeCanvasAlpha(1, 0, -1);
        Step(2);
        // The camera changes are complete with time stopped, but the alpha still holds its start
        // value and reaches zero only once time runs.
        Assert.Equal((40f, Vector3.Zero, 1f), (camera.FieldOfView, camera.Node.Position, group.Alpha));

        Clock.Scale = 1;
        Step();
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void AShakeInSlowMotionLeavesNoOffset()
    {
        var shake = new Node("Camera").Add(new Shake());
        Clock.Scale = 0.1f;
        shake.PlayAction([1, 0.2f]);
        Assert.True(shake.Node.Position.Length() > 0.5f);
        // At a tenth of the speed this is 0.03 seconds of game time, less than the shake's 0.2, so
        // the shake must run on unscaled time.
        StepSeconds(0.3f);

        Assert.True(shake.Node.Position.Length() < 1e-5f);
    }

    [Fact]
    public void APoolReusesTheOldestFreeInstanceAndDropsDestroyedOnes()
    {
        var point = new Template("Point", node => node.Add(new MapObject()));
        var table = new SpawnerTable(SpawnerType.MapObject, [new(ObjectType.JudgePoint, point)]);
        // The table has to be registered under its resource path before the first Put, which looks
        // it up there.
        Resources.Register(SpawnerTable.ResourcePath(SpawnerType.MapObject), () => table);
        Node? Put(ObjectType type = ObjectType.JudgePoint) => ObjectPutter.Instance.PutObject(SpawnerType.MapObject, type);

        var (first, second) = (Put()!, Put()!);
        ObjectPutter.Instance.RemoveAllOnSpawnerType(SpawnerType.MapObject);
        // Both instances are free when the first is destroyed, so the pool still knows one that it
        // must not hand out.
        first.Destroy();
        Step();

        Assert.Same(second, Put());
        // The second instance is in use again, so this call has to make a new one, which brings
        // the active count to two.
        Assert.True(Put()!.Require<MapObject>().IsActive);
        Assert.Equal(2, ObjectPutter.Instance.CountAllCurrentActiveObj(SpawnerType.MapObject));
        Assert.Null(Put(ObjectType.Dough));
        ExpectError("error. has't Dough in SpawnerTable_MapObject");
    }

    [Fact]
    public void PanelsStartHiddenAndSwitchTheirOwnPartsOnly()
    {
        UIParts title = null!, game = null!, unmanaged = null!;
        Scene.Build(() =>
        {
            var root = new Node("Panels").Add(new PanelSwitcher()).Node;
            title = root.AddChild("Title").Add(new Panel()).Node.AddChild("Logo").Add(new UIParts());
            game = root.AddChild("Game").Add(new GamePanel { PanelType = PanelType.Game }).Node.AddChild("Hud").Add(new UIParts());
            unmanaged = game.Node.AddChild("Hint").Add(new UIParts());
            // The chained assignment turns off the hint and also the Game panel's own node, the
            // parent of the Hud.
            unmanaged.Node.Active = game.Node.Parent!.Active = false;
        });
        (bool, bool, bool) Shown() => (title.Node.IsActiveInScene, game.Node.IsActiveInScene, unmanaged.Node.IsActiveInScene);

        Step();
        // The title was built active, so it is the switcher that hides it on the first step.
        Assert.Equal((false, false, false), Shown());
        PanelSwitcher.Instance.ShowEvent(PanelType.Title);
        // A switch to a panel that does not exist only logs an error and leaves the title showing.
        PanelSwitcher.Instance.SwitchEvent(PanelType.Shop);
        ExpectError("error. panel switcher hasn't Shop panel.");
        Assert.Equal((true, false, false), Shown());
        PanelSwitcher.Instance.SwitchEvent(PanelType.Game);
        // The hint was off when the scene was built, so showing its panel does not turn it on.
        Assert.Equal((false, true, false), Shown());
    }

    [Fact]
    public void ABusySoundPoolReusesTheSourceThatStartedLast()
    {
        var clip = new AudioClip("tap", 5, _ => 0);
        int Play() => SoundManager.Instance.Play(SoundType.SE, clip, SoundManager.Space.TwoD, 4, 1);
        Assert.Equal(-1, Play());

        Config.Instance.CanPlaySound = true;
        for (var id = 0; id < 7; id++)
        {
            Assert.Equal(id, Play());
            // A step between the plays gives each source its own start time, which decides the one
            // to be reused.
            Step();
        }

        // All seven sources are busy, so the latest, number 6, is taken again instead of the
        // oldest.
        Assert.Equal(6, Play());
        SoundManager.Instance.Stop(SoundType.SE, "tap", -1);
        Assert.Equal(0, Play());
        Assert.Equal(1.498f, SoundManager.Instance.GetAudio(0)!.MyAudio.Pitch, 0.001f);
    }

    [Fact]
    public void NumbersComeOutInSinglePrecision()
    {
        // The products are 12.5, 13.5 and 28.5 in single precision, and halves go to the even
        // neighbour.
        Assert.Equal([12, 14, 28], new[] { 0.125f, 0.135f, 0.285f }.Select(QuenmarMath.ConvertRateToPercent));
        Assert.Equal(3656013425, new Xorshift(1).Next());
        // At one half the weights are 1/4, 1/2 and 1/4, so x is 0.5 + 0.5 and y is 1.
        Assert.Equal(new Vector3(1, 1, 0), QuenmarMath.CalcBezierPos([Vector3.Zero, new(1, 2, 0), new(2, 0, 0)], 0.5f));
        Assert.True(QuenmarMath.IsCross(new(0, 0), new(2, 0), new(1, -1), new(1, 3), out var rate));
        // The lines meet at (1, 0), a quarter of the way along the second one; along the first it
        // would be one half.
        Assert.Equal(0.25f, rate);
    }
}
