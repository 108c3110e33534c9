namespace Pizza.Tests;

public sealed class TownPlanTests
{
    const float MinTripSeconds = 5;
    const float MaxTripSeconds = 60;

    [Fact]
    public void SixOrMoreHousesHaveTheirOwnNamesAndTripsOfSecondsToAMinute()
    {
        Assert.InRange(TownPlan.Plots.Count, 6, int.MaxValue);
        Assert.Equal(TownPlan.Plots.Count, TownPlan.Plots.Select(plot => plot.Name).Distinct().Count());
        Assert.All(TownPlan.Plots, plot => Assert.InRange(plot.TripSeconds, MinTripSeconds, MaxTripSeconds));
    }

    [Fact]
    public void EveryRouteKeepsToTheRoadsFromTheShopToItsHouse()
    {
        Assert.All(TownPlan.Plots, plot =>
        {
            var route = TownPlan.RouteTo(plot);
            Assert.Equal(TownPlan.Depot, route[0]);
            Assert.InRange(Vector3.Distance(route[^1], plot.Position), 0, TownPlan.Setback);

            // A road is a rectangle, so a leg whose two ends lie on the same road stays on it all the way.
            Assert.All(route.Zip(route.Skip(1)), leg => Assert.True(OneRoadHolds(leg.First, leg.Second), $"{plot.Name}: {leg} leaves the road."));
        });
    }

    static bool OneRoadHolds(Vector3 from, Vector3 to) =>
        TownPlan.Streets.Any(street => OnCrossStreet(from, street) && OnCrossStreet(to, street)) || (OnMainStreet(from) && OnMainStreet(to));

    static bool OnCrossStreet(Vector3 point, float street) =>
        MathF.Abs(point.Z - street) <= TownPlan.RoadWidth / 2 && MathF.Abs(point.X) <= TownPlan.HalfWidth;

    // It runs from the first cross street to the last, crossings included.
    static bool OnMainStreet(Vector3 point) =>
        MathF.Abs(point.X) <= TownPlan.RoadWidth / 2
        && point.Z >= TownPlan.Streets[0] - TownPlan.RoadWidth / 2 && point.Z <= TownPlan.Streets[^1] + TownPlan.RoadWidth / 2;
}
