namespace Pizza.Toppings;

public sealed partial class ToppingSystem
{
    /// <summary>The stored unlock state of every topping.</summary>
    public sealed class SaveData
    {
        public List<ToppingData> dataList = [];

        public SaveData()
        {
        }

        public SaveData(IEnumerable<ToppingType> types) => dataList = [.. types.Select(type => new ToppingData(type))];

        /// <summary>Unlocks a topping; false when the record has no entry for it.</summary>
        public bool Unlock(ToppingType type)
        {
            if (dataList.Find(data => data.type == type) is not { } entry)
            {
                return false;
            }

            entry.isUnlock = true;
            return true;
        }

        public bool IsUnlock(ToppingType type) => dataList.Exists(data => data.type == type && data.isUnlock);

        public bool IsUnlockAll() => !HasLockTopping();

        public bool HasLockTopping() => dataList.Exists(data => !data.isUnlock);

        public List<ToppingType> GetUnlockToppings() => [.. dataList.Where(data => data.isUnlock).Select(data => data.type)];

        public List<ToppingType> GetLockToppings() => [.. dataList.Where(data => !data.isUnlock).Select(data => data.type)];
    }

    /// <summary>One topping's entry in the <see cref="SaveData"/>.</summary>
    public sealed class ToppingData
    {
        public ToppingType type;
        public bool isUnlock;

        public ToppingData()
        {
        }

        public ToppingData(ToppingType type)
        {
            this.type = type;
            isUnlock = IsDefaultUnlock(type);
        }

        /// <summary>Whether a new player starts with this topping.</summary>
        public static bool IsDefaultUnlock(ToppingType type) =>
            type is ToppingType.Cheese or ToppingType.Pepperoni or ToppingType.Basil or ToppingType.TomatoSauce;
    }

    /// <summary>The toppings unlocked during the last day, stored so that the next day's customers can ask for them.</summary>
    public sealed class NewUnlockedData
    {
        public List<ToppingType> newUnlockedToppingList = [];
    }
}
