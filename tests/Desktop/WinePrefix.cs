namespace Pizza.Tests;

/// <summary>
/// A new Windows system under Wine, on an X server of its own, for the Windows build. Nothing of the runtime's configuration
/// comes from the environment, so that the build runs as its own files say.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    // A crash ends the program at once rather than waiting in Wine's debugger, and nothing is added to the desktop's menus.
    const string Unwanted = "winedbg.exe,winemenubuilder.exe=d";

    static readonly TimeSpan Booting = TimeSpan.FromMinutes(3);

    readonly string folder = Directory.CreateTempSubdirectory("forno-wine").FullName;

    public WinePrefix()
    {
        Display = new VirtualDisplay();

        // Wine's own runtime and browser engine are not wanted, and installing them would ask on the screen. The game needs
        // the runtime's loader switched on, though, which is why this is for the boot alone.
        using (var boot = Start(["wineboot", "--init"], ("WINEDLLOVERRIDES", $"mscoree,mshtml=;{Unwanted}")))
        {
            var (exitCode, _, errors) = boot.Finish(Booting);
            Assert.True(exitCode == 0, $"wineboot: {errors}");
        }

        // The boot goes on in the background for a while; it is over when the server has nothing left to serve.
        using var settled = Start(["wineserver", "--wait"]);
        settled.Finish(Booting);
    }

    internal VirtualDisplay Display { get; }

    /// <summary>The published Windows folder.</summary>
    public static string Release => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../release/Forno-win-x64"));

    /// <summary>Starts a command in the prefix, on its display.</summary>
    internal ChildProcess Start(string[] command) => Start(command, ("WINEDLLOVERRIDES", Unwanted));

    public void Dispose()
    {
        using (var server = Start(["wineserver", "--kill"]))
        {
            server.Finish();
        }

        Display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    ChildProcess Start(string[] command, (string, string?) overrides) => Display.Start(command, [.. Environment, overrides]);

    IEnumerable<(string, string?)> Environment =>
    [
        ("WINEPREFIX", Path.Combine(folder, "prefix")),
        ("WINEDEBUG", "-all"),
        // SDL's driver names on Linux mean nothing to its Windows build.
        ("SDL_VIDEO_DRIVER", null),
        ("SDL_AUDIO_DRIVER", null),
        .. System.Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Where(name => name.StartsWith("DOTNET_", StringComparison.OrdinalIgnoreCase) ||
                name.StartsWith("COMPlus_", StringComparison.OrdinalIgnoreCase))
            .Select(name => (name, (string?)null)),
    ];
}
