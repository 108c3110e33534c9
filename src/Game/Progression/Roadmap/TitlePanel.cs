namespace Pizza.Progression;

/// <summary>The panel shown while the player faces the shop, which also carries the roadmap.</summary>
public sealed class TitlePanel : Panel
{
    const float BeforeReachSeconds = 1.25f;
    const float AfterReachSeconds = 1.75f;

    public required GetCoinEffect CoinEffect { get; init; }

    public required RoadmapViewer RoadmapViewer { get; init; }

    public required RoadmapBestPrizeWindow RoadmapBestPrizeWindow { get; init; }

    public override void Deactivate()
    {
        base.Deactivate();
        CoinEffect.Clean();
    }

    public void ShowRoadmap() => RoadmapViewer.ShowContent();

    public void HideRoadmap() => RoadmapViewer.HideContent();

    /// <summary>Reaches the next tile of the shown roadmap, puts it away, and offers the prize if that was the last.</summary>
    public IEnumerable<Wait> ReachRoadMap()
    {
        yield return Wait.Seconds(BeforeReachSeconds);
        RoadmapViewer.Reached();
        yield return Wait.Seconds(AfterReachSeconds);
        HideRoadmap();
        if (RoadmapViewer.Roadmap.IsReachedAll)
        {
            RoadmapViewer.Complete();
            yield return Wait.For(Run(RoadmapBestPrizeWindow.Showing()));
        }
    }
}
