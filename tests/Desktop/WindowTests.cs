/*
 * Runs the built programs as child processes and judges them by the lines they print, their exit
 * code and what they leave in a temporary folder. Where a screen is needed, a test opens a
 * VirtualDisplay, starts the game on it and works its window with xdotool. The game's lines are
 * read in the order it prints them, so a line left unread is what the next ReadLine gets. Finish
 * closes a run with the exit code, the output not yet read and the errors.
 */
namespace Pizza.Tests;

/// <summary>The real programs on a real X server.</summary>
[Trait("Needs", "Linux")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds another's saves or log.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("forno").FullName;

    /// <summary>
    /// Runs after the test method's own using variables are disposed, so the game and the display
    /// are let go before the folder goes.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheWindowTakesQuickClicksAtAnySizeAndPausesResumesAndQuits()
    {
        // Near the button's end, which a wrong letterbox would miss.
        var onButton = new Vector2(930, 216);
        // Counts on over both rounds, which therefore expect "click 1" to "click 5" and then
        // "click 6" to "click 10".
        var clicks = 0;
        using var display = new VirtualDisplay();
        using var game = display.Start(
            ChildProcess.Dotnet("Forno.Playtest", "window", "--data", folder), ("LANG", "ja_JP.UTF-8"), ("SDL_AUDIO_DRIVER", "none"));
        // Printed before any input, this line must be taken first, or it would be read in place of
        // the first click.
        Assert.Equal("language ja-JP", game.ReadLine());
        var window = display.FindWindow();
        var (width, height) = display.SizeOf(window);
        Assert.InRange(height, VirtualDisplay.Height / 2, VirtualDisplay.Height);
        Assert.Equal(9 / 16f, width / (float)height, 0.01f);

        ClickFiveTimes();

        // At 9:16 a height of 480 leaves a picture 270 wide, so most of the 1000 is bars at the
        // sides. VirtualDisplay.Click asks for the size anew on each call, so the same virtual
        // place still meets the button.
        display.Do($"windowmove {window} 20 40 windowsize --sync {window} 1000 480");
        ClickFiveTimes();

        display.Do($"windowminimize --sync {window}");
        Assert.Equal("paused", game.ReadLine());
        display.Do($"windowactivate --sync {window}");
        Assert.Equal("resumed", game.ReadLine());

        // The window manager may still be handing the focus back to the window it restored, and let a first shortcut go by.
        string? said = null;
        // Alt+F4 is pressed again only after 20 seconds without a line, so the wait ends after a
        // minute at most, with null if the game never answered.
        for (var tries = 0; tries < 3 && said is null; tries++)
        {
            display.Do("key alt+F4");
            said = game.TryReadLine(TimeSpan.FromSeconds(20));
        }

        Assert.Equal("quit", said);
        Assert.Equal((0, "{\"clicks\":10}", ""), game.Finish());

        // Several, because a click reported twice shows only now and then.
        void ClickFiveTimes()
        {
            for (var i = 0; i < 5; i++)
            {
                display.Click(window, onButton);
                // A click counted twice leaves a line over: the reads here would still match, but
                // the spare "click 11" would then stand where "paused" is expected.
                Assert.Equal($"click {++clicks}", game.ReadLine());
            }
        }
    }

    // Without a named driver the system's own is tried, which on a machine without a device must print nothing either.
    [Theory]
    [InlineData("TERM", "dummy")]
    [InlineData("HUP", "dummy")]
    [InlineData("TERM", null)]
    public void AShutdownOrAClosedTerminalQuitsInGoodOrderEvenWhileMinimised(string signal, string? audioDriver)
    {
        using var display = new VirtualDisplay();
        using var game = display.Start(ChildProcess.Dotnet("Forno.Playtest", "window", "--data", folder), ("SDL_AUDIO_DRIVER", audioDriver));
        // Takes the language line, so that the next line read can be "paused".
        game.ReadLine();
        display.Do($"windowminimize --sync {display.FindWindow()}");
        // Waiting for this line makes sure that the signal comes while the game is minimised.
        Assert.Equal("paused", game.ReadLine());

        game.Terminate(signal);

        // "quit" has not been read before, so it is still part of the output here.
        Assert.Equal((0, "quit\n{\"clicks\":0}", ""), game.Finish());
    }

    // Xlib's own handler would end the process at once, without the saves that a quit makes.
    [Fact]
    public void AnErrorReportedByTheDisplayServerLeavesTheGameRunningToQuitInGoodOrder()
    {
        using var display = new VirtualDisplay();
        using var game = display.Start(
            ChildProcess.Dotnet("Forno.Playtest", "window", "--data", folder, "--crash", "display"), ("SDL_AUDIO_DRIVER", "dummy"));
        // The error is printed ahead of the language line, so reading the second shows that the
        // game went on starting after the first.
        Assert.Equal("display error", game.ReadLine());
        Assert.StartsWith("language", game.ReadLine());

        game.Terminate("TERM");

        Assert.Equal((0, "quit\n{\"clicks\":0}", ""), game.Finish());
    }

    [Theory]
    [InlineData("main")]
    [InlineData("background")]
    public void ACrashOnAnyThreadLeavesItsStackAndTheVersionInACappedLog(string thread)
    {
        var logPath = Path.Combine(folder, DesktopHost.LogName);
        // Leaves 100 bytes below the cap, too few for a crash with its stack, so older text must
        // give way for both the entry and the limit to hold.
        File.WriteAllText(logPath, new string('\n', LogFile.DefaultMaxBytes - 100));
        using var display = new VirtualDisplay();
        using var game = display.Start(
            ChildProcess.Dotnet("Forno.Playtest", "window", "--data", folder, "--crash", thread), ("SDL_AUDIO_DRIVER", "dummy"));

        // Finish has to come before the log is read, since the entry is written by the dying
        // process.
        Assert.NotEqual(0, game.Finish().ExitCode);
        var log = File.ReadAllText(logPath);
        Assert.Contains($"Forno {new AppOptions().Version} crashed: System.InvalidOperationException", log);
        Assert.Contains("at Pizza.Playtest.WindowVerb.Crash()", log);
        Assert.InRange(log.Length, 1, LogFile.DefaultMaxBytes);
    }

    [Fact]
    public void WithoutADisplayItSaysSo()
    {
        // Started directly, because VirtualDisplay.Start would name a display.
        using var game = new ChildProcess(
            ChildProcess.Dotnet("Forno", "--data-dir", folder), ("DISPLAY", null), ("WAYLAND_DISPLAY", null));
        AssertRefuses(game, "needs a display");
    }

    [Fact]
    public void WithAnOldOpenGlItSaysSo()
    {
        using var display = new VirtualDisplay();
        // Mesa reports the version named here whatever it can really do, which puts the game below
        // the 3.3 it asks for.
        using var game = display.Start(ChildProcess.Dotnet("Forno", "--data-dir", folder), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefuses(game, "needs OpenGL 3.3");
    }

    [Fact]
    public void AFolderThatIsHeldOrIsAFileIsLeftAlone()
    {
        // Held by the test's own process for the whole test. The file written into it serves
        // twice: as a path that is no folder, and as content that must survive.
        using var held = DiskFileSystem.Open(folder);
        held.Write("file", [7]);

        using var second = new ChildProcess(ChildProcess.Dotnet("Forno", "--data-dir", folder));
        AssertRefuses(second, "another running copy");
        using var misplaced = new ChildProcess(ChildProcess.Dotnet("Forno", "--data-dir", Path.Combine(folder, "file")));
        AssertRefuses(misplaced, "cannot be written");

        // Not even a log may appear, since the folder belongs to the one who holds it.
        Assert.False(held.Exists(DesktopHost.LogName));
        Assert.Equal([7], held.Read("file"));
    }

    /// <summary>
    /// A refusal is exit code 1 and exactly one line of errors, so a stack trace after the reason
    /// fails it.
    /// </summary>
    static void AssertRefuses(ChildProcess game, string reason)
    {
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
