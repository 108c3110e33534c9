namespace Pizza.Platform;

/// <summary>Serves the ad that greets a returning player. It may call back on any thread.</summary>
public interface IAppOpenAdSdk
{
    /// <summary>Calls back with an ad or an error text.</summary>
    void Load(string unitId, Action<IAppOpenAd?, string?> done);
}
