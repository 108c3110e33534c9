using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Pizza.Tests;

/// <summary>The tests, the played day and its restarts among them, run without emitted code, as the published game does.</summary>
[Collection(nameof(PlayedDay))]
public sealed class DynamicCodeTests(PlayedDay day)
{
    [Fact]
    public void ADayWithItsSavesAndLoadsIsPlayedWhereEmittingCodeFails()
    {
        Assert.False(RuntimeFeature.IsDynamicCodeSupported);
        Assert.Throws<PlatformNotSupportedException>(() => new DynamicMethod("Emitted", typeof(int), []));

        using var run = new Playthrough(new() { App = new AppOptions { Files = day.Files.Copy() } });
        var player = new Player(run.App);
        player.PlayUntil(() => Progress.IsShopOpen);
        Assert.Equal(day.Reached, Standing.Now);
        player.PlayDay();
        Assert.Equal(day.Reached.Day + 1, Progress.Day);
        Assert.Empty(run.Errors);
    }
}
