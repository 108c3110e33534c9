using System.Runtime.InteropServices;

namespace Pizza.Tests;

/// <summary>The build that players get. test.sh publishes it before the tests run.</summary>
[Trait("Needs", "Linux")]
public sealed class ReleaseTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("forno").FullName;

    static string Tarball => Path.GetFullPath(Path.Combine(
        AppContext.BaseDirectory, $"../../../release/Forno-linux-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}.tar.gz"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ItStartsFromAnotherFolderAndANewPlayerStretchesTheFirstDough()
    {
        Assert.True(File.Exists(Tarball), $"There is no {Tarball}; run ./publish.sh first.");
        using (var unpack = new ChildProcess(["tar", "-xzf", Tarball, "-C", folder]))
        {
            Assert.Equal(0, unpack.Finish().ExitCode);
        }

        var release = Directory.GetDirectories(folder).Single();
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(release, "licences/fonts")));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(release, "licences/jitter2")));
        var desktopEntry = File.ReadAllText(Path.Combine(release, "forno.desktop"));
        Assert.Contains("Icon=forno\n", desktopEntry);
        Assert.True(File.Exists(Path.Combine(release, "forno.png")));
        using var display = new VirtualDisplay();
        using var game = display.Start(
            ["env", "-C", folder, Path.Combine(release, "Forno"), "--data-dir", "save"],
            ("LANG", "en_US.UTF-8"),
            ("SDL_AUDIO_DRIVER", "dummy"));

        FirstStretch.Play(display, Path.Combine(folder, "save"));

        game.Terminate();
        Assert.Equal(0, game.Finish().ExitCode);
    }
}
