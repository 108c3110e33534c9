using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pizza.Playtest;

/// <summary>A run without a window: stepped by hand, touched through the pointer, and photographed on request.</summary>
public sealed class Playthrough : IDisposable
{
    public const int ShotWidth = 540;
    public const int ShotHeight = 960;

    readonly List<LogEntry> errors = [];
    readonly List<string> shots = [];
    OffscreenRenderer? renderer;

    /// <summary>Starts the run and takes its first step, which loads the scene.</summary>
    public Playthrough(PlaythroughOptions? options = null)
    {
        Options = options ?? new PlaythroughOptions();
        Finger = new Finger(this);
        Start(Options.App, Options.Prepare);
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public PlaythroughOptions Options { get; }

    public App App { get; private set; } = null!;

    public Finger Finger { get; }

    /// <summary>Steps taken, across restarts.</summary>
    public int Steps { get; private set; }

    /// <summary>Every exception and error line logged, across restarts.</summary>
    public IReadOnlyList<LogEntry> Errors => errors;

    /// <summary>The paths of the pictures written.</summary>
    public IReadOnlyList<string> Shots => shots;

    /// <summary>Made on first use, so that a run without pictures needs no OpenGL.</summary>
    public OffscreenRenderer Renderer => renderer ??= new OffscreenRenderer();

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            App.Step();
            Steps++;
            Stepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step(StepsIn(seconds));

    /// <summary>Steps until the condition holds.</summary>
    /// <exception cref="StuckException">It did not within the time.</exception>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
        {
            throw new StuckException($"Waited {seconds} s for {what}.{string.Concat(errors.Take(3).Select(error => $"\n{error}"))}");
        }
    }

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        App.MakeCurrent();
        for (var left = StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Writes NAME.png to the shot folder, if there is one.</summary>
    public void Shot(string name, int width = ShotWidth, int height = ShotHeight)
    {
        if (Options.ShotFolder is not null)
        {
            using var picture = Renderer.Capture(App, width, height);
            Save(name, picture);
        }
    }

    /// <summary>Writes any picture as NAME.png to the shot folder, if there is one.</summary>
    public void Save(string name, SKBitmap picture)
    {
        if (Options.ShotFolder is { } folder)
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
            shots.Add(path);
        }
    }

    /// <summary>Ends the run, in good order or as if killed, and starts another on the same data folder.</summary>
    public void Restart(bool quitsFirst = true)
    {
        if (quitsFirst)
        {
            App.Quit();
        }

        var options = App.Options with { StartTime = App.Clock.Now, Seed = App.Options.Seed + 1 };
        App.Dispose();
        Start(options, prepare: null);
    }

    public void Dispose()
    {
        App.Dispose();
        renderer?.Dispose();
    }

    internal static int StepsIn(float seconds) => Scalar.RoundToInt(seconds * Clock.StepsPerSecond);

    void Start(AppOptions options, Action<App>? prepare)
    {
        App = new App(options);
        App.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                errors.Add(entry);
            }
        };
        FornoGame.Install(App);
        prepare?.Invoke(App);
        if (Options.Scene is { } build)
        {
            Scene.Register(nameof(Playthrough), build);
            Scene.Load(nameof(Playthrough));
        }

        Step();
    }
}
