namespace Pizza.Playtest;

/// <summary>
/// The finest shop as a finished pizza goes over the counter to its customer: a picture to open the game's page. Its coins
/// are shot at the size they have on a 4K screen as well.
/// </summary>
sealed class HeroSection : IGallerySection
{
    const int BusyDay = 9;
    const int Frames = 4;
    const float CoinsInFlightSeconds = 0.3f;

    public void Shoot(Studio studio)
    {
        // No ad stands between the pizza and its customer in this picture.
        var run = studio.Game(_ =>
        {
            Progress.Write(BusyDay, level: 2, Enum.GetValues<ToppingType>());
            AdManager.Load().UsesInterstitial = false;
        });
        var player = new Player(run.App) { Plan = PizzaPlan.Perfect };
        var finger = run.Finger;
        player.PlayUntil(() => Progress.IsShopOpen);
        var builder = CookingManager.Instance.HomeBuilder;
        while (!builder.IsUpgradeMax)
        {
            builder.UpGradeHome(isMoney: false);
            finger.Wait(0.25f);
        }

        finger.Wait(2.5f);
        player.PlayUntil(() => Scene.Find<LevelClearPanel>() is { IsActive: true });
        var serve = Scene.Find<LevelClearPanel>()!.NextButton.Node;
        finger.WaitUntil(() => Finger.CanTap(serve), what: "serve");
        finger.Tap(serve);
        var unpaid = MoneyManager.Instance.CurrentAmount;
        for (var frame = 1; frame <= Frames; frame++)
        {
            finger.Wait(0.35f);
            run.Shot($"hero-{frame}");
        }

        finger.WaitUntil(() => MoneyManager.Instance.CurrentAmount > unpaid, what: "payment");
        finger.Wait(CoinsInFlightSeconds);
        // A 3840×2160 screen shows the portrait frame 2160 pixels high between its bars.
        run.Shot("hero-coins-4k", 1215, 2160);
    }
}
