namespace Pizza.Content;

/// <summary>The town's streets and plots. The camera looks up the main street, towards +z.</summary>
public static class TownPlan
{
    public const float RoadWidth = 5f;
    public const float HalfWidth = 40f;

    /// <summary>How far behind its street's middle a building stands.</summary>
    public const float Setback = 9.5f;

    const float Lane = 1.1f;
    const float Kerbside = 2.2f;

    /// <summary>The z of each cross street; the shop stands on the first.</summary>
    public static IReadOnlyList<float> Streets { get; } = [-29, -9, 11, 31];

    public static Vector3 Shop => new(-11.5f, 0, Streets[0] + Setback);

    public static Vector3 Park => new(12.5f, 0, Streets[0] + Setback + 0.5f);

    public static Vector3 Depot => new(Shop.X + 2, 0, Streets[0] + Lane);

    public static IReadOnlyList<Plot> Plots { get; } =
    [
        new("Cottage", -12, 1, 9), new("Villa", 12, 1, 12),
        new("Townhouse", -13, 2, 18), new("Farmhouse", 13, 2, 24),
        new("Windmill", -14, 3, 40), new("Manor", 14, 3, 55),
    ];

    /// <summary>From the shop, up the main street and along a cross street to a garden gate, keeping to one side.</summary>
    public static Vector3[] RouteTo(Plot plot)
    {
        var street = Streets[plot.Street];
        var lane = street + MathF.Sign(plot.X) * -Lane;
        return [Depot, Depot.WithX(Lane), new(Lane, 0, lane), new(plot.X - MathF.Sign(plot.X) * 2, 0, lane),
            new(plot.X, 0, street + Kerbside)];
    }

    /// <summary>A house's place. Its name is stored with deliveries, so it must not change.</summary>
    public sealed record Plot(string Name, float X, int Street, float TripSeconds)
    {
        public Vector3 Position => new(X, 0, Streets[Street] + Setback);
    }
}
