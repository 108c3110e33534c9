/*
 * Lays out four sheets, handing the studio a function for each rather than a finished list. The
 * raw and baked sheets share one helper and differ only in the mesh and material they take from a
 * topping's look.
 */
namespace Pizza.Playtest;

/// <summary>Every topping raw, baked and as an icon, and the pictures of the recipes.</summary>
public sealed class FoodSection : IGallerySection
{
    static readonly Vector3 FromAbove = new(60, 0, 0);

    static IEnumerable<ToppingType> Toppings => Enum.GetValues<ToppingType>();

    public void Shoot(Studio studio)
    {
        studio.Sheet("food-raw", () => Pieces(look => new() { Mesh = look.Raw, Material = look.RawMaterial }), FromAbove, 7);
        studio.Sheet("food-baked", () => Pieces(look => new() { Mesh = look.Baked, Material = look.BakedMaterial }), FromAbove, 7);
        studio.Sheet("food-icons", () => Toppings.Select(type => ($"{type}", ToppingIcons.Of(type).Texture)), 8, 200);
        studio.Sheet("food-recipes", Recipes, 5, 320);
    }

    /// <summary>
    /// Toppings without a model are skipped, so these sheets can have fewer cells than the icon
    /// sheet.
    /// </summary>
    static IEnumerable<Template> Pieces(Func<ToppingLook, MeshRenderer> show) =>
        Toppings.Where(ToppingModels.Has).Select(type => new Template($"{type}", root => root.Add(show(ToppingModels.Of(type)))));

    /// <summary>
    /// Each recipe must have an icon, or reading its texture throws.
    /// </summary>
    static IEnumerable<(string, Texture)> Recipes() => RecipeTables.Normal().RecipeList.Concat(RecipeTables.Chest().RecipeList)
        .Select(recipe => ($"{recipe.Name}", recipe.Icon!.Texture));
}
