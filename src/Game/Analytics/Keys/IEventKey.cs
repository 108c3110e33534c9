namespace Pizza.Analytics;

/// <summary>What a back-end reads of an event: its name and the names and types of its parameters, in order.</summary>
public interface IEventKey
{
    string EventName { get; }
    int ParameterCount { get; }
    string[] ParameterNames { get; }
    Type[] ParameterTypes { get; }
    int MainParamIndex { get; }
}
