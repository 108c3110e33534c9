using System.Diagnostics;

namespace Pizza.Playtest;

/// <summary>Lets the bot play some days, and reports how they went.</summary>
sealed class PlayVerb : IVerb
{
    const float BytesPerMegabyte = 1024 * 1024;

    public string Name => "play";

    public string Usage => "[--days N] [--seed S] [--style careful|sloppy] [--data DIR] [--remote FILE] [--lang en|ja|zh] [--shots DIR]";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var days = arguments.Number("--days", 1);
        var seed = arguments.Number("--seed", 1);
        var style = Enum.Parse<PlayStyle>(arguments.Choice("--style", "careful", "sloppy"), ignoreCase: true);
        using var folder = arguments.Find("--data") is { } path ? DiskFileSystem.Open(path) : null;
        var files = folder ?? (IFileSystem)new MemoryFileSystem();
        if (arguments.Find("--remote") is { } remote)
        {
            var overrides = File.Exists(remote) ? File.ReadAllBytes(remote) : throw new UsageException($"There is no {remote}.");
            files.Write(LocalRemoteConfig.OverrideFile, overrides);
        }

        var clock = Stopwatch.StartNew();
        using var run = new Playthrough(new PlaythroughOptions
        {
            App = new AppOptions { Seed = seed, Files = files },
            Language = arguments.Choice("--lang", "en", "ja", "zh"),
            ShotFolder = arguments.Find("--shots"),
        });
        var player = new Player(run.App, style, seed);
        player.StageReached += stage => run.Shot($"{run.Shots.Count:000}-day{Progress.Day + 1}-{stage}");

        List<float> heapMb = [];
        var stuck = PlayDays(player, days, heapMb);
        foreach (var problem in run.Errors.Select(error => error.ToString()).Distinct().Append(stuck).OfType<string>())
        {
            Console.Error.WriteLine(problem);
        }

        if (stuck is not null)
        {
            run.Shot("stuck");
        }

        var report = new
        {
            Days = heapMb.Count,
            Pizzas = player.Stars.Count,
            Stars = Enumerable.Range(0, StarJudgement.MaxStars + 1).Select(stars => player.Stars.Count(earned => earned == stars)),
            Progress.Coins,
            player.Finger.Steps,
            Seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            Errors = run.Errors.Count,
            Stuck = stuck is not null,
            HeapMb = heapMb,
            StateHash = StateHash.Of(run.App, player),
        };
        run.App.Quit();
        return (stuck is null && run.Errors.Count == 0, report);
    }

    /// <returns>What the bot got stuck on, if it did.</returns>
    static string? PlayDays(Player player, int days, List<float> heapMb)
    {
        try
        {
            for (var day = 0; day < days; day++)
            {
                player.PlayDay();
                heapMb.Add(MathF.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, 1));
            }

            return null;
        }
        catch (StuckException exception)
        {
            return exception.Message;
        }
    }
}
