/*
 * Turns two JSON tables of pizzas into RecipeTable objects. Each public method supplies a path,
 * and Read uses that path both to find the file and as the key under which Resources shares the
 * finished table.
 */
namespace Pizza.Content;

/// <summary>The pizzas that special customers order.</summary>
public static class RecipeTables
{
    /// <summary>What VIPs order.</summary>
    public static RecipeTable Normal() => Read("Tables/vip-recipes.json");

    public static RecipeTable Chest() => Read("Tables/chest-recipes.json");

    static RecipeTable Read(string path) => Resources.Shared(path, () =>
    {
        var file = ContentFiles.ReadTable<TableFile>(path);
        return new RecipeTable { MenuType = file.MenuType, RecipeList = [.. file.Recipes.Select(ToRecipe)] };
    });

    /// <summary>
    /// The row holds no picture, so the icon is derived from its name, shape and toppings.
    /// </summary>
    static Recipe ToRecipe(Row row) => new()
    {
        Name = row.Name,
        Price = row.Price,
        Shape = row.Shape,
        ToppingList = row.Toppings,
        Icon = RecipePictures.Of(row.Name, row.Shape, row.Toppings),
    };

    sealed record TableFile(MenuType MenuType, List<Row> Recipes);

    sealed record Row(RecipeName Name, int Price, DoughShape Shape, List<ToppingType> Toppings);
}
