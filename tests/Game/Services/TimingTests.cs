/*
 * Checks when MainThreadActionContainer runs the work handed to it, be it queued from another
 * thread, repeated, or delayed by game time, real time or frames. Callbacks note what they saw in
 * one shared list, and the clock moves only as the test steps it, so both order and frame numbers
 * can be compared exactly.
 */
namespace Pizza.Tests;

public sealed class TimingTests : InstalledTest
{
    /// <summary>
    /// Holds objects so that strings, numbers, flags and tuples can be mixed; they are compared by
    /// value. The test runner makes a new instance, and so an empty list, for each test.
    /// </summary>
    readonly List<object> seen = [];

    static MainThreadActionContainer Container => MainThreadActionContainer.Instance;

    [Fact]
    public void QueuedWorkKeepsItsOrderThroughAThrowingActionAndASceneLoad()
    {
        var container = Container;
        Scene.Register("Day", () => { });
        var worker = new Thread(() =>
        {
            // The same flag is used on the main thread below: there the action runs at once, here
            // on the worker it still has to queue.
            container.AddActionOnUpdate(() => seen.Add("first"), invokesIfInMainThread: true);
            container.AddActionOnUpdate(() => throw new InvalidOperationException("burnt"));
            container.AddActionOnUpdate(() => container.AddActionOnUpdate(() => seen.Add("next pass")));
            container.AddActionOnUpdate(() => seen.Add("reward"));
        });
        worker.Start();
        // Waiting for the worker makes the queue complete before the scene changes.
        worker.Join();
        container.AddActionOnUpdate(() => seen.Add("at once"), invokesIfInMainThread: true);
        Scene.Load("Day");

        Step();
        // The action added from within an action waits for the next step, and the throwing one
        // does not hold up those behind it.
        Assert.Equal(["at once", "first", "reward"], seen);
        Step();
        Assert.Equal("next pass", seen[^1]);
        ExpectError("burnt");
    }

    [Fact]
    public void ASecondSingletonRemovesOnlyItself()
    {
        var first = Container;
        var second = new Node("Copy").Add(new MainThreadActionContainer());
        Step();

        Assert.Same(first, Container);
        Assert.True(second.Node.IsAlive() && !second.IsAlive());
    }

    [Theory]
    [InlineData(true, 0, 60, 120)]
    [InlineData(false, 60, 120, 180)]
    public void ARepetitionEndsAfterItsCount(bool immediate, params int[] frames)
    {
        Container.DoRepeatedly(1f, immediate, 3, count => seen.Add((count, Clock.Frame)));
        // At 60 frames a second, three calls take 2 or 3 seconds; stepping 5 leaves time for a
        // fourth, which would fail the comparison.
        StepSeconds(5);

        Assert.Equal(frames.Select((frame, i) => (object)(i + 1, frame)), seen);
    }

    [Fact]
    public void ATimedUpdateRunsFromZeroToItsLengthAndThenFinishes()
    {
        Container.DoOnEveryUpdate(2f, elapsed => seen.Add(elapsed), () => seen.Add("finish"));
        StepSeconds(3);

        Assert.Equal((0f, "finish"), (seen[0], seen[^1]));
        // The last update may fall up to one frame, about 0.017 seconds, short of the full length.
        Assert.InRange((float)seen[^2], 1.98f, 2f);
    }

    [Fact]
    public void OnlyRealTimeAndFramesPassWhileTheGameIsFrozen()
    {
        Clock.Scale = 0f;
        Container.DoAfterFlagActivated(() => false, isSet => seen.Add(isSet), 0.5f);
        Container.DoAfterSecondsRealtime(0.5f, () => seen.Add("real"));
        Container.DoAfterFrames(3, () => seen.Add(Clock.Frame));
        // A delay of zero runs the action straight away, even with the game frozen, and returns
        // null because nothing is left to wait for.
        Assert.Null(Container.DoAfterSeconds(0f, () => seen.Add("now")));
        StepSeconds(1);
        Assert.Equal(["now", 3, "real"], seen);

        Clock.Scale = 1f;
        StepSeconds(2);
        // The flag was never set, so its half second of game time runs out only after the thaw and
        // reports false.
        Assert.Equal(["now", 3, "real", false], seen);
    }
}
