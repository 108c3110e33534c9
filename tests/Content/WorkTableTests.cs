namespace Pizza.Tests;

public sealed class WorkTableTests : GameTest
{
    [Fact]
    public void ADoughBallWaitsOnTheTableOnlyBetweenPizzas()
    {
        StartDay(2);
        var ball = Find<WaitingDough>().Ball;
        var stretch = Find<StretchPhase>();
        var verdict = Find<LevelClearPanel>();
        Finger.Step();
        Assert.True(ball.Active);

        Player.PlayUntil(() => stretch.IsMyPhase);
        Finger.Step();
        var shownWhileMaking = false;
        Player.PlayUntil(() =>
        {
            shownWhileMaking |= ball.Active;
            return verdict.IsActive;
        });
        var shownBetween = false;
        Player.PlayUntil(() =>
        {
            shownBetween |= ball.Active;
            return !verdict.IsActive && stretch.IsMyPhase;
        });
        Finger.Step();

        Assert.False(shownWhileMaking);
        Assert.True(shownBetween);
        Assert.False(ball.Active);
    }
}
