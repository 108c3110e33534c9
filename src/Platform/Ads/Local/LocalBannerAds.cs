namespace Pizza.Platform;

/// <summary>Shows a placeholder card for a banner.</summary>
public sealed class LocalBannerAds(App app) : LocalMediatedAds(app, "BANNER"), IBannerAds
{
    public const float RefreshSeconds = 30f;

    PlaceholderBanner? banner;
    Routine? refreshing;
    bool refreshesItself;

    public event Action<string>? Expanded;
    public event Action<string>? Collapsed;

    public void Create(string unitId, BannerPlace place)
    {
        Destroy(unitId);
        if (!Fails)
        {
            banner = Resources.Load<Template<PlaceholderBanner>>(PlaceholderBanner.TemplatePath)?.Instantiate();
            banner?.Place(place);
        }

        Load(unitId);
    }

    public void SetBackground(string unitId, Color color) => banner?.Strip.Color = color;

    public void SetAutoRefresh(string unitId, bool enabled)
    {
        refreshesItself = enabled;
        RestartRefresh(unitId);
    }

    public void Show(string unitId)
    {
        banner?.Node.Active = true;
        RestartRefresh(unitId);
    }

    public void Hide(string unitId) => banner?.Node.Active = false;

    public void Destroy(string unitId)
    {
        banner?.Node.Destroy();
        banner = null;
    }

    /// <summary>Reports that the banner opened to the full screen or closed again. Only a test does this.</summary>
    public void SetExpanded(string unitId, bool isExpanded) => Answer(() => (isExpanded ? Expanded : Collapsed)?.Invoke(unitId));

    void Load(string unitId) => AnswerLoad(unitId, () => ReportImpression(unitId));

    void RestartRefresh(string unitId)
    {
        refreshing?.Stop();
        refreshing = refreshesItself && banner is { Node.Active: true } ? banner.Run(Refresh(unitId)) : null;
    }

    // The card stays the same, but a request made while it is up is answered only by such a load.
    IEnumerable<Wait> Refresh(string unitId)
    {
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            Load(unitId);
        }
    }
}
