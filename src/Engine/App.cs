namespace Pizza.Engine;

/// <summary>
/// One run of the game. It owns the scene, the clocks, the random source, the platform's services and the state behind
/// every static class, so that several runs can share a process and a restart is simply a new <see cref="App"/>.
/// </summary>
public sealed class App : IDisposable
{
    // Flows into tasks and threads started from a run, so that an SDK's late answer finds the run that asked.
    static readonly AsyncLocal<App?> current = new();

    readonly TypeMap states = new();
    readonly TypeMap services = new();
    int holds;

    /// <summary>Creates a run and makes it the current one.</summary>
    public App(AppOptions? options = null)
    {
        Options = options ?? new AppOptions();
        Random = new RandomSource(Options.Seed);
        Clock = new AppClock(Options);
        Preferences = new PreferenceStore(Files);
        Graph = new SceneGraph(this);
        Routines = new RoutineScheduler(this);
        MakeCurrent();
    }

    /// <summary>Raised with the scene's name once its creation hooks have run.</summary>
    public event Action<string>? SceneLoaded;

    public static App Current => current.Value ?? throw new InvalidOperationException("No App is running here.");

    public AppOptions Options { get; }

    public AppClock Clock { get; }

    public RandomSource Random { get; }

    public IFileSystem Files => Options.Files;

    public PreferenceStore Preferences { get; }

    public AppLog Log { get; } = new();

    public PointerDevice Pointer { get; } = new();

    public MainThreadContext MainThread { get; } = new();

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>True while something covers the game; see <see cref="Hold"/>.</summary>
    public bool IsHeld => holds > 0;

    internal static App? CurrentOrNull => current.Value;

    internal SceneGraph Graph { get; }

    internal RoutineScheduler Routines { get; }

    /// <summary>Makes this the run that static classes refer to. Stepping does so by itself.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this)
        {
            current.Value = this;
        }
    }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use. It stands in for static fields.</summary>
    public T State<T>() where T : class, new() => states.FindOrMake<T>();

    /// <summary>Installs a platform service, replacing an earlier one of the same type.</summary>
    public T Provide<T>(T service) where T : class => services.Set(service);

    public T? Find<T>() where T : class => services.Find<T>();

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        if (IsPaused || HasQuit)
        {
            return;
        }

        MakeCurrent();
        Clock.Advance(IsHeld);
        MainThread.RunPosted(Log);
        Pointer.Advance(IsHeld);
        State<PointerRouter>().Route(Pointer);
        Graph.BeginNewComponents();
        Graph.Call(Hook.PhysicsStep);
        State<PhysicsWorld>().Step(IsHeld ? 0 : Engine.Clock.Delta);
        Routines.Resume(RoutinePass.Physics);
        Graph.Call(Hook.Update);
        State<TweenRunner>().Step(Engine.Clock.Delta);
        Routines.Resume(RoutinePass.Update);
        Graph.Call(Hook.LateUpdate);
        State<UiSystem>().UpdateLayouts();
        Routines.Resume(RoutinePass.EndOfFrame);
        Graph.DestroyPending();

        if (Graph.LoadPendingScene())
        {
            AnnounceScene();

            // Screens hide themselves as they begin; without this they would all be drawn for a frame, or all through a hold.
            Graph.BeginNewComponents(evenIfHeld: true);
            State<UiSystem>().UpdateLayouts();
        }
    }

    /// <summary>
    /// Makes the game stand still until the result is disposed: game time and physics stop, the polled pointer is absent,
    /// and only nodes marked <see cref="Node.RunsWhileHeld"/> are updated, tweened, resumed and touched.
    /// </summary>
    public IDisposable Hold() => new Holding(this);

    public void Pause()
    {
        if (IsPaused || HasQuit)
        {
            return;
        }

        MakeCurrent();
        IsPaused = true;
        Pointer.Cancel();
        Clock.Suspend();
        Graph.Call(Hook.Paused);
        Preferences.Save();
    }

    public void Resume()
    {
        if (!IsPaused || HasQuit)
        {
            return;
        }

        MakeCurrent();
        IsPaused = false;
        Clock.CatchUp();
        Graph.Call(Hook.Paused);
    }

    /// <summary>Ends the run in good order. Disposing without it is what a killed process looks like.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        MakeCurrent();
        HasQuit = true;
        Graph.Call(Hook.Quit);
        Preferences.Save();
    }

    /// <summary>Releases every state and service that holds something; no hook runs.</summary>
    public void Dispose()
    {
        HasQuit = true;
        states.DisposeAll();
        services.DisposeAll();
        if (current.Value == this)
        {
            current.Value = null;
        }
    }

    void AnnounceScene()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            try
            {
                listener(Graph.SceneName);
            }
            catch (Exception exception)
            {
                Log.Write(exception);
            }
        }
    }

    sealed class Holding : IDisposable
    {
        App? app;

        public Holding(App app)
        {
            this.app = app;
            app.holds++;
        }

        public void Dispose()
        {
            app?.holds -= 1;
            app = null;
        }
    }
}
