namespace Pizza.Platform;

/// <summary>Shows a placeholder card for a banner.</summary>
public sealed class LocalBannerAds(App app) : LocalMediatedAds(app, "BANNER"), IBannerAds
{
    PlaceholderBanner? banner;

    public event Action<string>? Expanded;
    public event Action<string>? Collapsed;

    /// <summary>Kept for tests to see; the one card is never replaced.</summary>
    public bool RefreshesItself { get; private set; }

    public void Create(string unitId, BannerPlace place)
    {
        Destroy(unitId);
        if (!Fails)
        {
            banner = Resources.Load<Template<PlaceholderBanner>>(PlaceholderBanner.TemplatePath)?.Instantiate();
            banner?.Place(place);
        }

        AnswerLoad(unitId, () => ReportImpression(unitId));
    }

    public void SetBackground(string unitId, Color color) => banner?.Strip.Color = color;

    public void SetAutoRefresh(string unitId, bool enabled) => RefreshesItself = enabled;

    public void Show(string unitId) => banner?.Node.Active = true;

    public void Hide(string unitId) => banner?.Node.Active = false;

    public void Destroy(string unitId)
    {
        banner?.Node.Destroy();
        banner = null;
    }

    /// <summary>Reports that the banner opened to the full screen or closed again. Only a test does this.</summary>
    public void SetExpanded(string unitId, bool isExpanded) => Answer(() => (isExpanded ? Expanded : Collapsed)?.Invoke(unitId));
}
