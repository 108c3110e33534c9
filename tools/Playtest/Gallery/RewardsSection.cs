/*
 * Writes the progress each picture needs, opens a shop on it and raises the reward screen
 * directly. What is already owned steers what the chests have left to give, so each chest picture
 * starts a new game with other things owned. The settings and the roadmap's prize share the last
 * game, and the settings are closed again before the prize is shown.
 */
namespace Pizza.Playtest;

/// <summary>The chest room, the roadmap in its three lengths with its prize, and the settings.</summary>
sealed class RewardsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        Chests(Open(studio, day: 2), "chests-topping");
        // With every topping and one skin group owned, the other group is what remains: owning all
        // the boxes gives the paddle picture.
        foreach (var owned in new[] { SkinGroup.Box, SkinGroup.Paddle })
        {
            var run = Open(studio, day: 2, Enum.GetValues<ToppingType>());
            var skins = SkinDataManager.Instance;
            skins.GetTable(owned).SkinList.ToList().ForEach(skin => skins.Unlock(owned, skin.Id));
            Chests(run, owned == SkinGroup.Box ? "chests-paddle" : "chests-box");
        }

        foreach (var day in new[] { 1, 2, 3, 4 })
        {
            // The stored day is one behind the day in the picture's name, so 1 gives
            // "roadmap-day2".
            ShowRoadmap(Open(studio, day), $"roadmap-day{day + 1}");
        }

        var last = Open(studio, day: 2);
        Settings(last);
        // The window's routine runs on the title panel, and the wait below gives it a second to
        // play.
        Scene.Find<TitlePanel>()!.Run(Scene.Find<TitlePanel>()!.RoadmapBestPrizeWindow.Showing());
        last.Finger.Wait(1);
        last.Shot("roadmap-prize");
    }

    static Playthrough Open(Studio studio, int day, params ToppingType[] toppings)
    {
        var run = studio.Game(app =>
        {
            Progress.Write(day, level: 10, toppings);
            // Written together with the progress while the game is set up, so that the roadmap is
            // already switched on when the shop opens.
            app.Files.Write(LocalRemoteConfig.OverrideFile, """{ "show_roadmap": true }"""u8.ToArray());
        });
        new Player(run.App).PlayUntil(() => Progress.IsShopOpen);
        run.Finger.Wait(1);
        return run;
    }

    static void Chests(Playthrough run, string name)
    {
        ThisStageManager.Instance.VisitorQueue.HideOrder();
        PanelSwitcher.Instance.ShowEvent(PanelType.ChestRoom);
        var room = Scene.Find<ChestBoxRoom>()!;
        run.Finger.Wait(1.5f);
        run.Shot($"{name}-shut");
        run.Finger.Tap(room.ChestList.ChestItemList[0].Node);
        // The first chest is tapped and this one is opened by a call, with no wait between, so
        // both are open in one picture.
        room.ShowPrize(room.ChestList.ChestItemList[1]);
        run.Finger.Wait(2);
        run.Shot($"{name}-open");
    }

    static void ShowRoadmap(Playthrough run, string name)
    {
        var stage = ThisStageManager.Instance;
        stage.VisitorQueue.HideOrder();
        stage.Roadmap.OnReachBySilent();
        stage.Run(stage.ShowRoadmap(isShow: true));
        run.Finger.Wait(1.5f);
        run.Shot(name);
    }

    static void Settings(Playthrough run)
    {
        var settings = Scene.Find<SettingsUI>()!;
        run.Shot("settings-gear");
        settings.ShowSettingsPanel();
        // One step lets the panel appear before something on it is tapped.
        run.Finger.Step();
        run.Finger.Tap(Scene.Find<SeIcon>()!.Node);
        run.Shot("settings");
        (settings.InGdprs[0].Active, settings.OutOfGdprs[0].Active) = (true, false);
        // The two variants were swapped by hand, and a step lets the change reach the screen.
        run.Finger.Step();
        run.Shot("settings-with-consent-form");
        settings.HideSettingsPanel();
        ThisStageManager.Instance.VisitorQueue.HideOrder();
    }
}
