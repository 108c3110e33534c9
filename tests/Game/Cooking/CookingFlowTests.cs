/*
 * Follows a cooking session from launch through its phases to the end of the day, including
 * interruptions such as a failed fetch, an ad or a restart. Each test sets remote values or stored
 * progress, starts the game, drives the managers directly, and lets Finger pass time where a
 * change takes effect later. Results are read from the current phase, the stored preferences, the
 * analytics journal or the camera.
 */
namespace Pizza.Tests;

public sealed class CookingFlowTests : GameTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 77)]
    public void AFirstLaunchReachesTheDoughWhateverTheFetchAndTheStoredLayout(bool fetchFails, int storedLayout)
    {
        // The failure, the remote value and the stored layout are all in place before the start.
        // When the fetch fails, the 4000 never arrives and the bake time stays at 6500.
        App.Get<LocalRemoteConfig>().Fails = fetchFails;
        SetRemote("""{ "bake_time_msec": 4000 }""");
        IOUtility.Preferences.SaveEncryptedInt(ThisGameManager.ShowSceneKey, storedLayout);

        Start();

        Assert.True(Find<StretchPhase>().IsMyPhase);
        Assert.Equal(FloorPlan.View.Place.Position, Camera.Main.Node.Position);
        Assert.Equal(fetchFails ? 6500 : 4000, CookingManager.Instance.BakeTimeMsec);
    }

    [Fact]
    public void APizzaMadeWithNoTownOrderStoredStillGoesToTheTown()
    {
        StartDay(1);
        // The case only counts while no order is stored, so this is checked before the pizza is
        // reported as made.
        Assert.Null(IOUtility.Preferences.LoadEncryptedObject<PizzaData>(PizzaData.StoredOrderKey));

        ThisGameManager.Instance.OnMakedPizza();
        Finger.WaitUntil(() => Scene.Find<DeliverySystem>() is not null);

        Assert.Null(IOUtility.Preferences.LoadEncryptedObject<PizzaData>(PizzaData.StoredOrderKey));
    }

    [Fact]
    public void FinishingTwiceBehindAnInterstitialSkipsNoPhase()
    {
        SetRemote("""{ "ad_on_stretch_phase": true, "ad_interval_sec": 0 }""");
        StartDay(2);
        Finger.Wait(40f);
        StagedOrder.Start();

        PhaseManager.Instance.FinishPhase();
        // The second call comes while the ad still holds back the first, so the phase is still the
        // stretch. After the ad the game must have moved on by one phase, not two.
        PhaseManager.Instance.FinishPhase();
        Assert.True(Find<StretchPhase>().IsMyPhase);
        WatchAd();
        Finger.Wait(1f);

        Assert.True(Find<FreePlacePhase>().IsMyPhase);
    }

    /// <summary>
    /// Level 14 still reports and level 15 no longer does. A level that was cleared before stays
    /// silent even when it is an early one.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(14, false, true)]
    [InlineData(15, false, false)]
    [InlineData(3, true, false)]
    public void OnlyTheEarlyUnclearedLevelsReportTheirStepsAndEachOnlyOnce(int level, bool clearedBefore, bool reports)
    {
        SetRemote("""{ "ad_on_stretch_phase": false }""");
        Progress.Write(day: 2, level);
        Start();
        if (clearedBefore)
        {
            StageScoreManager.Default.StartStage(level);
            StageScoreManager.Default.Success(level, 3, 0);
        }

        StagedOrder.Start();
        PhaseManager.Instance.FinishPhase();
        PhaseManager.Instance.FinishPhase();
        Finger.Wait(0.5f);

        // Two phases are finished, yet a reporting level leaves a single entry, for step 0. For
        // level 3 its LevelStep is lv_3_0.
        var steps = App.Journal(PhaseManager.StepEventName);
        Assert.Equal(reports ? 1 : 0, steps.Count);
        if (reports)
        {
            Assert.Equal($"lv_{level}_0", steps[0].GetProperty("LevelStep").GetString());
            Assert.Equal(level, steps[0].GetProperty("StageLevelNumber").GetInt32());
            Assert.Equal(0, steps[0].GetProperty("StepNumber").GetInt32());
        }
    }

    [Fact]
    public void ADayLeftHalfwayStartsAgainButKeepsTheLevel()
    {
        StartDay(1);
        ThisStageManager.Instance.OnClearStage();

        Restart();
        Start();

        var date = ThisStageManager.Instance.CurrentDateData;
        // The position within the day falls back to 0 after the restart, while the level reached
        // by clearing the stage stays at 4.
        Assert.Equal((1, 0, 4), (date.currentDate, date.stageIndex, LevelManager.Instance.CurrentLevel));
    }

    [Fact]
    public void TheDayEndsWhenItsLastCustomerHasNothingToOffer()
    {
        StartDay(1);
        var stage = ThisStageManager.Instance;
        // With each listed skin unlocked, a customer who comes to offer one has nothing left.
        foreach (var table in SkinDataManager.Instance.MySkinTableList)
        {
            table.SkinList.ToList().ForEach(skin => SkinDataManager.Instance.Unlock(table.SkinGroup, skin.Id));
        }

        while (stage.VisitorQueue.HasNextOrder)
        {
            stage.VisitorQueue.NextOrder();
        }

        // The regular queue is drained and the order list is empty, so the skin customer is the
        // only one due. It still counts as a next order, and only showing it reveals that there is
        // nothing to offer, which must end the day.
        stage.CurrentLevelInfo = new() { HappeningOrder = 0, HappeningEvent = HappeningEvent.Skin, OrderList = [] };
        Assert.True(stage.ExistNextOrder());
        stage.ShowNextOrder();

        Assert.True(Find<DateClearPanel>().IsActive);
    }

    [Fact]
    public void SkippingTheStretchGivesAFullBase()
    {
        StartDay(1);
        PhaseManager.Instance.UpdateMode(CookMode.Free);

        PhaseManager.Instance.SkipStretchPhase();

        Assert.Equal(PhaseType.FreeTopping, PhaseManager.Instance.CurrentPhase.MyPhaseType);
        // The ray comes down 4 units from the middle, where only a stretched base has dough.
        Assert.True(Query.Ray(new Vector3(4f, 5f, 0f), -Vector3.UnitY, 10f, Layers.Dough, out _));
    }

    [Fact]
    public void ANewCameraMoveReplacesTheRunningOne()
    {
        StartDay(1);
        var (camera, arrivals) = (CameraProvider.Instance.MyMover, new List<string>());

        camera.MoveToGoal(1f, () => arrivals.Add("goal"));
        Finger.Wait(0.5f);
        camera.MoveToHome(1f, () => arrivals.Add("home"));
        // In all 1.7 seconds pass, enough for both moves to end. A replaced move that still ran
        // would have added its goal arrival to the list.
        Finger.Wait(1.2f);

        Assert.Equal(["home"], arrivals);
        Assert.True(Vector3.Distance(FloorPlan.View.Home.Position, camera.MyWorldPos) < 0.01f);
        Assert.Equal(58f, Camera.Main.FieldOfView);
    }
}
