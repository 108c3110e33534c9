namespace Pizza.Playtest;

/// <summary>How far the player has got, read from what is stored, so that it holds in every layout and between scenes.</summary>
public static class Progress
{
    /// <summary>The day's index, from 0.</summary>
    public static int Day =>
        IOUtility.Preferences.LoadEncryptedObject<ThisStageManager.DateData>(ThisStageManager.DateDataKey)?.currentDate ?? 0;

    public static long Coins => MoneyManager.Instance.CurrentAmount;

    public static List<ToppingType> Toppings =>
        IOUtility.Preferences.LoadEncryptedObject<ToppingSystem.SaveData>(ToppingSystem.ToppingSaveDataKey)?.GetUnlockToppings() ?? [];

    /// <summary>Whether a day has been built and its first customer called.</summary>
    public static bool IsShopOpen => Scene.Find<VisitorQueue>()?.CurrentVisitor is not null;

    public static bool IsInTown => Scene.Find<DeliverySystem>() is not null;

    /// <summary>Stores a game that is about to begin a day; call it before the scene loads.</summary>
    public static void Write(int day, int level, params ToppingType[] boughtToppings)
    {
        var toppings = new ToppingSystem.SaveData(Enum.GetValues<ToppingType>());
        Array.ForEach(boughtToppings, type => toppings.Unlock(type));
        IOUtility.Preferences.SaveEncryptedObject(ToppingSystem.ToppingSaveDataKey, toppings);
        IOUtility.Preferences.SaveEncryptedObject(ThisStageManager.DateDataKey, new ThisStageManager.DateData { currentDate = day });
        IOUtility.Preferences.SaveEncryptedInt(LevelManager.Key, level);
    }
}
