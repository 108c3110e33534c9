/*
 * Checks how the stretch, topping and bake results become stars, and how the stars become the
 * price shown. StarsAt and ResultAt each set one input, run the judgement and read its result, so
 * a list of values can be judged in turn on the same shared StarJudgement. PutKeyToppings meets
 * part of the current order first, because reactions and ordered toppings limit what the oven
 * timing can earn.
 */
using static Pizza.Customers.StarJudgement.ResultType;

namespace Pizza.Tests;

public sealed class StarJudgementTests : GameTest
{
    static StarJudgement Judgement => OrderManager.Instance.StarJudgement;

    /// <summary>
    /// One Good costs a star in the stretch but none in the topping, and a Bad topping brings even
    /// two Perfects down to 1.
    /// </summary>
    [Theory]
    [InlineData(Perfect, Perfect, Perfect, 3)]
    [InlineData(Perfect, Good, Perfect, 3)]
    [InlineData(Good, Perfect, Perfect, 2)]
    [InlineData(Perfect, Bad, Perfect, 1)]
    [InlineData(Good, Good, Good, 2)]
    [InlineData(Bad, Perfect, Bad, 1)]
    public void PhaseResultsAddUpToStars(
        StarJudgement.ResultType stretch, StarJudgement.ResultType topping, StarJudgement.ResultType bake, int stars) =>
        Assert.Equal(stars, StarJudgement.StarsFor(stretch, topping, bake));

    [Fact]
    public void TheOvenSetsTheStarsAndAnIgnoredOrderCapsThem()
    {
        StartDay(1);
        // The values lie on both sides of the limits at 0.4 and 0.65, and -1 gives no stars
        // whatever else was done.
        float[] timings = [-1f, 0.39f, 0.4f, 0.65f, 0.66f];
        Assert.Equal([0, 1, 1, 1, 1], timings.Select(StarsAt));

        OrderManager.Instance.GladCount = 1;
        // A glad reaction lifts the cap from one star to two; it takes an ordered topping as well
        // for 0.66 to reach three.
        Assert.Equal([0, 1, 2, 2, 2], timings.Select(StarsAt));

        PutKeyToppings(1);
        Assert.Equal([0, 1, 2, 2, 3], timings.Select(StarsAt));
    }

    [Fact]
    public void TheToppingResultWeighsThePizzaAndABurntOneKeepsNoStars()
    {
        StartDay(1);
        Tap(Find<OrderCanvas>().StartButton!);
        var visitor = ThisStageManager.Instance.CurrentVisitor;
        visitor.SetOrderType(OrderType.Double);
        visitor.DecideOrder();
        int?[] weights = [null, 2, 3, 7, 8, 40, 41];

        Assert.All(weights.Select(ResultAt), result => Assert.Equal(Bad, result));
        PutKeyToppings(1);
        // With one topping of two the best is Good, and a weight of 2 is too light even for that.
        Assert.Equal([Good, Bad, Good, Good, Good, Good, Good], weights.Select(ResultAt));
        PutKeyToppings(2);
        // With both toppings on, weights from 8 to 40 are Perfect and those outside are Good; a
        // null weight is not held against the pizza.
        Assert.Equal([Perfect, Good, Good, Good, Perfect, Perfect, Good], weights.Select(ResultAt));

        Judgement.Judge(-1);
        Judgement.JudgeDetial();
        Assert.Equal((0, Bad), (Judgement.CurrentStar, Judgement.GetResult(PhaseType.Bake)));
    }

    [Fact]
    public void ThePriceFollowsTheStarsAndIsBlankWithoutARecipe()
    {
        StartDay(1);
        var price = ScreenKit.Canvas("Price").Label("Price", "?", At.Fill(), 40).Part(new PriceText());
        price.Activate();
        // Without a recipe the text is blank, not "$0", which is kept for a pizza without stars.
        Assert.Equal((0, ""), (price.Price, price.Text.Value));

        OrderManager.Instance.CurrentOrderMenu = new Recipe { Name = RecipeName.Geno1, Price = 250, ToppingList = [] };
        OrderManager.Instance.GladCount = 1;
        PutKeyToppings(1);
        // Of 250, three stars pay all, two pay 150, one pays 75 and none pays 0.
        foreach (var (timing, text) in new[] { (0.9f, "$250"), (0.5f, "$150"), (0.1f, "$75"), (-1f, "$0") })
        {
            Judgement.Judge(timing);
            // The text is worked out on activation, so it must be activated again after each
            // judgement.
            price.Activate();
            Assert.Equal(text, price.Text.Value);
        }
    }

    static int StarsAt(float timing)
    {
        Judgement.Judge(timing);
        return Judgement.CurrentStar;
    }

    static StarJudgement.ResultType ResultAt(int? weight)
    {
        CookingManager.Instance.MyDough.TotalToppingWeight = weight;
        Judgement.JudgeTopping();
        return Judgement.GetResult(PhaseType.FreeTopping);
    }

    /// <summary>
    /// Takes toppings from the front of the order, so a later call with a larger count repeats the
    /// earlier ones, which do not count twice.
    /// </summary>
    static void PutKeyToppings(int count)
    {
        var visitor = ThisStageManager.Instance.CurrentVisitor;
        visitor.OrderToppingList.Take(count).ToList().ForEach(type => visitor.CheckKeyTopping(type));
    }
}
