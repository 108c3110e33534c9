/*
 * Checks the customers who bring an offer, from their appearance in the queue to the skin, sale or
 * refusal that follows. Call replaces the waiting order with such a visitor and returns it once it
 * has arrived; the tests then tap the buttons of its bubble or let the player finish the pizza.
 * Day and ownership have to be set up before the call, because they decide what is offered and
 * whether a video is asked for.
 */
namespace Pizza.Tests;

public sealed class SpecialCustomerTests : GameTest
{
    static VisitorQueue Queue => ThisStageManager.Instance.VisitorQueue;

    static HappeningBubble Bubble => Queue.OrderCanvas.HappeningBubble;

    static SkinDataManager Skins => SkinDataManager.Instance;

    /// <summary>
    /// The same kind of customer can be free on one day and not on another: the VIP starts at once
    /// on day 8 but asks for a video on day 9.
    /// </summary>
    [Theory]
    [InlineData(HappeningEvent.Chest, 9, true)]
    [InlineData(HappeningEvent.Vip, 8, true)]
    [InlineData(HappeningEvent.Vip, 9, false)]
    [InlineData(HappeningEvent.Skin, 3, false)]
    public void AnOfferIsEitherJustStartedOrWatchedForAndRefusable(HappeningEvent kind, int day, bool isFree)
    {
        StartDay(day);
        Call(kind);
        Assert.Equal(
            (isFree, !isFree, !isFree),
            (Finger.CanTap(Bubble.StartButton.Node), Finger.CanTap(Bubble.RewardButton.Node), Finger.CanTap(Bubble.RefuseButton.Node)));
    }

    [Fact]
    public void ARefusedCustomerLeavesAndTheQueueMovesOn()
    {
        StartDay(3);
        var visitor = Call(HappeningEvent.Skin);

        Tap(Bubble.RefuseButton);
        Finger.Wait(0.7f);

        Assert.False(visitor.IsAlive());
        Assert.True(Finger.CanTap(Queue.OrderCanvas.StartButton!.Node));
        // A refusal does not use up a stage of the day, so the ordinary customer next in line is
        // still the first.
        Assert.Equal(0, ThisStageManager.Instance.CurrentDateData.stageIndex);
    }

    [Fact]
    public void ASkinIsGivenAndWornOnlyForAWholeVideo()
    {
        StartDay(3);
        // Owning all the paddles leaves the seller nothing but box skins, so the test knows which
        // group to look at.
        OwnAll(SkinGroup.Paddle);
        AwaitVideo();
        Call(HappeningEvent.Skin);

        Tap(Bubble.RewardButton);
        WatchAd(toTheEnd: false);
        // The first box, with id 0, is still worn after a video broken off, and the offer can be
        // taken up again.
        Assert.Equal(0, Skins.GetCurrentSkinInfo(SkinGroup.Box)!.Id);

        AwaitVideo();
        Tap(Bubble.RewardButton);
        WatchAd();
        var worn = Skins.GetCurrentSkinInfo(SkinGroup.Box)!;
        Assert.True(worn.Id != 0 && Skins.IsUnlocked(SkinGroup.Box, worn.Id));
        // Boxes already in the scene must change as well, not just those made later.
        Assert.All(Scene.FindAll<PizzaBox>(), box => Assert.Equal(worn.Skins[0].Name, box.BoxModel.Node.Name));
        Finger.WaitUntil(() => Queue.CurrentVisitor is not HappeningVisitor, seconds: 2);
    }

    [Fact]
    public void ASellerWithNothingToOfferIsNotLeftStandingInTheShop()
    {
        StartDay(3);
        OwnAll(SkinGroup.Paddle);
        OwnAll(SkinGroup.Box);
        var current = Queue.CurrentVisitor;

        // The refusal must also clear up: the current visitor stays and no seller is left behind,
        // not even a hidden one.
        Assert.False(Queue.PrepareHappening(HappeningEvent.Skin));
        Step();

        Assert.Same(current, Queue.CurrentVisitor);
        Assert.Empty(Scene.FindAll<HappeningVisitor>(includeInactive: true));
    }

    [Fact]
    public void AVipPaysForTheRecipeInABoxOfTheirOwn()
    {
        StartDay(1);
        var price = Call(HappeningEvent.Vip).MyRecipe!.Price;

        Player.PlayUntil(() => Progress.Coins > 0);

        Assert.Equal([3], Player.Stars);
        // The sale equals the recipe's price exactly, with nothing taken off or added.
        Assert.Equal(price, ThisStageManager.Instance.TotalSaleAmount);
        Assert.Equal(3, Scene.FindAll<PizzaBox>().Count(box => box.Node.Position.X < -1));
    }

    [Fact]
    public void WithoutAVideoAVipsRecipeNeedsNothingLockedAndOffersNoTopping()
    {
        StartDay(1);
        // This must be set before Call, which is where the recipe gets chosen.
        ToppingSystem.Instance.OrderRecipeOnLuckedTopping = false;
        var vip = Call(HappeningEvent.Vip);

        Player.PlayUntil(() => Find<FreePlacePhase>().IsMyPhase);
        Finger.Wait(1);

        // The list is null, not empty, when the recipe needs no locked topping.
        Assert.Null(vip.LuckedToppingListInRecipe);
        Assert.False(Find<PlaceCanvas>().AddToppingButton.Node.Active);
    }

    static void OwnAll(SkinGroup group) => Skins.GetTable(group).SkinList.ToList().ForEach(skin => Skins.Unlock(group, skin.Id));

    /// <summary>
    /// The order has to be hidden before the happening is prepared and shown. The wait lets the
    /// visitor arrive, and the cast fails if someone else is at the counter.
    /// </summary>
    HappeningVisitor Call(HappeningEvent kind)
    {
        Queue.HideOrder();
        Assert.True(Queue.PrepareHappening(kind));
        Queue.ShowHappening();
        Finger.Wait(1.5f);
        return (HappeningVisitor)Queue.CurrentVisitor;
    }
}
