using System.Diagnostics.CodeAnalysis;

namespace Pizza.Customers;

/// <summary>The recipes that one kind of special customer chooses from.</summary>
public sealed class RecipeTable
{
    const int RowsPlayedOnce = 2;
    const string NoRecipeError = "error. not fount can make pizza";

    public required MenuType MenuType { get; init; }

    public required IReadOnlyList<Recipe> RecipeList { get; init; }

    public Recipe? GetRecipe(RecipeName menuName) => RecipeList.FirstOrDefault(recipe => recipe.Name == menuName);

    /// <summary>The row at an index; past the end, the rows from the third on repeat.</summary>
    public Recipe GetRecipe(int index) =>
        RecipeList[index < RecipeList.Count ? index : RowsPlayedOnce + (index % (RecipeList.Count - RowsPlayedOnce))];

    /// <summary>A random recipe whose toppings are all unlocked.</summary>
    public Recipe? GetCanCookRecipe(IReadOnlyCollection<ToppingType> unlockList) =>
        CanCookRecipe(out var recipe, out _, unlockList, missingAmount: 0) ? recipe : null;

    /// <summary>Chooses a random recipe with at most <paramref name="missingAmount"/> locked toppings, and names those.</summary>
    public bool CanCookRecipe(
        [NotNullWhen(true)] out Recipe? recipe,
        out List<ToppingType> luckedToppingList,
        IReadOnlyCollection<ToppingType> unlockList,
        int missingAmount)
    {
        var candidates = RecipeList
            .Select(row => (Recipe: row, Locked: row.ToppingList.Where(type => !unlockList.Contains(type)).ToList()))
            .Where(candidate => candidate.Locked.Count <= missingAmount)
            .ToList();
        if (candidates.Count == 0)
        {
            Log.Error(NoRecipeError);
            (recipe, luckedToppingList) = (null, []);
            return false;
        }

        (recipe, luckedToppingList) = Rng.Pick(candidates);
        return true;
    }
}
