/*
 * Covers starting a social network's SDK and logging its events, for which both the number to sum
 * and the values may be null.
 */
namespace Pizza.Platform;

/// <summary>A social network's app events.</summary>
public interface ISocialEventsSdk
{
    bool IsInitialized { get; }
    IReadOnlyList<string> AppIds { get; }
    string ClientToken { get; }

    void SetDataProcessingOptions(string[] options, int? country, int? state);
    void Initialize(Action done);
    void ActivateApp();
    void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? values);
}
