/*
 * Plays a number of days with a bot and reports the outcome. Run puts the saves on disk or in
 * memory, starts the playthrough and hangs a Referee on it, with a FrameWatch too if drawing is
 * asked for; both follow the game through its events while the bot acts. DayPlayer picks the bot,
 * and PlayDays calls it day by day until the days are done or it is stuck. The game's state is
 * read for the report before the game quits.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pizza.Playtest;

/// <summary>Lets the bot play some days, and reports how they went.</summary>
sealed class PlayVerb : IVerb
{
    const int DaysBetweenTownVisits = 4;

    public string Name => "play";

    public string Usage =>
        "[--days N] [--seed S] [--style careful|sloppy|monkey] [--data DIR] [--remote FILE] [--lang en|ja|zh] [--shots DIR] [--draw]";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var days = arguments.Number("--days", 1);
        var seed = arguments.Number("--seed", 1);
        var style = arguments.Choice("--style", "careful", "sloppy", "monkey");
        using var folder = arguments.Find("--data") is { } path ? DiskFileSystem.Open(path) : null;
        var files = folder ?? (IFileSystem)new MemoryFileSystem();
        // Written before the playthrough is built on the same files, so that the overrides are
        // there from its start.
        if (arguments.Find("--remote") is { } remote)
        {
            var overrides = File.Exists(remote) ? File.ReadAllBytes(remote) : throw new UsageException($"There is no {remote}.");
            files.Write(LocalRemoteConfig.OverrideFile, overrides);
        }

        var clock = Stopwatch.StartNew();
        var draws = arguments.Has("--draw");
        using var run = new Playthrough(new PlaythroughOptions
        {
            App = new AppOptions { Seed = seed, Files = files },
            Language = arguments.Choice("--lang", "en", "ja", "zh"),
            ShotFolder = arguments.Find("--shots"),
            MakesArtAhead = draws,
        });
        // Subscribes ahead of FrameWatch, so at each step the referee's checks run before the draw
        // and count towards the step's time.
        var referee = new Referee(run);
        var frames = draws ? new FrameWatch(run) : null;
        List<float> heapMb = [];
        var stuck = PlayDays(DayPlayer(run, referee, style, seed), days, heapMb);
        foreach (var problem in run.Errors.Select(error => error.ToString()).Distinct().Append(stuck).OfType<string>())
        {
            Console.Error.WriteLine(problem);
        }

        if (stuck is not null)
        {
            run.Shot("stuck");
        }

        // Entry n of Stars counts the pizzas that earned n, so stars of 1, 0 and 1 start it with
        // 1, 2. StateHash comes last, as it draws from the game's dice.
        var report = new
        {
            Days = heapMb.Count,
            Pizzas = referee.Stars.Count,
            Stars = Enumerable.Range(0, StarJudgement.MaxStars + 1).Select(stars => referee.Stars.Count(earned => earned == stars)),
            Progress.Coins,
            referee.Steps,
            Seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            Errors = run.Errors.Count,
            Stuck = stuck is not null,
            HeapMb = heapMb,
            StateHash = StateHash.Of(run.App, referee),
        };
        run.App.Quit();
        return (stuck is null && run.Errors.Count == 0, frames is null ? report : WithFrames(report, frames));
    }

    static JsonObject WithFrames(object report, FrameWatch frames)
    {
        // The Web options write names in camel case, so the fields added by hand are spelled that
        // way too.
        var fields = JsonSerializer.SerializeToNode(report, JsonSerializerOptions.Web)!.AsObject();
        fields["worstFrameMs"] = frames.Frames.Worst;
        fields["slowFrames"] = frames.SlowFrames;
        fields["heldFrames"] = frames.HeldFrames;
        return fields;
    }

    static Action DayPlayer(Playthrough run, Referee referee, string style, int seed)
    {
        if (style == "monkey")
        {
            var monkey = new Monkey(run, referee, seed);
            monkey.StageReached += Photograph;
            return monkey.PlayDay;
        }

        // A style that reaches this line must name a PlayStyle, in any letter case, or Enum.Parse
        // throws.
        var player = new Player(run.Finger, Enum.Parse<PlayStyle>(style, ignoreCase: true), seed);
        player.StageReached += Photograph;
        return () =>
        {
            // Day is an index from 0, so the town is visited ahead of the days with index 3, 7 and
            // so on.
            if ((referee.Day + 1) % DaysBetweenTownVisits == 0)
            {
                player.VisitTown();
            }

            player.PlayDay();
        };

        void Photograph(string stage) => run.Shot($"{run.Shots.Count:000}-day{referee.Day + 1}-{stage}");
    }

    /// <returns>What the bot got stuck on, if it did.</returns>
    static string? PlayDays(Action playDay, int days, List<float> heapMb)
    {
        // Only being stuck is caught; other exceptions pass through. A heap reading is added once
        // a day is finished, so the caller's list also tells how many days were completed.
        try
        {
            for (var day = 0; day < days; day++)
            {
                playDay();
                heapMb.Add(Heap.Megabytes(App.Current.Files));
            }

            return null;
        }
        catch (StuckException exception)
        {
            return exception.Message;
        }
    }
}
