namespace Pizza.Platform;

/// <summary>The source of an installation, and what it cost.</summary>
public sealed record Attribution(string Network, string Campaign, double? CostAmount, string CostCurrency);
