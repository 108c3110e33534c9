/*
 * Follows an order from the town through cooking and a restart to its payment, and checks on which
 * day the town opens. Houses and motorbikes belong to the running scene, so the restarted game is
 * searched again by the house's name.
 */
namespace Pizza.Tests;

public sealed class DeliveryJourneyTests : GameTest
{
    static long Coins => MoneyManager.Instance.CurrentAmount;

    [Fact]
    public void AnOrderIsCookedDeliveredAcrossARestartAndPaidAndARiderEarns()
    {
        StartDay(1);
        GoToTown();
        var order = Scene.FindAll<House>().Single(house => house.HouseState == HouseState.PlacingOrder);
        // Read now because the restart replaces this house; the name finds its successor and the
        // duration sizes the waits.
        var (name, seconds) = (order.Identifier, order.DeliveryPath.DeliveryDuration);
        Tap(order.CustomerButton);
        Finger.WaitUntil(() => Scene.Find<DeliverySystem>() is null);
        Player.PlayUntil(() => Player.Stars.Count == 1 && Finger.CanTap(Find<DeliveryControl>().Node));
        GoToTown();
        Finger.WaitUntil(() => Scene.Find<Motorbike>() is { IsDelivering: true });
        Finger.Wait(1);
        var leftAt = Scene.Find<Motorbike>()!.Node.Position;

        // With a third of the trip gone, the motorbike must have moved on from where it was, yet
        // be less than half the route away.
        App.Clock.Skip(TimeSpan.FromSeconds(seconds / 3));
        Restart();
        FornoGame.Start(App);
        var finger = new Finger(App);
        finger.WaitUntil(() => Scene.Find<Motorbike>() is { IsDelivering: true });
        var house = DeliverySystem.Instance.GetHouse(name)!;
        Assert.True(house.Timer.Node.IsActiveInScene);
        Assert.InRange(Vector3.Distance(leftAt, Scene.Find<Motorbike>()!.Node.Position), 3, house.DeliveryPath.GetTotalDistance() / 2);

        finger.WaitUntil(() => Finger.CanTap(house.RewardCoinButton.Node), seconds);
        var before = Coins;
        finger.Tap(house.RewardCoinButton.Node);
        finger.Tap(Find<IncreasingEmploymentButton>().Node);
        Assert.Equal(before + 100, Coins);
        // The customer pays 100 at once; the further 50 must come without another tap, within 60
        // seconds.
        finger.WaitUntil(() => Coins == before + 150, 60);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheWayToTheTownOpensFromTheSecondDay(int day, bool isOpen)
    {
        StartDay(day);
        var order = Find<OrderCanvas>();
        Finger.WaitUntil(() => Finger.CanTap(order.StartButton!.Node));
        // Waiting until the shop is ready keeps the closed case from passing merely because
        // nothing had appeared yet.
        Finger.Wait(0.5f);

        Assert.Equal(isOpen, Finger.CanTap(Find<DeliveryControl>().Node));
    }

    void GoToTown()
    {
        Tap(Find<DeliveryControl>());
        Finger.WaitUntil(() => Scene.Find<DeliverySystem>() is not null);
        Finger.Wait(0.5f);
    }
}
