using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pizza.Tests;

/// <summary>The build that players get. test.sh publishes it before the tests run.</summary>
[Trait("Needs", "Linux")]
public sealed class ReleaseTests : IDisposable
{
    static readonly Vector2 Dough = new(540, 1135);
    // The kitchen's main button stands 130 units up a canvas 750 wide.
    static readonly Vector2 NextButton = new(540, 130 * Screen.Size.X / ScreenKit.Width);

    readonly string folder = Directory.CreateTempSubdirectory("forno").FullName;

    static string Release => Path.GetFullPath(Path.Combine(
        AppContext.BaseDirectory, $"../../../release/Forno-linux-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ItStartsFromAnotherFolderAndANewPlayerStretchesTheFirstDough()
    {
        Assert.True(Directory.Exists(Release), $"There is no {Release}; run ./publish.sh first.");
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(Release, "licences/fonts")));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(Release, "licences/jitter2")));
        using var display = new VirtualDisplay();
        using var game = display.Start(
            ["env", "-C", folder, Path.Combine(Release, "Forno"), "--data-dir", "save"],
            ("LANG", "en_US.UTF-8"),
            ("SDL_AUDIO_DRIVER", "dummy"));
        var window = display.FindWindow();

        // The button ignores taps until the dough is stretched, and the step is reported once it has been taken.
        var circles = Enumerable.Range(0, 120).Select(i => Dough + Outlines.Direction(i * 18) * i * 2.5f).ToList();
        for (var waited = Stopwatch.StartNew(); !Read("analytics.jsonl").Contains("lv_0_0");)
        {
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"The stretch never ended.\n{Read(DesktopHost.LogName)}");
            display.Drag(window, circles);
            display.Click(window, NextButton);
            Thread.Sleep(500);
        }

        game.Terminate();
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.DoesNotContain("[Error]", Read(DesktopHost.LogName));
    }

    string Read(string file) => Path.Combine(folder, "save", file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
