/*
 * Plays a new player's first day, then restarts and checks that day, coins and toppings were kept
 * and that the next visitor orders a bought topping.
 */
namespace Pizza.Tests;

public sealed class FirstDayTests : GameTest
{
    [Fact]
    public void ANewPlayerServesADayBuysToppingsAndIsAskedForThemAfterARestart()
    {
        Start();
        var starters = Progress.Toppings;
        Player.PlayDay();

        Assert.Equal(3, Player.Stars.Count);
        Assert.All(Player.Stars, stars => Assert.InRange(stars, 2, 3));
        var (coins, toppings) = (Progress.Coins, Progress.Toppings);
        Assert.True(coins > 0);
        // Both toppings must be among those bought; further purchases are allowed.
        Assert.Subset(toppings.Except(starters).ToHashSet(), new HashSet<ToppingType> { ToppingType.Shrimp, ToppingType.GreenPepper });

        Restart();
        Start();

        Assert.Equal((1, coins), (Progress.Day, Progress.Coins));
        Assert.Equal(toppings, Progress.Toppings);
        Assert.Equal([ToppingType.Shrimp], ThisStageManager.Instance.CurrentVisitor.OrderToppingList);
    }
}
