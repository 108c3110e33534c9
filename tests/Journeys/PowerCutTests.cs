namespace Pizza.Tests;

/// <summary>A played day with its purchases, and the power failing after every file operation of it.</summary>
public sealed class PowerCutTests : GameTest
{
    /// <summary>The records are read after every cut; the whole game is started after this many of them.</summary>
    const int GameStarts = 12;

    static readonly string[] Stores = ["PreferencesMirror", "Normal.Normal.Til0", "Normal.MetaData"];

    [Fact]
    public void Each_record_is_its_value_from_before_or_after_the_write_and_the_game_starts()
    {
        var files = (MemoryFileSystem)App.Files;
        var cuts = new List<(MemoryFileSystem Files, string Before, string After)>();
        var (before, after) = (Records(), Records());
        files.Changed += () =>
        {
            // A store changes in memory first, and then writes.
            if (Records() is var now && now != after)
            {
                (before, after) = (after, now);
            }

            cuts.Add((files.AfterPowerCut(garbles: cuts.Count % 3 == 0), before, after));
        };
        Start();
        var starters = Progress.Toppings.Count();
        Player.PlayDay();
        Assert.True(Progress.Toppings.Count() > starters);

        foreach (var (index, cut) in cuts.Index())
        {
            using var app = new App(new AppOptions { Files = cut.Files });
            LocalPlatform.Install(app);
            FornoGame.Install(app);
            Assert.Contains(Records(), new[] { cut.Before, cut.After });
            if (index % (cuts.Count / GameStarts) == 0)
            {
                FornoGame.Start(app);
                new Player(app).PlayUntil(() => Progress.IsShopOpen);
            }

            Assert.Equal(0, app.Log.ErrorCount);
        }
    }

    static string Records() => string.Join('\n', Stores.Select(name => Json.Write(KeyValueStore.Get(name))));
}
