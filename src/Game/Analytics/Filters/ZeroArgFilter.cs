namespace Pizza.Analytics;

/// <summary>Accepts events without parameters.</summary>
public sealed class ZeroArgFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey key) => key.ParameterCount == 0;
}
