namespace Pizza.Framework;

/// <summary>
/// The coin wallet. On top of the stored balance it keeps a shown amount, which may count ahead while a reward plays and is
/// settled afterwards by <see cref="SaveEarnMoney"/>.
/// </summary>
public sealed class MoneyManager : SingletonBehaviour<MoneyManager>
{
    public const string Key = "VirtualCoin";

    const long EarningCap = 1_000_000;

    /// <summary>Raised with the shown amount, except by the operations that take a callback.</summary>
    public event Action<long>? OnUpdateAmountAction;

    /// <summary>The shown amount.</summary>
    public long CurrentAmount { get; private set; }

    /// <summary>Coins that have been shown or promised but not yet stored.</summary>
    public int TotalEarnMoney { get; set; }

    // Coin counters read the amount as they are created.
    protected override int Order => -300;

    static UserDataManager.VirtualCoin CurrentCoin => UserDataManager.Instance.GetVirtualCoin(Key);

    static long Stored => CurrentCoin.Current;

    public void Prepare()
    {
        CurrentAmount = Stored;
        UpdateMoney();
    }

    public void UpdateMoney() => Notify(CurrentAmount);

    public bool IsMaxMoney() => CurrentAmount >= EarningCap;

    public bool IsEnoughMoney(int idealAmount) => Stored >= idealAmount;

    public bool IsEnoughMoneyOnView(int idealAmount) => CurrentAmount >= idealAmount;

    public void Earn(int value) => Earn(value, Notify);

    public void Earn(int value, Action<long> callback)
    {
        if (!IsMaxMoney())
        {
            Store(value, callback);
        }
    }

    public void EarnOnView(int value)
    {
        if (!IsMaxMoney())
        {
            CurrentAmount += value;
            TotalEarnMoney += value;
            UpdateMoney();
        }
    }

    public void EarnOnSilent(int value) => TotalEarnMoney += IsMaxMoney() ? 0 : value;

    public void DecreaseTotalEarnMoney(int value) => TotalEarnMoney = Math.Max(0, TotalEarnMoney - value);

    public void ResetEarnMoney() => TotalEarnMoney = 0;

    public void SaveEarnMoney()
    {
        if (TotalEarnMoney is not 0 and var pending)
        {
            TotalEarnMoney = 0;
            Store(pending, Notify);
        }
    }

    public bool SpendMoney(int amount) => SpendMoney(amount, Notify);

    public bool SpendMoney(int amount, Action<long> callback)
    {
        if (amount == 0)
        {
            return true;
        }

        var isSpent = UserDataManager.Instance.SpendVirtualCoin(CurrentCoin, amount);
        CurrentAmount = Stored;
        if (isSpent)
        {
            callback(CurrentAmount);
        }

        return isSpent;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        Prepare();
    }

    void Store(int value, Action<long> callback)
    {
        UserDataManager.Instance.EarnVirtualCoin(CurrentCoin, value);
        CurrentAmount = Stored;
        callback(CurrentAmount);
    }

    void Notify(long amount) => OnUpdateAmountAction?.Invoke(amount);
}
