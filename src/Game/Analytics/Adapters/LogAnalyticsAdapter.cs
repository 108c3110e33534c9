namespace Pizza.Analytics;

/// <summary>Writes every event to the log as one line.</summary>
public sealed class LogAnalyticsAdapter : AnalyticsAdapter
{
    public override bool _SendEvent(IEventKey key, object?[] parameters)
    {
        var values = parameters.Select((value, i) => FormattableString.Invariant($", {key.ParameterNames[i]}={value}"));
        Log.Info($"AnalyticsEvent:{key.EventName}{string.Concat(values)}");
        return true;
    }
}
