namespace Pizza.Playtest;

/// <summary>
/// Holds each payment against something the player did for it: a pizza, a video seen to its end, or a delivery. What the town
/// owes is read from the saves, so that it holds across a restart at any moment.
/// </summary>
sealed class Ledger
{
    const int RiderPay = 50;

    long? balance;
    PlaceholderAd? lastVideo;
    bool isNewScene;
    bool isPizzaUnpaid;
    bool isVideoUnpaid;
    bool wasDayTripled;
    int? deliveriesOwed;
    int chestsPaid;
    MoneyManager? wallet;

    static long Stored => UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key).Current;

    /// <summary>Pizzas made for the town and not yet paid for: the one the kitchen hands over, those on their way, and rewards not yet tapped.</summary>
    static int DeliveriesOwed()
    {
        var isMade = IOUtility.Preferences.LoadEncryptedObject<PizzaData>(PizzaData.StoredOrderKey) is { IsMaked: true };
        var onTheWay = SafeFile.Read(App.Current.Files, DeliverySystem.FilePath, DeliveryDataSet.FromJson)?.DeliveryDatas.Count ?? 0;
        var unclaimed = DeliverySystem.Instance.Houses.Sum(house => RewardCoinButton.UnclaimedFor(house.Identifier));
        return (isMade ? 1 : 0) + onTheWay + unclaimed;
    }

    public void OnPizzaBaked() => (isPizzaUnpaid, isVideoUnpaid, chestsPaid) = (true, false, 0);

    public void OnPizzaServed() => isPizzaUnpaid = false;

    public void OnSceneLoaded()
    {
        if (balance is not null && balance != Stored)
        {
            Log.Error($"The coins went from {balance} to {Stored} as the scene loaded.");
        }

        (balance, isNewScene) = (Stored, true);
        isPizzaUnpaid = isVideoUnpaid = wasDayTripled = false;
        if (wallet != MoneyManager.Instance)
        {
            wallet = MoneyManager.Instance;
            wallet.OnUpdateAmountAction += _ => Audit();
        }
    }

    public void OnStepped()
    {
        if (Take(ref isNewScene))
        {
            deliveriesOwed = null;
        }

        // The town is put up just after the load.
        if (deliveriesOwed is null && Progress.IsInTown)
        {
            deliveriesOwed = DeliveriesOwed();
        }

        if (PlaceholderAd.Current is { } ad && ad != lastVideo && ad.Countdown.Active && ad.CountdownRing.FillAmount < 0.01f)
        {
            (lastVideo, isVideoUnpaid) = (ad, true);
        }

        Audit();
    }

    static bool Take(ref bool claim)
    {
        var had = claim;
        claim = false;
        return had;
    }

    void Audit()
    {
        var change = Stored - balance;
        balance = Stored;
        if (change < 0 && (Stored < 0 || Progress.Coins < 0))
        {
            Log.Error($"The coins are negative: {Stored} stored, {Progress.Coins} shown.");
        }

        if (change > 0 && !IsDue(change.Value))
        {
            Log.Error($"{change} coins were paid twice, or for nothing.\n{System.Environment.StackTrace}");
        }
    }

    bool IsDue(long amount)
    {
        if (Progress.IsInTown)
        {
            if (amount == RiderPay)
            {
                return IncreasingEmploymentButton.StoredAmount > 0;
            }

            // The reward leaves the saves in the same step as it is paid.
            var (before, now) = (deliveriesOwed, DeliveriesOwed());
            deliveriesOwed = now;
            return now < before;
        }

        // A chest pays just before it opens, and the free one stands in for the pizza's price.
        if (Scene.Find<ChestList>() is { } chests)
        {
            var opened = chests.ChestItemList.Count(chest => chest.IsOpened);
            return chestsPaid++ <= opened && Take(ref opened == 0 ? ref isPizzaUnpaid : ref isVideoUnpaid);
        }

        if (Scene.Find<DayResultWindow>() is not null && Scene.Find<ToppingShop>() is null)
        {
            var isFirst = !wasDayTripled;
            wasDayTripled = true;
            return isFirst && Take(ref isVideoUnpaid);
        }

        return Take(ref isPizzaUnpaid) || Take(ref isVideoUnpaid);
    }
}
