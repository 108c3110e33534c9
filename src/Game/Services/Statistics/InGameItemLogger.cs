namespace Pizza.Services;

/// <summary>Reports the items and coins that the player gains and uses up.</summary>
public sealed class InGameItemLogger
{
    const string SkinType = "skin";
    const string CoinType = "virtualcoin";
    const string DefaultCoin = "default";

    public static InGameItemLogger Instance => App.Current.State<InGameItemLogger>();

    /// <summary>Item types whose gains are not reported.</summary>
    public HashSet<string> LogOmmitTypeForGet { get; } = [];

    /// <summary>Item types whose consumption is not reported.</summary>
    public HashSet<string> LogOmmitTypeForConsume { get; } = [];

    /// <summary>A negative count is a consumption, and stays negative in the event.</summary>
    public void GetItem(string itemType, string itemId, int count = 1)
    {
        if (count > 0 && !LogOmmitTypeForGet.Contains(itemType))
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateGetAnyItemEventKey(itemType), itemId, count);
        }
        else if (count < 0 && !LogOmmitTypeForConsume.Contains(itemType))
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateConsumeAnyItemEventKey(itemType), itemId, count);
        }
    }

    public void ConsumeItem(string itemType, string itemId, int count = 1) => GetItem(itemType, itemId, -count);

    public void GetSkin(string skinId) => GetItem(SkinType, skinId);

    public void GetVirtualCoin(int coin) => GetVirtualCoin(DefaultCoin, coin);

    public void GetVirtualCoin(string coinType, int coin) => GetItem(CoinType, coinType, coin);

    public void ConsumeVirtualCoin(int coin) => ConsumeVirtualCoin(DefaultCoin, coin);

    public void ConsumeVirtualCoin(string coinType, int coin) => ConsumeItem(CoinType, coinType, coin);
}
