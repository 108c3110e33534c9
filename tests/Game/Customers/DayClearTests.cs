/*
 * Drives the end of a working day through the result window, the advert videos and the topping
 * shop, and checks the coins, toppings and day number it leaves in the player's progress. A test
 * starts a day, sets the totals or money it needs, then closes the day with EndDay, or with
 * OpenShop when it also has to tap on into the shop. Panel and Offers search the scene again at
 * each use, so they need a started day.
 */
using static Pizza.Toppings.ToppingType;

namespace Pizza.Tests;

public sealed class DayClearTests : GameTest
{
    static DateClearPanel Panel => Find<DateClearPanel>();

    static IReadOnlyList<ToppingShopItem> Offers => Panel.Shop.ShopItemList.ItemList;

    [Fact]
    public void TheResultAddsTipsToSalesAndAWholeVideoTriplesItOnce()
    {
        StartDay(1);
        ThisStageManager.Instance.TotalSaleAmount = 300;
        OrderManager.Instance.TotalGladCount = 4;
        EndDay();
        var result = Find<DayResultWindow>();
        TextParts[] figures = [result.SalesAmountText, result.TipAmountText, result.TotalAmountText, result.TripleAmountText];
        // Four glad reactions give 60 in tips, so the total is 300 + 60 = 360 and the tripled
        // figure 1080.
        Assert.Equal(["300", "60", "360", "1080"], figures.Select(figure => figure.Text.Value));

        AwaitVideo();
        Tap(result.ClaimButton);
        WatchAd(toTheEnd: false);
        // A video broken off pays nothing and leaves the claim button usable, since the same
        // button is tapped again below.
        Assert.Equal(0, Progress.Coins);

        AwaitVideo();
        Tap(result.ClaimButton);
        WatchAd();
        // The claim pays 720, which is the 1080 shown less the plain total of 360; that total is
        // not in the coins at this point.
        Assert.Equal((720, false, true), (Progress.Coins, result.ClaimButton.Node.Active, CookingManager.Instance.IsSkipInterstital));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TappingTwiceNeitherSkipsADayNorDoublesTheOffers(bool ownsEverything)
    {
        StartDay(1, ownsEverything ? Enum.GetValues<ToppingType>() : []);
        EndDay();
        var panel = Panel;

        panel.OnTapNext();
        // With nothing left to buy the panel goes straight to the next day, so the second tap has
        // to follow sooner.
        Finger.Wait(ownsEverything ? 0.1f : 0.5f);
        panel.OnTapNext();
        if (!ownsEverything)
        {
            Finger.Wait(1);
            // A second tap that filled the list again would leave more than three offers here.
            Assert.Equal(3, Scene.FindAll<ToppingShopItem>().Count);
            panel.OnTapExitShopButton();
            panel.OnTapExitShopButton();
        }

        Player.PlayUntil(() => !panel.IsAlive());
        // Day 1 must become 2; a doubled tap that counted twice would give 3.
        Assert.Equal(2, Progress.Day);
    }

    [Fact]
    public void AnOfferIsSoldOnceToWhoeverCanPayAndReleasesTheExit()
    {
        StartDay(0);
        // 120 coins cover the first offer at 50 but leave 70, too little for the second at 100.
        MoneyManager.Instance.Earn(120);
        OpenShop();
        Assert.Equal([(Shrimp, 50), (ToppingType.GreenPepper, 100)], Offers.Take(2).Select(offer => (offer.MyType, offer.Price)));
        Assert.False(Panel.Shop.ExitButton.Node.Active);

        Tap(Offers[0].PayButton);
        // Calling the callback directly gets past the button's own state, so the sale itself must
        // refuse the repeat; paying twice would leave 20 coins.
        Offers[0].TapPayButtonCallback();
        Tap(Offers[1].PayButton);

        Assert.Equal(70, Progress.Coins);
        Assert.Equal([Shrimp], Progress.Toppings.Intersect([Shrimp, ToppingType.GreenPepper]));
        Assert.True(Panel.Shop.ExitButton.Node.Active);
        Assert.False(Panel.Shop.IsShowReward());
    }

    [Fact]
    public void VideosGiveTheThirdOfferAndCoinsAndTheButtonWaitsForTheNextOne()
    {
        StartDay(2);
        AwaitVideo();
        OpenShop();
        var shop = Panel.Shop;

        Tap(Offers[2].FreeButton);
        WatchAd();
        Assert.True(Progress.Toppings.Contains(Offers[2].MyType) && shop.IsShowReward());

        AwaitVideo();
        Tap(shop.AddCoinButton);
        WatchAd();
        Assert.Equal(200, Progress.Coins);
        AwaitVideo();
        // The button needs a moment after a video is ready before it offers one again.
        Step(2);
        Assert.True(shop.AddCoinButton.CanShowReward);
    }

    [Theory]
    [InlineData(6, 3, false)]
    [InlineData(5, 3, true)]
    [InlineData(2, 2, true)]
    public void MusselsAreKeptForLast(int locked, int offers, bool offersMussels)
    {
        // Mussel heads the list, so it is locked in all three cases: with five others it is held
        // back, with four or fewer it may be offered.
        StartDay(8, [.. Enum.GetValues<ToppingType>().Except(new[] { Mussel, Olive, Corn, Beef, Squid, Onion }.Take(locked))]);
        var today = ThisStageManager.Instance.CurrentDateData;
        // Offers are drawn at random, so forty draws are taken: the count must hold in each, while
        // mussels need to turn up just once.
        var visits = Enumerable.Range(0, 40).Select(_ => Panel.Shop.ShopItemList.GetTypeList(today)).ToList();

        Assert.All(visits, visit => Assert.Equal(offers, visit.Distinct().Count()));
        Assert.Equal(offersMussels, visits.Any(visit => visit.Contains(Mussel)));
    }

    static void EndDay()
    {
        ThisStageManager.Instance.VisitorQueue.HideOrder();
        CookingManager.Instance.DateClear();
    }

    void OpenShop()
    {
        EndDay();
        Tap(Panel.NextButton);
        Finger.Wait(1);
    }
}
