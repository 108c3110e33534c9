/*
 * Plays the cooking scene in its order mode, where a pizza is made one menu entry at a time. The
 * tests drive the shared player to the bake phase, inspect the dough and the menu there, and then
 * mostly play on until the pizza is rated. Stage names reported by the player reveal which steps
 * were passed.
 */
namespace Pizza.Tests;

public sealed class OrderModeJourneyTests : GameTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the mode is registered before each one starts
    /// its game.
    /// </summary>
    public OrderModeJourneyTests() => CookingScene.Register(CookMode.Order);

    [Fact]
    public void TwoPizzasInARowEachGetTheirOwnToppingsStepByStep()
    {
        StartDay(1, ToppingType.Olive, ToppingType.Mushroom);
        List<string> steps = [];
        Player.StageReached += steps.Add;

        for (var served = 1; served <= 2; served++)
        {
            var ordered = ThisStageManager.Instance.CurrentVisitor.OrderToppingList;
            // The menu wraps the visitor's order between sauce and cheese, whatever was ordered.
            Assert.Equal([ToppingType.TomatoSauce, .. ordered, ToppingType.Cheese], OrderManager.Instance.CurrentOrderMenu!.ToppingList);

            Player.PlayUntil(() => Find<BakePhase>().IsMyPhase);
            var dough = CookingManager.Instance.MyDough;
            // The menu is two entries longer than the order, but only one of these leaves a
            // spawner: one ordered topping gives two.
            Assert.Equal(ordered.Count + 1, dough.Node.GetAllInChildren<BaseToppingSpawner>().Count);
            Assert.True(dough.HasTopping(ToppingType.Cheese));
            Assert.Empty(Scene.FindAll<TapJudgePoint>());
            Assert.False(Find<ToppingStepNextButton>().Node.Active);

            Player.PlayUntil(() => Player.Stars.Count == served && Finger.CanTap(Find<OrderCanvas>().StartButton!.Node));
        }

        Assert.Equal([3, 3], Player.Stars);
        // The first three steps are the first pizza's, with one topping; the other five are the
        // second's, with two.
        Assert.Equal(
            ["step-sauce", "step-points", "step-cheese", "step-sauce", "step-points", "step-range", "step-range-filled", "step-cheese"],
            steps.Where(stage => stage.StartsWith("step-", StringComparison.Ordinal)));
    }

    [Fact]
    public void ANewPlayerGetsThroughTheFirstDayAndItsTutorials()
    {
        Start();
        List<(bool Spread, bool Steps)> hints = [];
        Player.StageReached += stage =>
        {
            // Two samples per pizza, at the sauce and at the oven, make six for the day.
            if (stage is "step-sauce" or "oven")
            {
                hints.Add((Find<Tutorial_Spread>().Text.Node.Active, Find<AutoPlacePhase>().Tutorial.Node.Active));
            }
        };

        Player.PlayDay();

        Assert.Equal([3, 3, 3], Player.Stars);
        // The spreading hint shows at the first pizza's sauce and the steps hint at the second's;
        // both are gone by the oven.
        Assert.Equal([(true, false), default, (false, true), default, default, default], hints);
        Assert.Equal(1, Progress.Day);
    }

    [Fact]
    public void EveryKindOfToolCanEndItsStep()
    {
        StartDay(1);
        var orders = OrderManager.Instance;
        var recipe = orders.CurrentOrderMenu!;
        // Inserted after the sauce at index 0, ahead of the ordered toppings.
        recipe.ToppingList.InsertRange(1,
        [
            ToppingType.PumpkinSauce, ToppingType.Mozzarella, ToppingType.Corn, ToppingType.Popcorn,
            ToppingType.OliveOil, ToppingType.SrirachaTubeSauce,
        ]);
        // The stage is made from the recipe, so the toppings must be inserted first or it would
        // have no steps for them.
        orders.BaseStage = OrderStages.For(recipe, OrderType.HalfAndHalf).Instantiate();

        Player.PlayUntil(() => Find<BakePhase>().IsMyPhase);

        Assert.All(recipe.ToppingList, type => Assert.True(CookingManager.Instance.MyDough.HasTopping(type), $"{type} is missing."));
        Player.PlayUntil(() => Player.Stars.Count == 1);
    }

    [Theory]
    [InlineData(DoughShape.Heart)]
    [InlineData(DoughShape.Rectangle)]
    public void APicturedRecipeIsCookedOnItsOwnShape(DoughShape shape)
    {
        StartDay(2, Enum.GetValues<ToppingType>());
        Finger.Wait(1);
        StagedOrder.Start(shape);
        // Read after the order is staged, which puts a visitor with a pictured recipe in place;
        // the cast fails for another kind.
        var visitor = (HappeningVisitor)ThisStageManager.Instance.CurrentVisitor;

        Player.PlayUntil(() => Find<BakePhase>().IsMyPhase);

        Assert.Equal(visitor.MyRecipe!.Name, OrderManager.Instance.CurrentOrderMenu!.Name);
        Assert.True(visitor.IsPuttedKeyToppingsAll());
    }
}
