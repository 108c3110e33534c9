namespace Pizza.Platform;

/// <summary>What every format of the mediation SDK offers. The first argument of each event is the ad unit.</summary>
public interface IMediatedAds
{
    event Action<string>? Loaded;
    event Action<string, string>? LoadFailed;
    event Action<string>? Clicked;
    event Action<string, ImpressionInfo>? RevenuePaid;

    /// <summary>Attaches a value, such as a pre-bid, to the unit's next load.</summary>
    void SetLocalExtra(string unitId, string key, object value);
}
