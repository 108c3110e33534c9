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
        Start(Options.App, Options.Prepare);
    }

    /// <summary>Raised once there is a new <see cref="App"/> and <see cref="Finger"/>.</summary>
    public event Action? Restarted;

    public PlaythroughOptions Options { get; }

    public App App { get; private set; } = null!;

    /// <summary>Works the pointer and lets time pass.</summary>
    public Finger Finger { get; private set; } = null!;

    /// <summary>Every exception and error line logged, across restarts.</summary>
    public IReadOnlyList<LogEntry> Errors => errors;

    /// <summary>The paths of the pictures written.</summary>
    public IReadOnlyList<string> Shots => shots;

    /// <summary>Made on first use, so that a run without pictures needs no OpenGL.</summary>
    public OffscreenRenderer Renderer => renderer ??= new OffscreenRenderer();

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
        Restarted?.Invoke();
    }

    public void Dispose()
    {
        App.Dispose();
        renderer?.Dispose();
    }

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
        Finger = new Finger(App);
        LocalPlatform.Install(App, new LocalDevice { LanguageId = Options.Language });
        if (Options.MakesArtAhead)
        {
            App.Provide(new Workshop());
        }

        FornoGame.Install(App);
        prepare?.Invoke(App);
        if (Options.Scene is { } build)
        {
            Scene.Register(nameof(Playthrough), build);
            Scene.Load(nameof(Playthrough));
        }
        else
        {
            FornoGame.Start(App);
        }

        App.Step();
    }
}
