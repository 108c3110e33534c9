using static Pizza.Toppings.ToppingType;

namespace Pizza.Customers;

/// <summary>The seven pizzas that customers order by name.</summary>
public sealed class RecipeList : Component
{
    public enum RecipeType
    {
        Hawaiian,
        Margherita,
        Pepparoni,
        MeatLovers,
        Veggie,
        ExtraCheese,
        Seafood,
    }

    /// <summary>The string-table key of a recipe's name, in its long or its short form.</summary>
    public static string RecipeType2LocalizeKey(RecipeType type, bool isSimple)
    {
        var key = type switch
        {
            RecipeType.Hawaiian => "order.hawaiian",
            RecipeType.Margherita => "order.margherita",
            RecipeType.Pepparoni => "order.pepparoni",
            RecipeType.MeatLovers => "order.meatLovers",
            RecipeType.Veggie => "order.veggie",
            RecipeType.Seafood => "order.seafood",
            _ => "order.extraCheese",
        };
        return isSimple ? key + "_simple" : key;
    }

    /// <summary>Gives a recipe's toppings and key groups as new lists, which are empty for an unknown recipe.</summary>
    public bool RecipeToToppingType(RecipeType recipe, out List<ToppingType> toppingList, out List<ToppingGroup> groupList)
    {
        toppingList = recipe switch
        {
            RecipeType.Hawaiian => [Pineapple, Becon],
            RecipeType.Margherita => [Mozzarella, Basil, OliveOil, TomatoSauce],
            RecipeType.Pepparoni => [ToppingType.Pepperoni],
            RecipeType.MeatLovers => [Becon, Beef, Chicken, ToppingType.Pepperoni],
            RecipeType.Veggie =>
                [Onion, Broccoli, CherryTomato, Zucchini, ToppingType.GreenPepper, Corn, Tomato, Basil, YellowBellPepper],
            RecipeType.ExtraCheese => [Cheese, Mozzarella, CamembertCheese],
            RecipeType.Seafood => [Shrimp, Squid],
            _ => [],
        };
        groupList = recipe switch
        {
            RecipeType.Margherita => [ToppingGroup.Cheese],
            RecipeType.ExtraCheese => [ToppingGroup.Sauce],
            _ when Enum.IsDefined(recipe) => [ToppingGroup.Sauce, ToppingGroup.Cheese],
            _ => [],
        };
        return true;
    }

    public RecipeType GetRecipeByRandom() => Rng.Pick(Enum.GetValues<RecipeType>());

    /// <summary>One of the recipes that can be made from whichever of their toppings are unlocked.</summary>
    public RecipeType GetNormalRecipe() => Rng.Pick([RecipeType.MeatLovers, RecipeType.Veggie, RecipeType.Seafood]);
}
