/*
 * Checks when a routine started with Run resumes, by the value of Clock.Frame at each resumption.
 * NoteFrames is the routine these tests run: it fills frames while a test steps the app, and the
 * test then compares the list. The owner sits below a parent node, so that a test can switch off
 * an ancestor.
 */
namespace Pizza.Tests;

public sealed class RoutineTests : AppTest
{
    readonly Probe owner;
    readonly List<int> frames = [];

    public RoutineTests() => owner = new Node("Parent").AddChild("Owner").Add(new Probe("owner", []));

    /// <summary>
    /// The cases fit 60 steps a second: 0.11 seconds is 6.6 steps, so 7, and at half speed 0.1
    /// seconds takes 12. A real wait ignores the scale, even 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 1)]
    [InlineData(0.1f, 1f, false, 6)]
    [InlineData(0.11f, 1f, false, 7)]
    [InlineData(0.1f, 0.5f, false, 12)]
    [InlineData(0.1f, 0f, true, 6)]
    public void WaitsRoundUpToWholeSteps(float seconds, float timeScale, bool isReal, int steps)
    {
        Clock.Scale = timeScale;
        owner.Run(NoteFrames(isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        Step(30);

        Assert.Equal([0, steps], frames);
    }

    [Fact]
    public void OnlyAnEndOfFrameWaitResumesInTheStepThatStartedIt()
    {
        var starter = new Node("Starter");
        starter.Add(new Probe("starter", []) { Updated = () => owner.Run(NoteFrames(Wait.EndOfFrame, Wait.NextFrame, Wait.PhysicsStep)) });
        // Destruction comes at the end of a step, so the update still runs once, in frame 1, and
        // starts a single routine. That routine belongs to owner and outlives the starter.
        starter.Destroy();
        Step(5);

        Assert.Equal([1, 1, 2, 3], frames);
    }

    [Fact]
    public void SwitchingAnAncestorOffEndsARoutineForGood()
    {
        var routine = owner.Run(NoteFrames(Wait.NextFrame));
        owner.Node.Parent!.Active = false;
        Assert.False(owner.Run(NoteFrames()).IsRunning);
        owner.Node.Parent.Active = true;
        Step(3);

        Assert.False(routine.IsRunning);
        // NoteFrames() notes a frame even without a wait, so the single 0 shows that the routine
        // refused above never began.
        Assert.Equal([0], frames);
    }

    [Fact]
    public void AHoldStopsAllButExemptNodes()
    {
        var card = new Node("Card") { RunsWhileHeld = true }.Add(new Probe("card", []));
        owner.Run(NoteFrames(Wait.Seconds(0.1f)));
        card.Run(NoteFrames(Wait.NextFrame));
        var (held, exempt) = (owner.Node.TweenScale(2, 0.1f), card.Node.TweenScale(2, 0.1f));
        using (App.Hold())
        {
            Step(20);
            Assert.Equal((0, true, false), (Clock.Time, held.IsPlaying, exempt.IsPlaying));
        }

        Step(10);
        // Clock.Frame goes on during the hold but the held wait does not: 20 held steps and then 6
        // for the 0.1 seconds give 26.
        Assert.Equal([0, 0, 1, 26], frames);
    }

    IEnumerable<Wait> NoteFrames(params Wait[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }
}
