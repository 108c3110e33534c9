namespace Pizza.Analytics;

/// <summary>Marks what may be offered to <see cref="AnalyticsManager.AddAdapter"/>.</summary>
public interface IAdapter;
