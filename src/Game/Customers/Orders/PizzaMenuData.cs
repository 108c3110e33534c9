namespace Pizza.Customers;

/// <summary>Reads the per-menu records from the encrypted preferences.</summary>
public sealed class PizzaMenuData : SingletonBehaviour<PizzaMenuData>
{
    public MenuData? CurrentMenuData { get; private set; }

    public MenuData Load(int num) => CurrentMenuData = Read(num) ?? new MenuData();

    public bool IsUnlock(int num) => Read(num)?.isUnlcoked ?? false;

    /// <summary>Menus cannot be unlocked from inside the game: always false, and nothing is stored.</summary>
    public bool Unlock(int num) => false;

    static MenuData? Read(int num) => IOUtility.Preferences.LoadEncryptedObject<MenuData>($"Menu_{num}");
}
