namespace Pizza.Desktop;

/// <summary>Runs an <see cref="App"/> in a window, on the player's own data folder, clock, language and speaker.</summary>
public static class DesktopHost
{
    public const string LogName = "forno.log";

    const int Failed = 1;

    // A debug build shows the dummy ads; the production back-end is left to the builds that players run.
#if DEBUG
    const bool IsDevelopmentBuild = true;
#else
    const bool IsDevelopmentBuild = false;
#endif

    /// <summary>Runs until the window is closed, and returns the process's exit code.</summary>
    /// <param name="dataFolder">Null for the user's own.</param>
    /// <param name="start">Loads a scene, once the platform and the game's assets are installed.</param>
    public static int Run(string? dataFolder, Action<App> start)
    {
        var options = new AppOptions { Seed = Random.Shared.Next(), WallClock = TimeProvider.System, IsDevelopment = IsDevelopmentBuild };
        try
        {
            using var files = DiskFileSystem.Open(dataFolder ?? DiskFileSystem.DefaultFolder(options.ProductName));
            CompiledAhead.Start(files.Root, "forno");
            return RunLogged(options with { Files = files }, start, Path.Combine(files.Root, LogName));
        }
        catch (Exception exception) when (exception is StartupException or DataFolderException)
        {
            SystemShell.Report(options.ProductName, exception.Message);
            return Failed;
        }
    }

    static int RunLogged(AppOptions options, Action<App> start, string logPath)
    {
        var file = new LogFile(options.Files, LogName);
        var product = $"{options.ProductName} {options.Version}";
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write($"{product} crashed: {crash.ExceptionObject}");
        try
        {
            using var window = new GameWindow(options.ProductName);
            Write($"{product} started.");
            using var app = new App(options);
            app.Log.Written += entry => Write(entry.ToString());
            Play(app, window, start);
            return 0;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Write($"{product} crashed: {exception}");
            SystemShell.Report(options.ProductName, $"{options.ProductName} had to stop; the reason is in {logPath}.");
            return Failed;
        }

        void Write(string line) => file.Append($"{DateTime.UtcNow:u} {line}");
    }

    static void Play(App app, GameWindow window, Action<App> start)
    {
        LocalPlatform.Install(app, LocalDevice.FromSystem(SystemShell.Language), SystemShell.Open);
        using var audio = AudioDevice.TryOpen();
        if (audio is not null)
        {
            app.Provide(audio.Speaker);
        }

        app.Provide(new Workshop());
        FornoGame.Install(app);
        start(app);
        window.SetIcon(AppIcon.Sprite.Texture);

        var pacer = new StepPacer(TimeProvider.System);
        while (!app.HasQuit)
        {
            audio?.IsPaused = app.IsPaused;
            if (app.IsPaused)
            {
                GameWindow.WaitForEvent();
                pacer.Reset();
            }

            window.PassEvents(app);
            var steps = pacer.TakeDueSteps();
            app.Pointer.SpreadOver(steps);
            for (var i = 0; i < steps; i++)
            {
                app.Step();
            }

            CompiledAhead.Reach(app.Clock.Frame);

            if (steps > 0 && !app.IsPaused && !app.HasQuit)
            {
                audio?.Feed();
                window.Show(app);
            }
            else
            {
                // The last frame is put up before the game idles, pauses or ends.
                window.SwapPending();
                Thread.Sleep(1);
            }
        }
    }
}
