namespace Pizza.Services;

/// <summary>Opens the store, the legal pages and the feedback mail, and blocks a version that is too old.</summary>
public sealed class StoreManager : SettingsObject<StoreManager>
{
    public const string ForcedMinAppVersionKey = "forced_min_app_version";

    public Sprite? AppIconSprite { get; set; }

    /// <summary>The game's id in the store of another platform.</summary>
    public int AppStoreId { get; set; }

    public string TermsURL { get; set; } = "";

    public string PrivacyPolicyURL { get; set; } = "";

    /// <summary>The feedback mailbox, with {0} for the application's identifier.</summary>
    public string DefaultEmailAdress { get; set; } = "";

    static string Identifier => Uri.EscapeDataString(App.Current.Options.Identifier);

    public static void OpenURL(string url)
    {
        if (AdManager.Exists())
        {
            // Coming back from the page is no new visit to greet with an ad.
            AdManager.Instance.SkipsAppOpenAdsOnce = true;
        }

        App.Current.Get<ILinkOpener>().Open(url);
    }

    public static void OpenStorePage() => OpenURL($"market://details?id={Identifier}");

    public static void OpenReviewPage() => OpenStorePage();

    public static void OpenTermsOfService() => OpenURL(Instance.TermsURL);

    public static void OpenPrivacyPolicy() => OpenURL(Instance.PrivacyPolicyURL);

    public static string GetEmailAdress() => string.Format(Instance.DefaultEmailAdress, Identifier);

    public static void OpenMailer(string subject, string body) =>
        OpenURL($"mailto:{GetEmailAdress()}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public Sprite? GetAppIconSprite() => AppIconSprite;

    /// <summary>Shows the update dialog, which never closes, when the remote configuration asks for a later version.</summary>
    public void CheckMinAppVersion() => ApplicationStatusDetector.Instance.DoOnNextFrame(() =>
        RemoteConfigManager.Instance.FetchAsyncAndActivateFetched(isActivated =>
        {
            if (isActivated)
            {
                App.Current.MainThread.Post(CompareVersions);
            }
        }));

    static void CompareVersions()
    {
        var options = App.Current.Options;
        var wanted = RemoteConfigManager.Instance.GetString(ForcedMinAppVersionKey, "");
        Log.Info($"CheckMinAppVersion: current: {options.Version}, min: {wanted}");
        if (wanted.Length == 0)
        {
            return;
        }

        if (!Version.TryParse(wanted, out var minimum) || !Version.TryParse(options.Version, out var installed))
        {
            Log.Warning($"CheckMinAppVersion: \"{ForcedMinAppVersionKey}\" must be a version such as 1.2.0; it is ignored.");
        }
        else if (installed < minimum && (options.IsDevelopment || PlatformUtility.IsTargetPlatform(HostPlatform.Editor)))
        {
            Log.Info($"Firebase RemoteConfig \"{ForcedMinAppVersionKey}\" の値に従い、実機の Release ビルドではアプリ更新のダイアログが表示されます。");
        }
        else if (installed < minimum)
        {
            TopDialogsManager.Instance.ShowUpdateDialog();
        }
    }
}
