using System.Diagnostics;
using System.Runtime;

namespace Pizza.Playtest;

/// <summary>
/// Draws every step of a playthrough offscreen, as the window would, and times each step with its draw: the driver fills a
/// frame's world while the next step runs, and the draw after that step first waits for it, ends that frame and begins the
/// next.
/// </summary>
sealed class FrameWatch
{
    /// <summary>A frame this long is a freeze that a player sees.</summary>
    public const double SlowMs = 100;

    /// <summary>A frame this long has its costs told on the error stream.</summary>
    const double NamedMs = 40;

    readonly Playthrough run;
    int frame;
    long startedAt;
    TimeSpan compiledBefore;
    bool isFirst = true;

    public FrameWatch(Playthrough run)
    {
        this.run = run;
        run.Restarted += Attach;
        Attach();
    }

    /// <summary>Every frame after the first of the run.</summary>
    public Samples Frames { get; } = new();

    public int SlowFrames { get; private set; }

    /// <summary>Frames that kept the picture before them while what the next one shows was uploaded.</summary>
    public int HeldFrames { get; private set; }

    void Attach()
    {
        run.Finger.Stepping += () =>
            (compiledBefore, startedAt) = (JitInfo.GetCompilationTime(currentThread: true), Stopwatch.GetTimestamp());
        run.Finger.Stepped += Draw;
    }

    void Draw()
    {
        var stepMs = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var stepCompiledMs = (JitInfo.GetCompilationTime(currentThread: true) - compiledBefore).TotalMilliseconds;
        // The window ends its first frame at once, to open with it.
        if (isFirst)
        {
            run.Renderer.Draw(run.App, Playthrough.ShotWidth, Playthrough.ShotHeight);
        }
        else
        {
            run.Renderer.Submit(run.App, Playthrough.ShotWidth, Playthrough.ShotHeight);
        }

        var milliseconds = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var compiledMs = (JitInfo.GetCompilationTime(currentThread: true) - compiledBefore).TotalMilliseconds;
        if (!isFirst)
        {
            HeldFrames += run.Renderer.HeldFrames > 0 ? 1 : 0;
            Frames.Add(milliseconds);
            SlowFrames += milliseconds > SlowMs ? 1 : 0;
            if (milliseconds > NamedMs)
            {
                // Compiling code met for the first time is told apart, as no picture or upload explains it.
                Console.Error.WriteLine(
                    $"frame {frame} took {milliseconds:0} ms: step {stepMs:0.#} ms (compiling {stepCompiledMs:0.#} ms), "
                    + $"compiling in the draw {compiledMs - stepCompiledMs:0.#} ms, {run.Renderer.Costs}");
            }
        }

        isFirst = false;
        frame++;
    }
}
