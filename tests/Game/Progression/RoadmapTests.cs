/*
 * Tests the roadmap that lists coming customers and ends in a crust prize. The constructor turns
 * its switch on before any day starts. Tests then move along the map by playing, by reaching tiles
 * silently or by completing it, and compare the map's data with the tiles and prize window on
 * screen. A finished map is replaced by a new one, so Reached falls back to 0.
 */
namespace Pizza.Tests;

public sealed class RoadmapTests : GameTest
{
    public RoadmapTests() => SetRemote("""{ "show_roadmap": true }""");

    static Roadmap Map => ThisStageManager.Instance.Roadmap;

    static RoadmapBestPrizeWindow Prize => Find<RoadmapBestPrizeWindow>();

    static SkinDataManager Skins => SkinDataManager.Instance;

    static int Reached => Map.CurrentData.tiles.Count(tile => tile.isReached);

    /// <summary>
    /// Each expected string has one character per tile, so it fixes the length of the road as well
    /// as the kind of each customer.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "..C..S.")]
    [InlineData(3, 0, ".S......")] // The seventh tile ends a day.
    [InlineData(9, 0, "......")] // The seventh is a special customer's.
    [InlineData(2, 2, "..S....")] // The chest customer is due at once.
    public void AMapListsTheCustomersToComeOnARoadOfItsLength(int day, int served, string expected)
    {
        StartDay(day);
        // Moves the day on to the given customer first, because the map that follows Complete
        // begins at the current day and stage.
        ThisStageManager.Instance.CurrentDateData.stageIndex = served;
        Map.Complete();
        Find<TitlePanel>().ShowRoadmap();
        Finger.Wait(1);

        var stored = IOUtility.Preferences.LoadEncryptedObject<Roadmap.RoadmapData>(Roadmap.Key)!;
        Assert.Equal((day, served), (stored.firstDate, stored.firstStageIndex));
        // The tile type's number picks the character: 0 gives a dot, 1 a C, 2 a V and 3 an S.
        Assert.Equal(expected, string.Concat(stored.tiles.Select(tile => ".CVS"[(int)tile.type])));

        var places = Find<LineController>().UsingPoints.Select(point => point.Node.GetInChildren<RoadmapTile>()!.MyWorldPos).ToList();
        Assert.Equal(expected.Length, places.Count);
        // The tiles must run from top to bottom and, within a row, by rising X. Distinct shortens
        // the expected list if two tiles share a place, so an overlap fails too.
        Assert.Equal(places.Distinct().OrderByDescending(place => place.Y).ThenBy(place => place.X), places);
    }

    [Fact]
    public void TheRoadLeadsOverTheDaysToACrustThatTheNextPizzaIsMadeOf()
    {
        StartDay(2);
        Player.PlayDay();
        Assert.Equal(4, Reached);

        Player.PlayUntil(() => Prize.Node.Active);
        // The new map already exists while the prize of the old one is still on show.
        Assert.Equal((3, 2, 0), (Map.CurrentData.firstDate, Map.CurrentData.firstStageIndex, Reached));
        var shown = Prize.PrizeIcon.MySprite;
        AwaitVideo();
        Tap(Prize.ClaimButton);
        WatchAd(toTheEnd: false);
        Assert.Equal(0, Skins.GetCurrentSkinInfo(SkinGroup.Dough)!.Id);

        AwaitVideo();
        var previous = CookingManager.Instance.MyDough;
        // The player is left to claim the prize and carry on until a new dough is laid. Its
        // thumbnail must be the sprite that the window showed.
        Player.PlayUntil(() => CookingManager.Instance.MyDough != previous);
        Assert.Same(shown, Assert.IsType<CrustDough>(CookingManager.Instance.MyDough).Thumbnail);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMapFinishedSilentlyEndsAtItsNextShowing(bool isAnyDoughLocked)
    {
        StartDay(2);
        // Reaches every tile without showing anything, so the end of the map is still to be
        // handled by the next showing.
        Map.CurrentData.tiles.ForEach(_ => Map.OnReachBySilent());
        if (!isAnyDoughLocked)
        {
            // With every crust unlocked there is no prize left to give, so the showing must end
            // without opening the prize window.
            Skins.GetTable(SkinGroup.Dough).SkinList.ToList().ForEach(skin => Skins.Unlock(SkinGroup.Dough, skin.Id));
        }

        var step = Show();
        Finger.Wait(3.5f);
        Assert.Equal((0, isAnyDoughLocked), (Reached, Prize.Node.Active));
        if (isAnyDoughLocked)
        {
            Tap(Prize.NoThanksButton);
            Finger.Wait(0.5f);
            Assert.True(Prize.MyImage.Color.A > 0.5f, "The next prize would stand on no backdrop.");
        }

        Assert.False(step.IsRunning || Prize.Node.Active);
        Assert.Equal(0, Skins.GetCurrentSkinInfo(SkinGroup.Dough)!.Id);
    }

    [Fact]
    public void ATileReachedSilentlyLooksReachedAtTheNextShowing()
    {
        StartDay(2);
        Show();
        Finger.Wait(4);
        Map.OnReachBySilent();
        Show();

        // Nothing waits after the second showing, so both boxes must look closed from its first
        // moment.
        Assert.Equal(2, Scene.FindAll<NormalTile>().Count(tile => tile.BoxImage.MySprite == tile.CloseBoxSprite));
    }

    [Fact]
    public void ARestartBeginsANewMapAndWithoutTheSwitchThereIsNone()
    {
        StartDay(2);
        Map.OnReachBySilent();
        Restart();
        Start();
        // Progress along the map does not outlive a restart, even though a tile had been reached.
        Assert.Equal(0, Reached);

        SetRemote("""{ "show_roadmap": false }""");
        Restart();
        Start();
        Assert.False(Show().IsRunning);
        Assert.False(Find<RoadmapViewer>().Node.Active);
    }

    /// <summary>
    /// Starts the showing and returns at once, so callers wait for as much of it as they need and
    /// can ask whether it still runs.
    /// </summary>
    static Routine Show() => ThisStageManager.Instance.Run(ThisStageManager.Instance.ShowRoadmap(isShow: true));
}
