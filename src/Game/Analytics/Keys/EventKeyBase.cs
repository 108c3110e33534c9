namespace Pizza.Analytics;

/// <summary>What keys of every arity share. Names are cleaned, never refused, so that every back-end accepts them.</summary>
public abstract class EventKeyBase(string eventName, string[] parameterNames, Type[] parameterTypes) : IEventKey
{
    public string EventName { get; init; } = Clean(eventName);
    public int ParameterCount { get; } = parameterTypes.Length;
    public string[] ParameterNames { get; init; } = Array.ConvertAll(parameterNames, Clean);
    public Type[] ParameterTypes { get; init; } = parameterTypes;
    public int MainParamIndex { get; init; }

    static string Clean(string name) => EventKeyValidator.Validate(name).ValidName;
}
