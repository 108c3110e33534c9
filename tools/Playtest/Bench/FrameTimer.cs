using System.Diagnostics;
using System.Runtime;

namespace Pizza.Playtest;

/// <summary>
/// Draws and times the frames of the steps that a <see cref="Meter"/> measures, in turn with the reference. A frame runs from
/// the end of the one before to its own end, as in the window: its step, while the driver fills the world of the frame
/// before; the wait for what is left of it; the end of that frame; and the beginning of its own.
/// </summary>
sealed class FrameTimer
{
    const int FramesBetweenReferences = 3;

    // Between scenes, just often enough for pictures and meshes to be met when they would be in a window.
    const int StepsBetweenGlimpses = 20;

    // The opening seconds are drawn whole: the renderer uses them to get pictures ready.
    const int OpeningSteps = 300;

    readonly Playthrough run;
    readonly ReferenceDraw reference;
    readonly int stride;
    int steps;
    double worst;
    TimeSpan compiledBefore;

    /// <param name="stride">1 draws every step of a scene, 2 every other one.</param>
    public FrameTimer(Playthrough run, Meter meter, int stride)
    {
        (this.run, this.stride) = (run, stride);
        reference = run.Renderer.Use(gpu => new ReferenceDraw(gpu.Gl, Playthrough.ShotWidth, Playthrough.ShotHeight));
        var start = Stopwatch.GetTimestamp();
        run.Renderer.Draw(run.App, Playthrough.ShotWidth, Playthrough.ShotHeight);
        FirstFrameMs = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
        meter.Measured += OnStep;
    }

    public double FirstFrameMs { get; }

    /// <summary>
    /// Raised after every step once the driver has finished the frame before and before the next is drawn, so that what is
    /// timed then meets the driver's threads idle.
    /// </summary>
    public event Action<SceneRecord?>? Idle;

    /// <summary>What the worst of <see cref="Frames"/> spent.</summary>
    public string WorstFrameCosts { get; private set; } = "";

    public Samples Reference { get; } = new();

    /// <summary>Every frame after the first, in a scene or between two.</summary>
    public Samples Frames { get; } = new();

    /// <summary>Frames that kept the picture before them while what the next one shows was uploaded.</summary>
    public int HeldFrames { get; private set; }

    void OnStep(double stepMilliseconds, SceneRecord? scene)
    {
        var isFrame = ++steps % (scene is null && steps > OpeningSteps ? StepsBetweenGlimpses * stride : stride) == 0;

        // As in the window, the driver fills the frame before while this step runs, and the wait for what is left of it
        // is this frame's.
        var finishing = Finish();
        if (isFrame && scene?.Frames.Count % FramesBetweenReferences == 0)
        {
            Reference.Add(run.Renderer.Use(_ => reference.Time()));
        }

        Idle?.Invoke(scene);
        if (!isFrame)
        {
            return;
        }

        var milliseconds = stepMilliseconds + finishing + Submit();
        HeldFrames += run.Renderer.HeldFrames > 0 ? 1 : 0;
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        if (milliseconds > worst)
        {
            // What was compiled since the last frame drawn, in the steps between and in this one.
            var compiling = (compiled - compiledBefore).TotalMilliseconds;
            WorstFrameCosts = $"at step {steps} ({scene?.Name ?? "between scenes"}), step {stepMilliseconds:0.#} ms, "
                + $"finishing the frame before {finishing:0.#} ms, compiling {compiling:0.#} ms, {run.Renderer.Costs}";
            worst = milliseconds;
        }

        compiledBefore = compiled;

        Frames.Add(milliseconds);
        scene?.Frames.Add(milliseconds);
    }

    double Submit()
    {
        var start = Stopwatch.GetTimestamp();
        run.Renderer.Submit(run.App, Playthrough.ShotWidth, Playthrough.ShotHeight);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    double Finish()
    {
        var start = Stopwatch.GetTimestamp();
        run.Renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
