/*
 * Puts a notice in front of an interstitial or app-open ad. The Show methods go straight to
 * AdManager when no notice is due; otherwise Announce checks that the ad may be shown, opens the
 * dialog and asks for the ad after Delay. The request field marks the one request in progress, and
 * success, failure and the close button all finish it through End, so the caller is answered once.
 */
namespace Pizza.Ads;

/// <summary>Announces an ad for a moment before asking for it, and stays until the ad has ended.</summary>
public class PreAdsDialog : Component
{
    /// <summary>The way out appears this many delays after the ad started, in case the ad never comes.</summary>
    const float CloseButtonDelays = 1.5f;

    AdType adType;
    AdRequest<Action>? request;

    delegate void ShowAd(string key, Action? onSuccess, Action<AdManager.Error>? onFailure, Action? onStart);

    /// <summary>Seconds of real time from the notice to the ad. With none there is no notice.</summary>
    public float Delay { get; init; } = 1f;

    public required Button CloseButton { get; init; }

    public bool IsShown { get; protected set; }

    static AdManager Ads => AdManager.Instance;

    PreAdsDialogAnimation? Animation => field ??= Get<PreAdsDialogAnimation>();

    public void ShowInterstitial(Action? onSuccess = null, Action<AdManager.Error>? onFailure = null, Action? onStart = null) =>
        ShowInterstitialWithKey(AdManager.DefaultInterstitialAdKey, onSuccess, onFailure, onStart);

    public void ShowInterstitialWithKey(string key, Action? onSuccess, Action<AdManager.Error>? onFailure, Action? onStart)
    {
        if (Delay <= 0)
        {
            Ads.ShowInterstitialWithKey(key, onSuccess, onFailure, onStart);
            return;
        }

        Announce(AdType.Interstitial, key, new(onSuccess, onFailure), onStart);
    }

    public void ShowAppOpenAd(Action? onSuccess = null, Action<AdManager.Error>? onFailure = null, Action? onStart = null) =>
        ShowAppOpenAdWithKey(AdManager.DefaultAppOpenAdKey, onSuccess, onFailure, onStart);

    public void ShowAppOpenAdWithKey(string key, Action? onSuccess, Action<AdManager.Error>? onFailure, Action? onStart)
    {
        if (Delay <= 0 || !Ads.ShouldShowPreAdsDialogForAppOpenAds)
        {
            Ads.ShowAppOpenAdWithKey(key, onSuccess, onFailure, onStart);
            return;
        }

        Announce(AdType.AppOpen, key, new(onSuccess, onFailure), onStart);
    }

    /// <summary>
    /// Counts as a failure to play. If the ad still reports its own outcome afterwards, End no
    /// longer knows the request and drops it.
    /// </summary>
    public void OnClickCloseButton() => End(request)?.OnFailure?.Invoke(AdManager.Error.FailedToPlay);

    protected override void OnCreate()
    {
        Node.RunsWhileHeld = true;
        CloseButton.Clicked += OnClickCloseButton;
    }

    protected virtual void Show()
    {
        CloseButton.Node.Active = false;
        // Announce relies on IsShown to turn away a second request, so an override has to call
        // this method or set it itself.
        IsShown = true;
        Node.Active = true;
        Animation?.OnShown(adType, Delay);
    }

    protected virtual void StartAd()
    {
        Animation?.OnStarted(adType);
        // With a Delay of 1 the button appears 1.5 seconds after the ad started.
        this.DoAfterSecondsRealtime(CloseButtonDelays * Delay, () => CloseButton.Node.Active = true);
    }

    protected virtual void HideAll()
    {
        IsShown = false;
        Animation?.OnHidden(adType);
        Node.Active = false;
    }

    void Announce(AdType type, string key, AdRequest<Action> asked, Action? onStart)
    {
        var isAppOpen = type == AdType.AppOpen;
        var error = isAppOpen ? Ads.EnsureCanShowAppOpenAd(key) : Ads.EnsureCanShowInterstitial(key);
        // A dialog already on screen refuses the newcomer with FailedToPlay and leaves the running
        // request alone.
        if (error != AdManager.Error.None || IsShown)
        {
            asked.OnFailure?.Invoke(error == AdManager.Error.None ? AdManager.Error.FailedToPlay : error);
            return;
        }

        adType = type;
        request = asked;
        Show();
        // Runs when the notice appears, not when the ad does; the ad's own start calls StartAd
        // instead.
        onStart?.Invoke();
        ShowAd show = isAppOpen ? Ads.ShowAppOpenAdWithKey : Ads.ShowInterstitialWithKey;
        this.DoAfterSecondsRealtime(Delay, () => show(
            key, () => End(asked)?.OnSuccess?.Invoke(), failure => End(asked)?.OnFailure?.Invoke(failure), StartAd));
    }

    /// <summary>Ends the request and hands it back to be answered, unless it has had its one outcome already.</summary>
    AdRequest<Action>? End(AdRequest<Action>? ending)
    {
        if (!ReferenceEquals(request, ending))
        {
            return null;
        }

        // Cleared and hidden before the caller is answered, so that its callback can already
        // announce another ad.
        request = null;
        HideAll();
        return ending;
    }
}
