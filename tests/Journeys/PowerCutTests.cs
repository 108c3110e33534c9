/*
 * Boots a new app from each recorded snapshot, first comparing its stored records, then starting
 * the game.
 */
namespace Pizza.Tests;

/// <summary>The power failing after every file operation of a played day.</summary>
[Collection(nameof(PlayedDay))]
public sealed class PowerCutTests(PlayedDay day)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachRecordIsItsValueFromBeforeOrAfterTheWriteAndTheGameStarts(bool garbles)
    {
        foreach (var cut in day.Cuts)
        {
            using var app = new App(new AppOptions { Files = garbles ? cut.Garbled : cut.Lost });
            LocalPlatform.Install(app);
            FornoGame.Install(app);
            // Checked before the game starts, since playing could change the records.
            Assert.Contains(PlayedDay.Records(), new[] { cut.Before, cut.After });

            FornoGame.Start(app);
            // A cut during a delivery can bring the game up in the town.
            new Finger(app).WaitUntil(() => Progress.IsShopOpen || Progress.IsInTown);
            Assert.Equal(0, app.Log.ErrorCount);
        }
    }
}
