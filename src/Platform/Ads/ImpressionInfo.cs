namespace Pizza.Platform;

/// <summary>One impression as the mediation SDK reports it, with its revenue in US dollars.</summary>
public sealed record ImpressionInfo(
    double Revenue, string Network, string UnitId, string Placement, string Precision, string Format);
