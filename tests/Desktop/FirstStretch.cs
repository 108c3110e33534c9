using System.Diagnostics;

namespace Pizza.Tests;

/// <summary>A new player's first minute in a released build: the first screen, then circling on the dough until it is stretched.</summary>
static class FirstStretch
{
    static readonly Vector2 Dough = new(540, 1135);
    // The kitchen's main button stands 130 units up a canvas 750 wide.
    static readonly Vector2 NextButton = new(540, 130 * Screen.Size.X / ScreenKit.Width);
    static readonly List<Vector2> Circles = [.. Enumerable.Range(0, 120).Select(i => Dough + Outlines.Direction(i * 18) * i * 2.5f)];

    /// <summary>Plays it in the game's window, whose data folder is given, and returns the window.</summary>
    public static string Play(VirtualDisplay display, string dataFolder)
    {
        string Read(string file) => Path.Combine(dataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
        var window = display.FindWindow();
        var waited = Stopwatch.StartNew();
        void Wait(Func<bool> condition, string what)
        {
            while (!condition())
            {
                Assert.True(waited.Elapsed < ChildProcess.Patience, $"{what}\n{Read(DesktopHost.LogName)}");
                Thread.Sleep(200);
            }
        }

        Wait(() => Read(DesktopHost.LogName).Contains("AnalyticsEvent:stage_start"), "The first stage never started.");
        var first = display.Photograph(window);
        Wait(() => (first = display.Photograph(window)).IsDrawnFrame, $"The window shows no drawn frame: {first}.");

        // The dough grows under the circles, and the step is reported once the button has taken it on.
        display.Drag(window, Circles);
        Wait(() => display.Photograph(window).ShareChangedFrom(first) > 0.01f, "Circling on the dough changed nothing.");
        while (!Read("analytics.jsonl").Contains("lv_0_0"))
        {
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"The stretch never ended.\n{Read(DesktopHost.LogName)}");
            display.Click(window, NextButton);
            display.Drag(window, Circles);
        }

        Assert.DoesNotContain("[Error]", Read(DesktopHost.LogName));
        return window;
    }
}
