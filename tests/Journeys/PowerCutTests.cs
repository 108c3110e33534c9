namespace Pizza.Tests;

/// <summary>The power failing after every file operation of a played day.</summary>
[Collection(nameof(PlayedDay))]
public sealed class PowerCutTests(PlayedDay day)
{
    /// <summary>The records are read after every cut; the whole game is started after this many of them.</summary>
    const int GameStarts = 20;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_record_is_its_value_from_before_or_after_the_write_and_the_game_starts(bool garbles)
    {
        foreach (var (index, cut) in day.Cuts.Index())
        {
            using var app = new App(new AppOptions { Files = garbles ? cut.Garbled : cut.Lost });
            LocalPlatform.Install(app);
            FornoGame.Install(app);
            Assert.Contains(PlayedDay.Records(), new[] { cut.Before, cut.After });
            if (index % (day.Cuts.Count / GameStarts) == 0)
            {
                FornoGame.Start(app);
                new Player(app).PlayUntil(() => Progress.IsShopOpen);
            }

            Assert.Equal(0, app.Log.ErrorCount);
        }
    }
}
