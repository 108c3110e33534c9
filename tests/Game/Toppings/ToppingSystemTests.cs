/*
 * Tests which toppings a player owns, how that is stored, and which recipes can be made from it.
 * NewSystem builds a ToppingSystem on a bare node with the real tables. Restart followed by
 * another NewSystem stands for the next run, so whatever the second system knows must have come
 * from the stored preferences.
 */
using static Pizza.Toppings.ToppingType;

namespace Pizza.Tests;

public sealed class ToppingSystemTests : InstalledTest
{
    [Fact]
    public void ANewPlayerOwnsFourToppingsAndAnUnlockOutlivesTheRun()
    {
        var system = NewSystem();
        Assert.Equal([Cheese, ToppingType.Pepperoni, Basil, TomatoSauce], system.UnlockToppingList.Order());
        var stored = IOUtility.Preferences.LoadEncryptedString("ToppingSaveData", "");
        // Types are stored as numbers, so renumbering the enum would change what existing players
        // own.
        Assert.StartsWith("""{"dataList":[{"type":22,"isUnlock":true},""", stored);

        Assert.True(system.Unlock(Shrimp));
        // Unlocking alone does not put the topping in the list that GetUnlockToppings reads;
        // AddUnlockTopping does.
        Assert.Empty(system.GetUnlockToppings([ToppingGroup.Seafood]));
        system.AddUnlockTopping(Shrimp);
        Assert.Equal([Shrimp], system.GetUnlockToppings([ToppingGroup.Seafood]));

        Restart();
        Assert.True(NewSystem().IsUnlock(Shrimp));
    }

    [Fact]
    public void AStoredRecordIsUsedAsItIs()
    {
        IOUtility.Preferences.SaveEncryptedObject("ToppingSaveData", new ToppingSystem.SaveData([Cheese, Onion, Corn]));
        var system = NewSystem();

        // Beef is not in the stored record, so it cannot be unlocked: the record is not topped up
        // from the table.
        Assert.False(system.Unlock(Beef));
        // Three are asked for, but only two are locked. Once none is left the result is null, not
        // an empty list.
        Assert.Equal([Onion, Corn], system.GetLockedToppings(3));
        Assert.Single(system.GetLockedToppings(1)!);

        system.Unlock(Onion);
        system.Unlock(Corn);
        Assert.Null(system.GetLockedToppings(3));
    }

    [Fact]
    public void AssortedRecipesMakeDoWithWhatIsOwnedAndFixedOnesDoNot()
    {
        var system = NewSystem();

        Assert.True(system.CanMakeRecipe(RecipeList.RecipeType.Veggie, out var veggie, out _));
        // Basil is the one owned topping that suits, and it is enough for this recipe.
        Assert.Equal([Basil], veggie);
        Assert.False(system.CanMakeRecipe(RecipeList.RecipeType.Seafood, out _, out _));
        Assert.False(system.CanMakeRecipe(RecipeList.RecipeType.Margherita, out var margherita, out _));
        // A recipe that cannot be made still reports its four toppings.
        Assert.Equal(4, margherita.Count);
    }

    [Fact]
    public void WithoutAVideoNoRecipeNeedsALockedTopping()
    {
        var system = NewSystem();

        Assert.True(system.CanMakeRecipe(1, out _, out var toppings, out _, out var lent));
        Assert.Null(lent);
        Assert.All(toppings, type => Assert.True(system.IsUnlock(type)));
    }

    [Fact]
    public void TheToppingsBoughtAtTheEndOfADayAreHandedOutOnceOnTheNext()
    {
        var evening = NewSystem();
        evening.Unlock(Olive);
        evening.SaveNewUnlockedToppingsData();

        Restart();
        var morning = NewSystem();
        Assert.True(morning.CheckUnlockedToppingsJustBefore(out var bought));
        Assert.Equal([Olive], bought);
        // The first check uses the stored purchases up, so a second finds nothing.
        Assert.False(morning.CheckUnlockedToppingsJustBefore(out _));
    }

    static ToppingSystem NewSystem()
    {
        var node = new Node("Toppings");
        // The RecipeList is added to the node before the system, since the initializer runs before
        // the outer Add.
        return node.Add(new ToppingSystem
        {
            MyToppingTable = ToppingCatalogue.Table,
            RecipeList = node.Add(new RecipeList()),
            RecipeTable = RecipeTables.Normal(),
            ChestRecipeTable = RecipeTables.Chest(),
        });
    }
}
