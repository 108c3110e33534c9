/*
 * Photographs the dialogs one after another over a single open shop, then the update notice in a
 * second game. The second game is needed because the notice depends on a configuration file
 * written during setup.
 */
namespace Pizza.Playtest;

/// <summary>The services' dialogs, the window's alerts and the shipped pages.</summary>
public sealed class DialogsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        ShootEach(studio);
        // Demands a version far above the game's own, which brings up the update notice without
        // any tap.
        var outdated = studio.Game(app => app.Files.WriteText(LocalRemoteConfig.OverrideFile, """{ "forced_min_app_version": "99.0" }"""));
        outdated.Finger.Wait(2);
        outdated.Shot("dialog-update");
    }

    static void ShootEach(Studio studio)
    {
        // Over the open shop, which shows blurred behind each of them as it would in play.
        var run = studio.Game(_ => Progress.Write(day: 4, level: 14));
        run.Finger.WaitUntil(() => Progress.IsShopOpen);
        run.Finger.Wait(1.5f);
        var dialogs = TopDialogsManager.Instance;

        Shot("waiting", dialogs.ShowIndicator);
        Shot("consent", () => dialogs.ShowConsentDialog(null));
        Shot("pre-consent", () => dialogs.ShowPreCMPDialog(null));
        Shot("rating", () =>
        {
            dialogs.ShowRateDialog(null, null);
            dialogs.Dialogs!.SetRateScore(4, animate: true);
        });
        Shot("terms", StoreManager.OpenTermsOfService);
        Shot("privacy", StoreManager.OpenPrivacyPolicy);
        Shot("no-store", StoreManager.OpenStorePage);
        Shot("review-consent", () =>
            dialogs.ShowNative2ButtonsDialog(ReviewText("title"), "", ReviewText("reset"), ReviewText("cancel"), null));

        // Shows, waits, shoots and clears. Some entries open an alert and others a dialog, so both
        // are dismissed each time, or one would remain in the next picture. The waiting indicator
        // is cleared the same way.
        void Shot(string name, Action show)
        {
            show();
            run.Finger.Wait(0.6f);
            run.Shot("dialog-" + name);
            run.App.Get<LocalAlerts>().Choose(0);
            dialogs.HideAll();
        }
    }

    /// <summary>
    /// Takes the last part of the key, so "title" looks up the text whose key ends in
    /// "reset.title".
    /// </summary>
    static string ReviewText(string part) => LocalizationManager.Instance.Get("lumivex.consent.cmp.reset." + part);
}
