/*
 * Checks which reminders are scheduled when the player leaves the app and that they go when the
 * player returns. Start feeds a remote configuration through the override file, App.Pause does the
 * scheduling and App.Resume the cancelling.
 */
namespace Pizza.Tests;

/// <summary>
/// The clock starts at noon, from which the hours in the rows are counted.
/// </summary>
public sealed class ReminderTests() : InstalledTest(new AppOptions { StartTime = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero) })
{
    IReadOnlyList<Notification> Scheduled => App.Get<LocalNotifications>().Scheduled;

    // 20:00 is 8 hours off, while 11:00 has passed and moves to the next day, 23 hours off. With a
    // delay of two days, 11:00 falls on that day: 48 - 1 = 47. Rows without hours are invalid and
    // schedule nothing.
    [Theory]
    [InlineData("\"delay\": \"1d\", \"repeat\": \"1dX3\"", 24, 48, 72)]
    [InlineData("\"time\": \"20:00\"", 8)]
    [InlineData("\"time\": \"11:00\"", 23)]
    [InlineData("\"delay\": \"2d\", \"time\": \"11:00\"", 47)]
    [InlineData("\"delay\": \"-1d\"")]
    [InlineData("\"delay\": \"99999999999999999999w\"")]
    [InlineData("\"time\": \"9999999.00:00\"")]
    [InlineData("\"delay\": \"1d\", \"repeat\": \"1dx0\"")]
    [InlineData("\"delay\": \"1d\", \"repeat\": \"1sx2000000000\"")]
    [InlineData("\"delay\": \"1d\", \"repeat\": \"50000wx900\"")]
    public void LeavingSchedulesTheValidReminders(string members, params int[] hours)
    {
        // The null entry and the blank body come first, so skipping them must not lose the
        // reminder behind them.
        Start($$"""{ "reengagement": { "notifications": [null, { "body": " " }, { "body": "Hungry?", {{members}} }] } }""");
        App.Pause();

        Assert.Equal(hours, Scheduled.Select(each => (int)Math.Round((each.FireTime - Clock.Now).TotalHours)));
        Assert.All(Scheduled, each => Assert.Equal(("Hungry?", "Tap to play!"), (each.Title, each.Text)));
    }

    [Fact]
    public void TheShippedRemindersAreCancelledOnReturnAndScheduledAgainOnLeaving()
    {
        Start("{}");
        // The second round shows that nothing piles up.
        for (var i = 0; i < 2; i++)
        {
            App.Pause();
            Assert.Equal(3, Scheduled.Count);
            App.Resume();
            Assert.Empty(Scheduled);
        }
    }

    void Start(string remoteFile)
    {
        App.Files.WriteText(LocalRemoteConfig.OverrideFile, remoteFile);
        RuntimeInitializer.InitializeBeforeSceneLoad();
        StepSeconds(1);
    }
}
