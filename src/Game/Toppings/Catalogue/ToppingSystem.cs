using System.Diagnostics.CodeAnalysis;

namespace Pizza.Toppings;

/// <summary>Knows which toppings the player owns, and which recipes can be cooked with them.</summary>
public sealed partial class ToppingSystem : SingletonBehaviour<ToppingSystem>
{
    public const string ToppingSaveDataKey = "ToppingSaveData";
    const string CurrentToppingGaugeRateKey = "NewToppingProgressRate";
    const string NewUnlockedToppingsDataKey = "NewUnlockedToppingsDataKey";
    const int LendableToppings = 1;

    List<ToppingType>? unlockToppingList;
    SaveData? saveData;
    List<ToppingType> justBeforeToppingList = [];
    bool loadedNewUnlockedToppingsData;

    [Wired] public ToppingHand MyHand { get; set; } = null!;
    [Wired] public ToppingTable MyToppingTable { get; set; } = null!;
    [Wired] public RecipeList RecipeList { get; set; } = null!;
    [Wired] public RecipeTable RecipeTable { get; set; } = null!;
    [Wired] public RecipeTable ChestRecipeTable { get; set; } = null!;

    /// <summary>Whether special customers may order a recipe with a topping that a rewarded video unlocks.</summary>
    public bool OrderRecipeOnLuckedTopping { get; set; } = true;

    public SaveData MySaveData
    {
        get
        {
            Load();
            return saveData;
        }
    }

    /// <summary>The unlocked toppings as this scene knows them: read once, then grown by <see cref="AddUnlockTopping"/>.</summary>
    public List<ToppingType> UnlockToppingList
    {
        get => unlockToppingList ??= MySaveData.GetUnlockToppings();
        set => unlockToppingList = value;
    }

    /// <summary>Reads the unlock record, or makes and stores a new player's.</summary>
    [MemberNotNull(nameof(saveData))]
    public void Load()
    {
        saveData ??= IOUtility.Preferences.LoadEncryptedObject<SaveData>(ToppingSaveDataKey);
        if (saveData is null)
        {
            saveData = new SaveData(MyToppingTable.GetToppingTypeList());
            IOUtility.Preferences.SaveEncryptedObject(ToppingSaveDataKey, saveData);
        }
    }

    public void AddUnlockTopping(ToppingType type)
    {
        if (unlockToppingList?.Contains(type) == false)
        {
            unlockToppingList.Add(type);
        }
    }

    /// <summary>Unlocks a topping for good; false when the record does not know it.</summary>
    public bool Unlock(ToppingType type)
    {
        if (!MySaveData.Unlock(type))
        {
            return false;
        }

        IOUtility.Preferences.SaveEncryptedObject(ToppingSaveDataKey, MySaveData);
        justBeforeToppingList.Add(type);
        return true;
    }

    public bool IsUnlock(ToppingType type) => MySaveData.IsUnlock(type);

    /// <summary>The unlocked toppings of some groups, in catalogue order.</summary>
    public List<ToppingType> GetUnlockToppings(IReadOnlyCollection<ToppingGroup> groupList) =>
        MyToppingTable.GetToppingTypeList(groupList).FindAll(UnlockToppingList.Contains);

    /// <summary>Up to <paramref name="amount"/> locked toppings picked at random, or null when all are unlocked.</summary>
    public List<ToppingType>? GetLockedToppings(int amount)
    {
        var locked = MySaveData.GetLockToppings();
        if (locked.Count == 0)
        {
            return null;
        }

        if (locked.Count < amount)
        {
            return locked;
        }

        Rng.Shuffle(locked);
        return [.. locked.Take(amount)];
    }

    /// <summary>Whether a named recipe can be cooked. The assorted ones make do with whichever of their toppings are owned.</summary>
    public bool CanMakeRecipe(RecipeList.RecipeType recipe, out List<ToppingType> toppingList, out List<ToppingGroup> groupList)
    {
        RecipeList.RecipeToToppingType(recipe, out toppingList, out groupList);
        var owned = toppingList.FindAll(IsUnlock);
        if (recipe is not (RecipeList.RecipeType.MeatLovers or RecipeList.RecipeType.Veggie or RecipeList.RecipeType.Seafood))
        {
            return owned.Count == toppingList.Count;
        }

        if (owned.Count == 0)
        {
            return false;
        }

        toppingList = owned;
        return true;
    }

    /// <summary>Picks a recipe for a special customer; <paramref name="luckedTopping"/> is what it needs that is still locked.</summary>
    public bool CanMakeRecipe(
        int tableId,
        [NotNullWhen(true)] out Recipe? recipe,
        out List<ToppingType> toppingList,
        out List<ToppingGroup> groupList,
        out List<ToppingType>? luckedTopping)
    {
        var table = tableId != 0 ? ChestRecipeTable : RecipeTable;
        if (AdManager.Instance.IsRewardBasedVideoLoaded() && OrderRecipeOnLuckedTopping)
        {
            table.CanCookRecipe(out recipe, out luckedTopping, UnlockToppingList, LendableToppings);
        }
        else
        {
            luckedTopping = null;
            recipe = table.GetCanCookRecipe(UnlockToppingList);
        }

        groupList = [];
        toppingList = [.. recipe?.ToppingList ?? []];
        return recipe is not null;
    }

    /// <summary>Hands out, once, the toppings that were unlocked just before.</summary>
    public bool CheckUnlockedToppingsJustBefore(out List<ToppingType> list)
    {
        if (!loadedNewUnlockedToppingsData)
        {
            LoadNewUnlockedToppingsData();
        }

        list = justBeforeToppingList;
        justBeforeToppingList = [];
        return list.Count > 0;
    }

    public void SaveNewUnlockedToppingsData() =>
        IOUtility.Preferences.SaveEncryptedObject(
            NewUnlockedToppingsDataKey, new NewUnlockedData { newUnlockedToppingList = [.. justBeforeToppingList] });

    public void LoadNewUnlockedToppingsData()
    {
        loadedNewUnlockedToppingsData = true;
        var stored = IOUtility.Preferences.LoadEncryptedObject<NewUnlockedData>(NewUnlockedToppingsDataKey);
        justBeforeToppingList = stored?.newUnlockedToppingList ?? [];
    }

    public float LoadCurrentProgress() => IOUtility.Preferences.LoadEncryptedFloat(CurrentToppingGaugeRateKey, 0f);

    public void SaveCurrentProgress(float progress) => IOUtility.Preferences.SaveEncryptedFloat(CurrentToppingGaugeRateKey, progress);

    /// <summary>How much of the way to a new topping one pizza earns.</summary>
    public float GetExp() => LevelManager.Instance.CurrentLevel switch
    {
        <= 1 => 1f,
        < 5 => 0.5f,
        _ => 0.35f,
    };
}
