/*
 * Turns the positional values of an event into a map from parameter name to value and reports it
 * to the host's custom events service.
 */
namespace Pizza.Analytics;

/// <summary>Reports every event as a custom event of the host.</summary>
public sealed class EngineAnalyticsAdapter : FilteredAnalyticsAdapter
{
    public static EngineAnalyticsAdapter CreateDefault() => Create<EngineAnalyticsAdapter>(new AllFilter());

    protected override void Send(IEventKey key, object?[] parameters) =>
        App.Current.Get<ICustomEvents>().Report(key.EventName, parameters.Length == 0 ? null : CreateParameters(key, parameters));

    static Dictionary<string, object?> CreateParameters(IEventKey key, object?[] parameters)
    {
        var map = new Dictionary<string, object?>();
        // The key's count sets the bound, so an array with fewer values throws here.
        for (var i = 0; i < key.ParameterCount; i++)
        {
            map[key.ParameterNames[i]] = parameters[i];
        }

        return map;
    }
}
