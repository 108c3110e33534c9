/*
 * Runs the delivery town from handed-back pizza to paid reward, and across restarts. HandBack
 * feeds a pizza in through the town's own callback, bikes carry it while time is stepped, and the
 * state lands in a JSON file that the next OpenTown reads. Town is a singleton, so OpenTown has to
 * come before any use of it, and again after each Restart. Some tests write a damaged file first
 * to see how opening copes.
 */
using System.Text;

namespace Pizza.Tests;

public sealed class DeliveryTests : InstalledTest
{
    static DeliverySystem Town => DeliverySystem.Instance;

    /// <summary>
    /// Needs the file to exist, which holds once a town has been opened, since opening alone
    /// already writes an empty set.
    /// </summary>
    string Stored => Encoding.UTF8.GetString(App.Files.Read(DeliverySystem.FilePath)!);

    [Fact]
    public void APizzaThatWaitsForABikeIsStoredAndLeavesWhenOneIsFree()
    {
        OpenTown();
        Assert.Equal("""{"DeliveryDatasJson":"{\"target\":[]}","DeliveryDatas":[]}""", Stored);
        HandBack("Cottage", "Manor");
        Step(2);
        // Cottage and Manor have taken both bikes, so Villa must queue. The queue has to survive
        // the restart that follows.
        HandBack("Villa");
        Restart();
        OpenTown();

        Assert.Equal(1, Town.DeliveryQueueCount());
        Assert.Equal(HouseState.WaitingDelivering, Town.GetHouse("Villa")!.HouseState);
        Assert.Equal("00:54", Town.GetHouse("Manor")!.Timer.Text.Value);
        // Within these ten seconds Cottage's delivery ends, its entry leaves the file and the
        // freed bike takes Villa.
        StepSeconds(10);
        Assert.Equal(0, Town.DeliveryQueueCount());
        Assert.DoesNotContain("Cottage", Stored);
    }

    [Fact]
    public void ABadTimeCountsAsWaitingAndAnUnknownHouseIsDropped()
    {
        DeliveryDataSet set = new() { DeliveryDatas = [new(new("Atlantis")), new(new("Villa")) { DeliveryStartDateTime = "yesterday" }] };
        // Any empty object in the JSON is turned into an array holding a number, so the reader
        // also meets a value of the wrong shape.
        App.Files.Write(DeliverySystem.FilePath, Encoding.UTF8.GetBytes(set.ToJson().Replace("{}", "[7]")));
        OpenTown();

        Assert.True(Town.GetHouse("Villa")!.Timer.Node.IsActiveInScene);
        Assert.DoesNotContain("yesterday", Stored);
        Assert.DoesNotContain("Atlantis", Stored);
    }

    /// <summary>
    /// The first text breaks off in mid-JSON. The second parses on the outside, but its inner list
    /// holds a null. Both must be moved to a file with the damaged suffix.
    /// </summary>
    [Theory]
    [InlineData("{\"Deliv")]
    [InlineData("""{"DeliveryDatasJson":"{\"target\":[null]}"}""")]
    public void AnUnreadableFileIsSetAsideAndTheTownOpens(string text)
    {
        App.Files.Write(DeliverySystem.FilePath, Encoding.UTF8.GetBytes(text));
        OpenTown();

        Assert.True(App.Files.Exists(DeliverySystem.FilePath + SafeFile.DamagedSuffix));
        Assert.Contains(Town.Houses, house => house.HouseState == HouseState.PlacingOrder);
    }

    /// <summary>
    /// The route runs 0, 10, 30 in 6 seconds, which is 5 units a second. After 2.5 seconds the bike
    /// is at 12.5, past the second point, with one point and 3.5 seconds left. A trip older than 6
    /// seconds ends at 30, and a start in the future counts as just begun.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 2, 5)]
    [InlineData(2.5, 12.5, 1, 3.5)]
    [InlineData(10, 30, 0, 0)]
    [InlineData(-3600, 0, 2, 6)]
    public void TheClockPutsABikeOnItsRoute(double secondsAgo, float along, int waypointsLeft, float secondsLeft)
    {
        OpenTown();
        var route = new Node("Route");
        var path = route.Add(new DeliveryPath
        {
            Waypoints = [.. new[] { 0f, 10, 30 }.Select(x => route.AddChild("Point", new Vector3(x, 0, 0)).Add(new Waypoint()))],
            DeliveryDuration = 6,
        });

        var trip = path.GetMotorBikePath(Clock.Now.AddSeconds(-secondsAgo));

        Assert.Equal(along, trip.CurrentPosition.X, 0.001f);
        // A finished trip may return null for its remaining points, which counts as none.
        Assert.Equal((waypointsLeft, secondsLeft), (trip.ReminingWayPoints?.Length ?? 0, trip.ReminingTime));
    }

    [Fact]
    public void EachRewardIsShownOutlastsARidersPayAndPaysOnce()
    {
        OpenTown();
        var house = Town.Houses[0];
        var finger = new Finger(App);
        for (var round = 1; round <= 2; round++)
        {
            house.OnDelivered();
            // Arrives while the reward from the line above is still unclaimed. The button must
            // stay up and the sum must not change.
            house.OnDeliveredByAutobike();
            StepSeconds(2);
            Assert.True(house.RewardCoinButton.ButtonImage.Node.IsActiveInScene);
            // Three taps in quick succession may pay only once, so the balance grows by 250 a
            // round, to 500 after the second.
            for (var tap = 0; tap < 3; tap++)
            {
                finger.Tap(house.RewardCoinButton.RectTrans.ScreenRect.Center);
                Step(10);
            }

            StepSeconds(2);
            Assert.Equal(round * 250, MoneyManager.Instance.CurrentAmount);
            Assert.False(house.RewardCoinButton.Node.Active);
        }
    }

    [Fact]
    public void AnUntappedRewardWaitsForTheNextVisitAndATappedOneDoesNot()
    {
        OpenTown();
        Town.Houses[0].OnDelivered();
        Town.Houses[1].OnDelivered();
        Town.Houses[1].RewardCoinButton.OnClick();
        // Restarts straight after the click with no step between, so the claim has to be stored by
        // the click itself and not when its animation ends.
        Restart();
        OpenTown();

        Assert.Equal([Town.Houses[0]], Town.Houses.Where(house => house.RewardCoinButton.Node.Active));
        new Finger(App).Tap(Town.Houses[0].RewardCoinButton.Node);
        // Both rewards together: the one clicked before the restart and the one tapped after it.
        Assert.Equal(400, MoneyManager.Instance.CurrentAmount);
    }

    [Fact]
    public void ASecondPizzaForAHouseKeepsItsCountDownWhenTheFirstArrives()
    {
        OpenTown();
        var house = Town.GetHouse("Cottage")!;
        HandBack("Cottage");
        StepSeconds(4);
        // The second pizza follows four seconds behind the first, so at the first arrival it is
        // still on its way. The five seconds stepped later are enough to bring it home and put the
        // house to sleep.
        HandBack("Cottage");
        StepUntil(() => house.RewardCoinButton.HasReward, seconds: house.DeliveryPath.DeliveryDuration);

        Assert.Equal((HouseState.WaitingDelivering, true), (house.HouseState, house.Timer.Node.Active));
        StepSeconds(5);
        Assert.Equal((HouseState.Sleep, false), (house.HouseState, house.Timer.Node.Active));
    }

    [Fact]
    public void TheDebugButtonHandsBackAnOrderUncookedAndAnExtraBikeTakesIt()
    {
        OpenTown();
        HandBack("Manor", "Villa");
        var canvas = ScreenKit.Canvas("Debug");
        var button = canvas.RoundButton("Made", At.Center(0, 0, 96), Palette.Walnut).AsButton();
        new Node("Debug").Add(new DebugButton { Canvas = canvas, Button = button, IsDebug = true });
        // Both bikes are already out, so the capacity is brought up to date with the debug button
        // in the scene, and a third bike is expected to ride.
        Town.UpdateMotorbikeCapacity();

        Town.GetHouse("Cottage")!.StartMakingPizza();
        Step();
        new Finger(App).Tap(button.Node);

        Assert.Equal(3, Scene.FindAll<Motorbike>().Count(bike => bike.IsDelivering));
        Assert.False(canvas.Active);
    }

    [Fact]
    public void TheShippedDebugButtonNeitherShowsNorHandsAnythingBack()
    {
        OpenTown();
        var debug = Scene.Find<DebugButton>()!;
        Town.GetHouse("Cottage")!.StartMakingPizza();
        Step();
        Assert.False(debug.Canvas.Active);

        // Forces the hidden canvas on, to prove that the button does nothing even when it can be
        // reached.
        debug.Canvas.Active = true;
        new Finger(App).Tap(debug.Button.Node);
        Step(2);
        Assert.Equal((0, 0), (Town.DeliveryQueueCount(), Scene.FindAll<Motorbike>().Count(bike => bike.IsDelivering)));
    }

    /// <summary>
    /// Calls the town's callback as if the pizza had just been cooked, so no kitchen is needed. The
    /// callback is null until a town has set it.
    /// </summary>
    static void HandBack(params string[] houses) => Array.ForEach(houses, house => Town.OnFinishMakingPizza!(new PizzaData(house)));

    void OpenTown()
    {
        TownLayout.Template.Instantiate();
        // Gives the new nodes a few frames to start and load the file before a test looks at them.
        Step(3);
    }
}
