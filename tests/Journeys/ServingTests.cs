/*
 * Plays the game through the bot and checks what one serving or a whole day leaves behind in
 * stars, pay and progress. Progress and remote switches are stored before the start that is to use
 * them, while the plan is set after it, because Player is made only then. Play then runs until a
 * condition holds, and the assertions look at the state it stopped in.
 */
namespace Pizza.Tests;

public sealed class ServingTests : GameTest
{
    [Theory]
    [InlineData(0.95f, false, 0.8f, 3, 100)]
    [InlineData(0.6f, false, 0.8f, 2, 80)]
    [InlineData(0.3f, true, 0.3f, 1, 0)]
    [InlineData(0.95f, false, 1.1f, 0, 0)]
    public void OnlyTwoOrThreeStarsArePaidAndTheNextCustomerAlwaysComes(float stretch, bool misses, float bake, int stars, int price)
    {
        StartDay(1);
        // Held from before play, since the loop below ends once the current visitor is no longer
        // this one.
        var customer = ThisStageManager.Instance.CurrentVisitor;
        Player.Plan = new PizzaPlan(stretch, misses, bake);

        Player.PlayUntil(() => ThisStageManager.Instance.CurrentVisitor != customer);
        Finger.Wait(1);

        Assert.Equal([stars], Player.Stars);
        Assert.Equal(price, ThisStageManager.Instance.TotalSaleAmount);
        // Coins are the price plus 15 per GladCount, so 80 with a count of 1 makes 95; an unpaid
        // pizza must leave 0.
        Assert.Equal(price == 0 ? 0 : price + (OrderManager.Instance.GladCount * 15), Progress.Coins);
        // StartDay stored level 3, so one customer must raise it to 4 even without stars, while
        // the day stays 1.
        Assert.Equal((1, 4), (ThisStageManager.Instance.CurrentDateData.stageIndex, LevelManager.Instance.CurrentLevel));
        Assert.False(customer.IsAlive());
        Assert.Equal(2, Scene.FindAll<PizzaBox>().Count);
    }

    [Theory]
    [InlineData(3, PlayStyle.Careful, 3)]
    [InlineData(11, PlayStyle.Careful, 5)]
    [InlineData(11, PlayStyle.Sloppy, 4)]
    public void ADayWithASpecialCustomerEndsWhetherTheyAreAcceptedOrRefused(int day, PlayStyle style, int pizzas)
    {
        Progress.Write(day, level: 12, ToppingType.Shrimp);
        Start(style);
        Player.PlayDay();
        Assert.Equal((day + 1, pizzas), (Progress.Day, Player.Stars.Count));
    }

    [Fact]
    public void ThePlainJudgeShowsStarsAndTheInstantHandOverStillPays()
    {
        SetRemote("""{ "detailed_judge": false, "skip_wastedtime": true }""");
        StartDay(1);
        Player.Plan = PizzaPlan.Perfect with { BakeRate = 0.5f };
        var panel = Find<LevelClearPanel>();

        Player.PlayUntil(() => Finger.CanTap(panel.NextButton.Node));
        Finger.Wait(1);
        Assert.Equal(2, panel.StarList.Node.GetAllInChildren<Image>().Count(star => star.Enabled));
        Assert.Empty(Scene.FindAll<PhaseJudgeIcon>());

        Player.PlayUntil(() => Progress.Coins > 0);
        Assert.Equal(80, ThisStageManager.Instance.TotalSaleAmount);
    }
}
