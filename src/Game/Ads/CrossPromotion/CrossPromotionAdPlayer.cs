/*
 * Runs one promotion card from choice to report. Play shows the card, takes the next app from
 * CrossPromotionAdManager, wires its click link to the button and starts the clip. Once the clip
 * starts, OnPlayStart requests the impression link, provided the card is still shown. Both links
 * go through Report, which only logs in the editor and otherwise follows the link and sends an
 * analytics event.
 */
namespace Pizza.Ads;

/// <summary>The card that plays a clip of another app, reports having been seen, and opens the app's link when tapped.</summary>
public sealed class CrossPromotionAdPlayer : Component
{
    public required Button CrossPromotionAdButton { get; init; }
    public required UIVideoPlayer UIVideoPlayer { get; init; }
    public required Text AdTitle { get; init; }
    public required AlphaGroup CanvasGroup { get; init; }
    public bool PlayOnStart { get; init; } = true;

    public bool IsShown { get; private set; }

    public void Play()
    {
        // Comes before the clip is started, because OnPlayStart gives up when IsShown is false.
        Show();
        if (CrossPromotionAdManager.Instance.GetNextAvailableCrossPromotionAdSetting() is not { } setting)
        {
            Log.Warning("no cross-promotion-ad available");
            Hide();
            return;
        }

        AdTitle.Value = setting.AppTitleText;
        var clip = Resources.Load<IVideoClip>(setting.VideoClip);
        var (clickLink, impressionLink) = setting.GetLinks();
        // The card can be played again for another app, and the previous app's handler must not
        // open its link too.
        CrossPromotionAdButton.ClearListeners();
        // An empty link means that the app has none: the button then gets no handler, and a tap
        // reports nothing.
        if (clickLink != "")
        {
            // Built now rather than at the tap, so it carries the advertising id known at this
            // moment, which may still be empty.
            var link = AddLinkParameters(clickLink, setting);
            CrossPromotionAdButton.Clicked += () =>
            {
                Log.Info($"cross-promotion-ad for {setting.AppTitleText} clicked");
                Report(link, DefaultEventKeys.ClickCrossPromotionAdKey, () => App.Get<ILinkOpener>().Open(link));
            };
        }

        UIVideoPlayer.Play(clip, OnPlayStart);

        void OnPlayStart()
        {
            // A clip that took so long to load that its card is gone has been seen by nobody.
            if (!IsShown)
            {
                return;
            }

            Log.Info($"cross-promotion-ad for {setting.AppTitleText} shown");
            if (impressionLink != "")
            {
                var link = AddLinkParameters(impressionLink, setting);
                Report(link, DefaultEventKeys.StartCrossPromotionAdKey, () => GetRequest(link));
            }
        }

        void Report(string link, EventKey<string, string> key, Action follow)
        {
            // In the editor neither the link is followed nor the event sent, which keeps test runs
            // out of the figures.
            if (PlatformUtility.IsTargetPlatform(HostPlatform.Editor))
            {
                Log.Info($"skipped sending request for {link}");
                return;
            }

            follow();
            AnalyticsManager.Instance.SendEvent(key, setting.AppIdentifier, clip?.Name ?? "");
        }
    }

    public void Show()
    {
        Node.Active = true;
        SetShown(true);
    }

    /// <summary>
    /// The node stays active; the card merely turns transparent and stops taking input.
    /// </summary>
    public void Hide() => SetShown(false);

    /// <summary>
    /// Appends the parameters that the app's tracking type expects. The link must not have a query
    /// of its own, since a question mark is added here. Values are escaped, so a space becomes %20.
    /// An unknown type leaves the link as it is.
    /// </summary>
    public string AddLinkParameters(string link, CrossPromotionAdSetting setting)
    {
        var manager = CrossPromotionAdManager.Instance;
        var app = Uri.EscapeDataString(App.Options.Identifier);
        var platform = Uri.EscapeDataString(manager.PlatformString);
        return setting.TrackingType switch
        {
            CrossPromotionAdSetting.TrackingTypeEnum.Adjust => $"{link}?campaign={app}&adgroup={platform}",
            CrossPromotionAdSetting.TrackingTypeEnum.Tenjin =>
                $"{link}?advertising_id={Uri.EscapeDataString(manager.AdvertisingId)}&bundle_id={app}&platform={platform}",
            _ => link,
        };
    }

    /// <summary>Calls a tracking link. Whatever comes back is only logged.</summary>
    public void GetRequest(string uri) => ApplicationStatusDetector.Instance.LoadWebText(
        uri, body => Log.Info("Received: " + body), error => Log.Error("Error While Sending: " + error));

    protected override void OnBegin()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    void SetShown(bool isShown)
    {
        IsShown = isShown;
        CanvasGroup.Alpha = isShown ? 1 : 0;
        CrossPromotionAdButton.IsInteractable = isShown;
        // Looked up at each call, so graphics added to the card since the last one are switched as
        // well.
        foreach (var graphic in Node.GetAllInChildren<Graphic>())
        {
            graphic.CatchesTouches = isShown;
        }
    }
}
