namespace Pizza.Platform;

/// <summary>One paid impression as the attribution SDK takes it.</summary>
public sealed record AttributionRevenue(
    string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
