/*
 * Checks the published archives: the Mac bundle by its entries and file modes, the Linux build by
 * unpacking it and playing the first minute on a virtual display. Both archives are looked up by
 * Released in the release folder, so they must have been published before. The Linux test unpacks
 * and saves into one temporary folder, which xUnit has removed through Dispose after each test.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pizza.Tests;

/// <summary>The build that players get. test.sh publishes it before the tests run.</summary>
[Trait("Needs", "Linux")]
public sealed class ReleaseTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("forno").FullName;

    static string Tarball => Released($"Forno-linux-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}.tar.gz");

    static string MacZip => Released("Forno-osx-arm64.zip");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The path climbs three folders from where the test assembly runs, so it depends on the depth
    /// of the build's output folder.
    /// </summary>
    static string Released(string name) => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../release", name));

    /// <summary>It cannot be run here, so its parts are checked where the system looks for them.</summary>
    [Fact]
    public void TheMacBuildIsAnAppBundleWhoseProgramKeepsItsRunBit()
    {
        using var zip = ZipFile.OpenRead(MacZip);
        var entries = zip.Entries.ToDictionary(entry => entry.FullName);
        const string contents = "Forno.app/Contents/";
        using (var reader = new StreamReader(entries[contents + "Info.plist"].Open()))
        {
            var plist = reader.ReadToEnd();
            // Line endings are evened out first, because the text looked for spans two lines.
            Assert.Contains("<key>CFBundleExecutable</key>\n  <string>Forno</string>", plist.ReplaceLineEndings("\n"));
            Assert.Contains($"<string>{new AppOptions().Version}</string>", plist);
        }

        Assert.Contains(contents + "Resources/" + IconsVerb.Mac, entries);
        Assert.All(
            ["libSDL3.dylib", "libSkiaSharp.dylib", "Forno.dll", "Forno.runtimeconfig.json"],
            file => Assert.Contains(contents + "MacOS/" + file, entries));
        // The upper 16 bits of the attributes hold the Unix file mode. The three ones are the run
        // bits of owner, group and others, and the check wants all of them.
        const int runBits = 0b001_001_001 << 16;
        Assert.Equal(runBits, entries[contents + "MacOS/Forno"].ExternalAttributes & runBits);
    }

    [Fact]
    public void ItStartsFromAnotherFolderAndANewPlayerStretchesTheFirstDough()
    {
        Assert.True(File.Exists(Tarball), $"There is no {Tarball}; run ./publish.sh first.");
        using (var unpack = new ChildProcess(["tar", "-xzf", Tarball, "-C", folder]))
        {
            Assert.Equal(0, unpack.Finish().ExitCode);
        }

        // Single fails unless the archive unpacks into exactly one top folder.
        var release = Directory.GetDirectories(folder).Single();
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(release, "licences/fonts")));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(release, "licences/jitter2")));
        var desktopEntry = File.ReadAllText(Path.Combine(release, "forno.desktop"));
        Assert.Contains("Icon=forno\n", desktopEntry);
        Assert.True(File.Exists(Path.Combine(release, "forno.png")));
        using var display = new VirtualDisplay();
        // The working folder is the one above the release, so the program must find its own files
        // by its own path, while the relative "save" ends up beside the release.
        using var game = display.Start(
            ["env", "-C", folder, Path.Combine(release, "Forno"), "--data-dir", "save"],
            ("LANG", "en_US.UTF-8"),
            ("SDL_AUDIO_DRIVER", "dummy"));

        FirstStretch.Play(display, Path.Combine(folder, "save"));

        // The game is asked to end rather than left to be disposed of, since the exit code and the
        // note checked below are those of an orderly end.
        game.Terminate();
        var (exitCode, _, errors) = game.Finish();
        Assert.True(exitCode == 0, $"{errors}\n{File.ReadAllText(Path.Combine(folder, "save", DesktopHost.LogName))}");

        // The runtime's note of what the first chapter of play compiled, for the next start to compile ahead.
        Assert.True(File.Exists(Path.Combine(folder, "save", "forno.0.jitprofile")));
    }
}
