namespace Pizza.Platform;

/// <summary>A named value of an app-analytics event: a text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
