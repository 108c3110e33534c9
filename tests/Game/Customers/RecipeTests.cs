/*
 * Checks how a recipe table picks rows, by index and by the toppings a player owns, and that the
 * shipped tables leave no recipe name or dough shape out. The small shared Table serves the tests
 * of the picking rules, so its row order and toppings are part of their expected results. The last
 * test reads the real tables instead.
 */
using static Pizza.Toppings.ToppingType;

namespace Pizza.Tests;

public sealed class RecipeTests : AppTest
{
    static readonly RecipeTable Table = new()
    {
        MenuType = MenuType.Normal,
        RecipeList =
        [
            Row(RecipeName.HalfPepperoni, ToppingType.Pepperoni),
            Row(RecipeName.MozzaBasil, Mozzarella, Basil),
            Row(RecipeName.MushroomShrimp, Mushroom, Shrimp),
            Row(RecipeName.Geno1, PestoGenoveseSauce, Shrimp),
            Row(RecipeName.Geno2, PestoGenoveseSauce, Olive),
        ],
    };

    /// <summary>
    /// Past the last row the index runs round rows 2 to 4, as index % 3 + 2: 5 gives 4, 6 gives 2
    /// and 7 gives 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    public void IndicesPastTheEndRepeatAllButTheFirstTwoRows(int index, int row) =>
        Assert.Same(Table.RecipeList[row], Table.GetRecipe(index));

    [Fact]
    public void ARecipeMayLackOnlyAsManyToppingsAsAllowed()
    {
        var chosen = new Dictionary<RecipeName, List<ToppingType>>();
        // The choice is random, so fifty draws let both allowed recipes appear.
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(RecipeName.HalfPepperoni, Table.GetCanCookRecipe([ToppingType.Pepperoni, Basil])?.Name);
            Assert.True(Table.CanCookRecipe(out var recipe, out var locked, [ToppingType.Pepperoni, Basil], missingAmount: 1));
            chosen[recipe.Name!.Value] = locked;
        }

        // MozzaBasil lacks just Mozzarella and is reported with it; the other three rows lack two
        // toppings and must not be chosen.
        Assert.Equal(new() { [RecipeName.HalfPepperoni] = [], [RecipeName.MozzaBasil] = [Mozzarella] }, chosen);
    }

    [Fact]
    public void ATableWithNothingToCookSaysSo()
    {
        // Basil alone completes no row, which gives null together with a logged error.
        Assert.Null(Table.GetCanCookRecipe([Basil]));
        ExpectError("not fount can make pizza");
    }

    [Fact]
    public void TheShippedTablesCoverEveryNameAndShapeAndSuitANewPlayer()
    {
        RecipeTable[] tables = [RecipeTables.Normal(), RecipeTables.Chest()];
        var rows = tables.SelectMany(table => table.RecipeList).ToList();

        Assert.Empty(Enum.GetValues<RecipeName>().Except(rows.Select(row => row.Name!.Value)));
        Assert.Empty(Enum.GetValues<DoughShape>().Except(rows.Select(row => row.Shape)));
        Assert.All(rows, row => Assert.NotNull(row.Icon));
        Assert.All(tables, table => Assert.NotNull(table.GetCanCookRecipe([Cheese, ToppingType.Pepperoni, Basil, TomatoSauce])));
    }

    static Recipe Row(RecipeName name, params List<ToppingType> toppings) => new() { Name = name, Price = 100, ToppingList = toppings };
}
