using System.Diagnostics;

namespace Pizza.Playtest;

/// <summary>Draws every step of a playthrough offscreen, as the window would, and times each step with its draw.</summary>
sealed class FrameWatch
{
    /// <summary>A frame this long is a freeze that a player sees.</summary>
    public const double SlowMs = 100;

    /// <summary>A frame this long has its costs told on the error stream.</summary>
    const double NamedMs = 40;

    readonly Playthrough run;
    int frame;
    long startedAt;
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

    void Attach()
    {
        run.Finger.Stepping += () => startedAt = Stopwatch.GetTimestamp();
        run.Finger.Stepped += Draw;
    }

    void Draw()
    {
        var stepMs = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        run.Renderer.Draw(run.App, Playthrough.ShotWidth, Playthrough.ShotHeight);
        var milliseconds = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        if (!isFirst)
        {
            Frames.Add(milliseconds);
            SlowFrames += milliseconds > SlowMs ? 1 : 0;
            if (milliseconds > NamedMs)
            {
                Console.Error.WriteLine($"frame {frame} took {milliseconds:0} ms: step {stepMs:0.#} ms, {run.Renderer.Costs}");
            }
        }

        isFirst = false;
        frame++;
    }
}
