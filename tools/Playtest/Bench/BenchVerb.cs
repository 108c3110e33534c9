using System.Diagnostics;

namespace Pizza.Playtest;

/// <summary>Times the game's heaviest scenes beside a reference draw. It fails when the game does, never for being slow.</summary>
public sealed class BenchVerb : IVerb
{
    const int ShortStride = 30;
    const int ReferenceStride = 3;

    public string Name => "bench";

    public string Usage => "[--form full|short]";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var isShort = arguments.Choice("--form", "full", "short") == "short";
        using var run = new Playthrough(new PlaythroughOptions { Prepare = HeavyPizza.Prepare, MakesArtAhead = true });
        var player = new Player(run.App);
        var meter = new Meter(player.Finger);
        var frames = new FrameTimer(run, meter, isShort ? ShortStride : 1);
        using var stepReference = new ReferenceStep();

        // In turn with the scenes and with the driver idle, as the reference draw is, so that both meet the same load of the machine.
        frames.Idle += scene =>
        {
            scene?.AwakeBodies.Add(PhysicsWorld.Current.AwakeBodies);
            if (scene?.Steps.Count % ReferenceStride == 1)
            {
                stepReference.Time();
            }
        };

        var course = new HeavyPizza(player, meter);
        course.Play();
        var (headlessSpeed, dayLoadMs) = TimeHeadless(days: isShort ? 1 : 3);

        Console.Error.WriteLine($"worst frame {frames.Frames.Worst:0} ms: {frames.WorstFrameCosts}");
        foreach (var error in run.Errors)
        {
            Console.Error.WriteLine(error);
        }

        return (run.Errors.Count == 0, new
        {
            ReferenceMs = frames.Reference.Median,
            StepReferenceMs = stepReference.Samples.Median,
            Scenes = meter.Scenes.Select(scene => new
            {
                scene.Name,
                Frames = scene.Frames.Count,
                FrameMs = scene.Frames.Median,
                FrameP99Ms = scene.Frames.P99,
                StepP99Ms = scene.Steps.P99,
                WorstStepMs = scene.Steps.Worst,
                scene.BytesPerStep,
                AwakeBodiesMedian = scene.AwakeBodies.Order().ElementAtOrDefault(scene.AwakeBodies.Count / 2),
                AwakeBodiesMost = scene.AwakeBodies.DefaultIfEmpty().Max(),
            }),
            Pieces = course.PieceCount,
            WorstStepMs = meter.Steps.Worst,
            WorstFrameMs = frames.Frames.Worst,
            frames.FirstFrameMs,
            frames.HeldFrames,
            DayLoadMs = dayLoadMs,
            HeadlessSpeed = headlessSpeed,
            Errors = run.Errors.Count,
        });
    }

    /// <summary>How many times faster than real time a new game is played, the bot's work included, and the slowest load of a day.</summary>
    static (double Speed, double DayLoadMs) TimeHeadless(int days)
    {
        var clock = Stopwatch.StartNew();
        using var run = new Playthrough();
        var player = new Player(run.App);
        var (loads, hasLoaded) = (new Samples(), false);
        run.App.SceneLoaded += _ => hasLoaded = true;
        new Meter(player.Finger).Measured += (milliseconds, _) =>
        {
            if (hasLoaded)
            {
                loads.Add(milliseconds);
                hasLoaded = false;
            }
        };

        for (var day = 0; day < days; day++)
        {
            player.PlayDay();
        }

        return (Math.Round(player.Finger.Steps * Clock.StepSeconds / clock.Elapsed.TotalSeconds), loads.Worst);
    }
}
