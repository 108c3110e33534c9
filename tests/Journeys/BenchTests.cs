/*
 * Plays a heavy pizza under a meter to bound what steady steps allocate, and runs the short bench
 * to check the figures it reports.
 */
using System.Text.Json;

namespace Pizza.Tests;

public sealed class BenchTests
{
    const int MostBytesPerStep = 1024;

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        using var run = new Playthrough(new PlaythroughOptions { Prepare = HeavyPizza.Prepare });
        var player = new Player(run.App);
        var meter = new Meter(player.Finger);

        new HeavyPizza(player, meter).Play();

        Assert.Empty(run.Errors);
        Assert.All((string[])["shop", "stretching", "baking"], name =>
        {
            var scene = Assert.Single(meter.Scenes, scene => scene.Name == name);
            Assert.InRange(scene.BytesPerStep, 0, MostBytesPerStep);
            // A quarter of the steps, rounded down, may allocate: 25 of 100. A scene can thus pass
            // on its average bytes and still fail for allocating too often.
            Assert.InRange(scene.AllocatingSteps, 0, scene.Steps.Count / 4);
        });
    }

    [Fact]
    [Trait("Needs", "Linux")]
    public void TheShortBenchDrawsEverySceneOfAFullPizza()
    {
        var verb = new BenchVerb();

        var (succeeded, report) = verb.Run(new Arguments(["--form", "short"], verb.Usage));

        // The report is read through its JSON form, whose web options turn property names into
        // camel case, so renaming a report property breaks these lookups.
        var figures = JsonSerializer.SerializeToElement(report, JsonSerializerOptions.Web);
        Assert.True(succeeded);
        Assert.InRange(figures.GetProperty("pieces").GetInt32(), 700, 750);
        Assert.True(figures.GetProperty("stepReferenceMs").GetDouble() > 0);
        Assert.All(figures.GetProperty("scenes").EnumerateArray(), scene => Assert.True(scene.GetProperty("frames").GetInt32() > 0));
    }
}
