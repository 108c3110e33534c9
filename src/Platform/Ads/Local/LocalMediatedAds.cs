namespace Pizza.Platform;

/// <summary>What the local formats share. Their impressions are counted, but earn nothing.</summary>
public abstract class LocalMediatedAds(App app, string format) : StandIn(app), IMediatedAds
{
    public const string Network = "Placeholder";

    public event Action<string>? Loaded;
    public event Action<string, string>? LoadFailed;
    public event Action<string>? Clicked;
    public event Action<string, ImpressionInfo>? RevenuePaid;

    /// <summary>The values that the game attached to its loads.</summary>
    public Dictionary<string, object> Extras { get; } = [];

    public void SetLocalExtra(string unitId, string key, object value) => Extras[key] = value;

    /// <summary>Reports a tap on the ad. The cards lead nowhere, so only a test does this.</summary>
    public void Click(string unitId) => Answer(() => Clicked?.Invoke(unitId));

    protected void AnswerLoad(string unitId, Action onLoaded) => Answer(() =>
    {
        if (Fails)
        {
            LoadFailed?.Invoke(unitId, ToldToFail);
            return;
        }

        onLoaded();
        Loaded?.Invoke(unitId);
    });

    protected void ReportImpression(string unitId) =>
        Answer(() => RevenuePaid?.Invoke(unitId, new ImpressionInfo(0, Network, unitId, "", "exact", format)));
}
