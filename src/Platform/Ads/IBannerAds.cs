namespace Pizza.Platform;

/// <summary>The banner format. A banner is on screen from its creation.</summary>
public interface IBannerAds : IMediatedAds
{
    event Action<string>? Expanded;
    event Action<string>? Collapsed;

    void Create(string unitId, BannerPlace place);
    void SetBackground(string unitId, Color color);
    void SetAutoRefresh(string unitId, bool enabled);
    void Show(string unitId);
    void Hide(string unitId);
    void Destroy(string unitId);
}
