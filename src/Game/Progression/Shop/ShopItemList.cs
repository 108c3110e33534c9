/*
 * Picks up to three locked toppings for the current day, pairs them by position with three prices
 * and spawns a shop item for each pair. Prepare has to run before ShowItems, because it fills the
 * ItemList that ShowItems walks through. A spawned item reports back through
 * PurchasedToppingCallback when it is taken, which unlocks the topping and raises IsFirstUnlock.
 */
using static Pizza.Toppings.ToppingType;

namespace Pizza.Progression;

/// <summary>The day's offers in the topping shop: two for coins, and a third for a video.</summary>
public sealed class ShopItemList : UIParts
{
    const int OfferCount = 3;
    const int Free = ToppingShopItem.FreePrice;
    const float PopInterval = 0.3f;

    // Mussels are held back until no more than this many toppings are locked.
    const int LockedWhenMusselAppears = 5;

    /// <summary>
    /// Indexed by currentDate itself, so the first row belongs to day 0 and days from 7 on have no
    /// featured toppings.
    /// </summary>
    static readonly ToppingType[][] FeaturedByDay =
    [
        [Shrimp, ToppingType.GreenPepper],
        [Becon, Popcorn, SrirachaTubeSauce],
        [OliveOil, Tomato],
        [Mozzarella, PestoGenoveseSauce],
        [Mushroom],
        [Olive, PestoGenoveseSauce],
        [Broccoli, Sausage],
    ];

    List<int> priceList = [300, 500, Free];

    public required Spawner ItemSpawner { get; init; }

    public IReadOnlyList<ToppingShopItem> ItemList { get; private set; } = [];

    /// <summary>Something has been bought on this visit.</summary>
    public bool IsFirstUnlock { get; private set; }

    /// <summary>
    /// The first price is below the second in each row of PreparePrice; Free is -1 and must stay
    /// out of this comparison.
    /// </summary>
    public int LowestPrice => priceList[0];

    public void Prepare()
    {
        var date = ThisStageManager.Instance.CurrentDateData;
        PreparePrice(date);
        // Zip stops at the shorter sequence, so with two toppings left only the coin prices are
        // used and no video offer appears.
        ItemList = [.. GetTypeList(date).Zip(priceList, SpawnOffer)];
    }

    /// <summary>
    /// The first matching bound wins: day 5 falls to the third row and gets 250, 300 or 350, then
    /// 600, then the video.
    /// </summary>
    public void PreparePrice(ThisStageManager.DateData date) => priceList = date.currentDate switch
    {
        <= 1 => [50, 100, Free],
        <= 3 => [Rng.Pick([200, 250, 300]), 400, Free],
        <= 6 => [Rng.Pick([250, 300, 350]), 600, Free],
        <= 9 => [Rng.Pick([350, 400, 450]), 700, Free],
        <= 12 => [Rng.Pick([400, 450, 500]), 800, Free],
        _ => [Rng.Pick([400, 450, 500]), Rng.Pick([800, 850, 900]), Free],
    };

    /// <summary>Up to three locked toppings: the day's featured ones first, then random ones.</summary>
    public List<ToppingType> GetTypeList(ThisStageManager.DateData date)
    {
        var locked = ToppingSystem.Instance.MySaveData.GetLockToppings();
        if (locked.Count > LockedWhenMusselAppears)
        {
            locked.Remove(Mussel);
        }

        var featured = FeaturedByDay.ElementAtOrDefault(date.currentDate) ?? [];
        // Union keeps the first occurrence, so a featured topping is not offered twice. On day 0
        // with only Shrimp of the featured pair locked, the result is Shrimp and then up to two
        // random ones.
        return [.. featured.Where(locked.Contains).Union(locked.Shuffle()).Take(OfferCount)];
    }

    /// <summary>
    /// The operator does not short-circuit, so Unlock still runs for later purchases once the flag
    /// is true.
    /// </summary>
    public void PurchasedToppingCallback(ToppingType topping) => IsFirstUnlock |= ToppingSystem.Instance.Unlock(topping);

    public bool IsUnlockFreeTopping() => ItemList is [_, _, { IsUnlock: true }, ..];

    public void ShowItems() => Run(Showing());

    ToppingShopItem SpawnOffer(ToppingType topping, int price)
    {
        var item = ItemSpawner.Spawn().Require<ToppingShopItem>();
        item.Prepare(topping, price, PurchasedToppingCallback);
        return item;
    }

    IEnumerable<Wait> Showing()
    {
        foreach (var item in ItemList)
        {
            item.ShowItem();
            // The first item pops at once, the third 0.6 seconds later.
            yield return Wait.Seconds(PopInterval);
        }
    }
}
