/*
 * Checks what a visitor orders, how toppings put on the pizza are matched against that order, and
 * how the customer's emotes come and go. Order is the way in for most tests: it sets a kind on the
 * current visitor, has the order decided and returns the resulting toppings. The visitor and the
 * managers are shared by the steps of a test, so a new order replaces the previous one. Since
 * orders are random, several tests draw many times and compare the extremes or the set of results.
 */
using static Pizza.Toppings.ToppingType;

namespace Pizza.Tests;

public sealed class OrderTests : GameTest
{
    static BaseVisitor Visitor => ThisStageManager.Instance.CurrentVisitor;

    [Fact]
    public void AListOfOrderedToppingsShowsOnlyTheLatestOrder()
    {
        StartDay(1);
        var row = ScreenKit.Canvas("Row");
        row.Add(new Spawner { MyTemplate = new Template("Topping", root => root.Picture("Icon", null, At.Fill())) });
        var list = row.Add(new OrderToppingList());

        list.Show([ToppingType.Olive, ToppingType.Basil]);
        list.Show([ToppingType.Shrimp]);

        // Olive and Basil from the first call must be gone, or three icons would be found.
        Assert.Equal([CatalogueIcon.Of(ToppingType.Shrimp)], row.GetAllInChildren<Image>().Select(image => image.Sprite));
    }

    [Fact]
    public void EveryKindOfOrderNamesAsManyDifferentToppingsAsItShould()
    {
        StartDay(1, Shrimp, Olive, Onion);
        (OrderType Kind, int Fewest, int Most)[] kinds =
        [
            (OrderType.Single, 1, 1), (OrderType.Double, 2, 2), (OrderType.Triple, 3, 3), (OrderType.YourFavorite, 0, 0),
            (OrderType.SauceAndTopping, 2, 3), (OrderType.Shape, 1, 2), (OrderType.Totorial, 2, 2), (OrderType.Totorial2, 3, 3),
            (OrderType.Size, 2, 2), (OrderType.HalfAndHalf, 2, 3), (OrderType.Full, 2, 2), ((OrderType)12, 0, 0),
        ];

        foreach (var (kind, fewest, most) in kinds)
        {
            // Forty draws let both ends of a range turn up. The smallest and largest must equal
            // the bounds, so a kind listed as 2 to 3 that gave 3 each time would fail as well.
            var sizes = Enumerable.Range(0, 40).Select(_ => Order(kind).Distinct().Count()).ToList();
            Assert.Equal((kind, fewest, most), (kind, sizes.Min(), sizes.Max()));
        }
    }

    [Fact]
    public void ToppingsJustBoughtComeFirstInOneOrderOnly()
    {
        StartDay(1);
        ToppingSystem.Instance.Unlock(Olive);
        ToppingSystem.Instance.Unlock(Shrimp);

        // The bought toppings lead in the order they were unlocked, and this one order uses the
        // list up, so the check below finds nothing left.
        Assert.Equal([Olive, Shrimp], Order(OrderType.Triple).Take(2));
        Assert.False(ToppingSystem.Instance.CheckUnlockedToppingsJustBefore(out _));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 7)]
    public void TheStrictRecipesAreOrderedFromTheSixthDayOn(int day, int recipes)
    {
        // Days count from zero, so day 5 is the sixth; it raises the recipes from three to seven.
        StartDay(day, Enum.GetValues<ToppingType>());
        // Tuple items are evaluated left to right, so the order is decided before the recipe it
        // chose is read.
        var named = Enumerable.Range(0, 100).Select(_ => (Order(OrderType.ProperNoun), Visitor.RecipeType).RecipeType);
        Assert.Equal(recipes, named.Distinct().Count());
    }

    [Fact]
    public void AnOrderMakesDoWithWhatTheShopHas()
    {
        StartDay(5);
        ToppingSystem.Instance.UnlockToppingList = [Cheese, Basil];
        // Cheese is owned but is not ordered as a topping, so a triple shrinks to Basil alone
        // instead of failing.
        Assert.Equal([Basil], Order(OrderType.Triple));
        Assert.Equal([Basil], Order(OrderType.SauceAndTopping));

        // The kind is read back after deciding, because a named recipe that can't be made is
        // replaced by a single or a double.
        var kinds = Enumerable.Range(0, 60).Select(_ => (Order(OrderType.ProperNoun), Visitor.MyOrderType).MyOrderType).ToHashSet();
        Assert.Equal([OrderType.Single, OrderType.Double, OrderType.ProperNoun], kinds.Order());
    }

    [Fact]
    public void EachKeyPleasesOnceAndALongOrderForgivesOneMissingTopping()
    {
        StartDay(1, Shrimp);
        var triple = Order(OrderType.Triple);
        // The same key counts the first time and is turned down the second, so repeating it can't
        // stand in for a missing one.
        Assert.Equal([true, false], [Visitor.CheckKeyGroups(ToppingGroup.Sauce), Visitor.CheckKeyGroups(ToppingGroup.Sauce)]);
        Assert.Equal([true, false], [Visitor.CheckKeyTopping(triple[0]), Visitor.CheckKeyTopping(triple[0])]);
        Assert.False(Visitor.IsPuttedKeyToppings(0));
        Visitor.CheckKeyTopping(triple[1]);
        // Two of the three toppings are enough here, though the stricter check for the full order
        // still fails.
        Assert.Equal((true, false, 3), (Visitor.IsPuttedKeyToppings(0), Visitor.IsPuttedKeyToppingsAll(), Visitor.PuttingKeyToppings));

        Visitor.CheckKeyTopping(Order(OrderType.Double)[0]);
        // A double gets no such allowance: one topping of two is not enough.
        Assert.False(Visitor.IsPuttedKeyToppings(0));
    }

    [Fact]
    public void AnEmoteStaysUntilAMomentAfterTheLastReactionAndAngerEarnsNoTip()
    {
        StartDay(1);
        Player.PlayUntil(() => Scene.Find<VisitorWipe>() is not null);
        var orders = OrderManager.Instance;

        orders.Glad();
        Finger.Wait(1);
        orders.Angry();
        Finger.Wait(1.4f);
        // This is 2.4 seconds after the glad reaction but 1.4 after the angry one. The emote is
        // gone by 2.1 seconds after the last reaction, so it would have vanished already had the
        // second not restarted the wait.
        Assert.Equal(1, orders.WipeEmotion.LocalScale.X);
        Finger.Wait(0.7f);
        Assert.Equal(0, orders.WipeEmotion.LocalScale.X);

        orders.Laugh();
        orders.HideWipeEmotion();
        Finger.Wait(1);
        // Hiding straight after a laugh must win over its showing. Glad and Laugh count one each,
        // while Angry adds nothing, hence 2.
        Assert.Equal((0, 2, 2), (orders.WipeEmotion.LocalScale.X, orders.GladCount, orders.TotalGladCount));
    }

    /// <summary>
    /// The kind must be set before deciding, as DecideOrder works from it and may change it.
    /// </summary>
    static IReadOnlyList<ToppingType> Order(OrderType kind)
    {
        Visitor.SetOrderType(kind);
        Visitor.DecideOrder();
        return Visitor.OrderToppingList;
    }
}
