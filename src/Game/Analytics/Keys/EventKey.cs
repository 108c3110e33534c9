namespace Pizza.Analytics;

/// <summary>The key of an event without parameters.</summary>
public sealed class EventKey(string eventName) : EventKeyBase(eventName, [], []);
