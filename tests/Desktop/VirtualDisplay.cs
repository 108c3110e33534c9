namespace Pizza.Tests;

/// <summary>An X server of the test's own with a window manager, and a mouse to work it with.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;

    readonly ChildProcess server = new(["Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"]);
    readonly ChildProcess manager;
    readonly string name;

    public VirtualDisplay()
    {
        name = ":" + server.ReadLine();
        manager = Start(["openbox", "--startup", "echo ready"]);
        while (manager.ReadLine() != "ready")
        {
        }
    }

    public ChildProcess Start(string[] command, params (string Name, string? Value)[] environment) =>
        new(command, [("DISPLAY", name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", "x11"), .. environment]);

    /// <summary>Runs xdotool and returns what it printed, up to <paramref name="tries"/> times where a window went away under it.</summary>
    public string Do(string command, int tries = 1)
    {
        for (var tried = 1; ; tried++)
        {
            using var tool = Start(["xdotool", .. command.Split(' ')]);
            var (exitCode, output, errors) = tool.Finish();
            if (exitCode == 0 || !errors.Contains("BadWindow") || tried >= tries)
            {
                Assert.True(exitCode == 0, $"xdotool {command}: {errors}");
                return output;
            }
        }
    }

    /// <summary>Waits for the game's window and returns its id.</summary>
    // The search reads every window's attributes; one that a starting program closes meanwhile fails it, so it is asked again.
    public string FindWindow() => Do("search --sync --onlyvisible --name ^Forno$", tries: 5);

    /// <summary>What the window shows now.</summary>
    public WindowPicture Photograph(string window)
    {
        var file = Path.GetTempFileName();
        try
        {
            using var dump = Start(["xwd", "-silent", "-id", window, "-out", file]);
            var (exitCode, _, errors) = dump.Finish();
            Assert.True(exitCode == 0, $"xwd: {errors}");
            return WindowPicture.FromDump(File.ReadAllBytes(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    public (int Width, int Height) SizeOf(string window)
    {
        var values = Do($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(values["WIDTH"]), int.Parse(values["HEIGHT"]));
    }

    /// <summary>Presses and releases with no time between, at a place on the virtual screen.</summary>
    public void Click(string window, Vector2 place) => Do($"{Moves(window, [place])[0]} click --delay 0 1");

    /// <summary>Drags through places on the virtual screen, about fifty a second.</summary>
    public void Drag(string window, IEnumerable<Vector2> places)
    {
        var moves = Moves(window, places);
        Do($"{moves[0]} mousedown 1 {string.Join(" sleep 0.02 ", moves)} mouseup 1");
    }

    public void Dispose()
    {
        manager.Dispose();
        server.Dispose();
    }

    List<string> Moves(string window, IEnumerable<Vector2> places)
    {
        var (width, height) = SizeOf(window);
        var scale = MathF.Min(width / Screen.Size.X, height / Screen.Size.Y);
        return [.. places.Select(place => (place - Screen.Center) * scale)
            .Select(offset => $"mousemove --window {window} {(int)(width / 2 + offset.X)} {(int)(height / 2 - offset.Y)}")];
    }
}
