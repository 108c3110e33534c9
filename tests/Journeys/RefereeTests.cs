/*
 * Makes a town order in one run, ends that run on the way to the town, and lets a referee watch a
 * second run on the same files. The coins earned by the second run show whether the delivery was
 * paid.
 */
namespace Pizza.Tests;

/// <summary>The playtest's referee, which must not cry foul at what the game does right.</summary>
public sealed class RefereeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlaytestThatTakesOverOnTheWayToTheTownCountsTheMadePizzaAndItsRewardIsPaidOnce(bool quitsFirst)
    {
        var files = new MemoryFileSystem();
        using (var first = new Playthrough(new() { App = new() { Files = files }, Prepare = _ => Progress.Write(day: 1, level: 3) }))
        {
            var player = new Player(first.Finger, PlayStyle.Careful, seed: 1);
            player.VisitTown();
            var served = player.Stars.Count;
            player.PlayUntil(() => player.Stars.Count > served && Finger.CanTap(Scene.Find<DeliveryControl>()?.Node));

            // The made order is stored as the screen fades to the town.
            first.Finger.Tap(Scene.Find<DeliveryControl>()!.Node);
            first.Finger.Step();
            // Without quitting, only what was stored by this step reaches the second run.
            if (quitsFirst)
            {
                first.App.Quit();
            }
        }

        using var run = new Playthrough(new() { App = new() { Files = files } });
        // Created for its effect on the run; it must be there before play goes on, so that it sees
        // the reward.
        _ = new Referee(run);
        Assert.True(Progress.IsInTown || Scene.Find<DeliveryControl>() is null);
        var coins = UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key).Accumulation;
        new Player(run.Finger, PlayStyle.Careful, seed: 2).PlayUntil(() => Progress.IsShopOpen);

        // Earnings are compared rather than the balance, which purchases lower. A lost or doubled
        // reward would give another sum.
        Assert.Equal(200, UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key).Accumulation - coins);
        Assert.Empty(run.Errors);
    }
}
