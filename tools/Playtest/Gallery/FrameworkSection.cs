/*
 * Opens screens by hand that are otherwise out of reach and sets the values they show. The
 * continue panel and its dialog are laid over a running game, one after the other on the same
 * canvas. The score screen gets a bare stage instead, with only the camera, player and panels it
 * is given here.
 */
namespace Pizza.Playtest;

/// <summary>The framework's screens that the pizza game itself does not open.</summary>
public sealed class FrameworkSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        ShootContinue(studio);
        ShootScores(studio);
    }

    static void ShootContinue(Studio studio)
    {
        var run = studio.Game();
        run.Finger.WaitUntil(() => AdManager.Instance.IsRewardBasedVideoLoaded());
        // Assigned inside the callback below, which has to have run before the panel is used.
        ContinuePanel panel = null!;
        Scene.Build(() => panel = ContinueScreen.Build(ScreenKit.Canvas("Over the game", 100)));
        run.Finger.Step();
        panel.CanRevive = true;
        panel.Activate();
        run.Finger.Wait(1.5f);
        run.Shot("framework-continue");
        // This makes 5.5 seconds since the panel was activated, by when its countdown is expected
        // to be over.
        run.Finger.Wait(4);
        run.Shot("framework-continue-timed-out");
        panel.Deactivate();

        // The dialog is handed the panel's parent, not the panel, which has just been deactivated.
        var dialog = ContinueScreen.BuildDialog(panel.Node.Parent!);
        dialog.Show(SampleMessage);
        run.Finger.Step();
        run.Shot("framework-dialog");
    }

    // The game itself never fills this box, so the sample words are the gallery's, in the language it is photographing.
    static string SampleMessage => LangLocalizer.CurrentLanguage switch
    {
        LanguageCode.Japanese => "かまどを冷ましています。 ¥n また来てね!",
        LanguageCode.ChineseSimplified => "烤炉正在降温。 ¥n 欢迎再来！",
        _ => "The oven is cooling down. ¥n Come back soon!",
    };

    static void ShootScores(Studio studio)
    {
        // The best score is saved as 1200, far above the 350 added below.
        var run = studio.Stage(() =>
        {
            new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { Background = Palette.Teal });
            _ = new Node("Player") { Tag = Tags.Player, Position = new Vector3(1.5f, -1, 0) };
            ScoreScreen.Build(new Node("Panels").Add(new PanelSwitcher()).Node);
        }, _ => IOUtility.Preferences.SaveEncryptedInt(ScoreManager.BestScoreKey, 1200));
        PanelSwitcher.Instance.ShowEvent(PanelType.Title);
        PanelSwitcher.Instance.ShowEvent(PanelType.Game);
        ScoreManager.Instance.Init();
        ScoreManager.Instance.Increase(350, new Vector3(-1.5f, -0.5f, 0), "Tasty!");
        LevelManager.Instance.UpdateProgress(0.6f);
        ComboManager.Instance.Increase();
        Scene.Find<PlayingResultText>()!.Display(30);
        // Nothing above waits, so these 0.2 seconds are all the time the changes get to show.
        run.Finger.Wait(0.2f);
        run.Shot("framework-scores");
    }
}
