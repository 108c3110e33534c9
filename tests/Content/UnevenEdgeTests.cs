/*
 * Builds an uneven edge inside a circular ring and probes its coverage by bearing and radius,
 * where a negative value lies outside the line and 1 or more is full cover.
 */
namespace Pizza.Tests;

public sealed class UnevenEdgeTests
{
    const float Radius = 3.5f;
    const float Inset = 0.16f;
    const float Wobble = 0.5f;

    // Where the line bulged past the inset, sauce and cheese ran up under the risen rim and notched its inner edge.
    [Fact]
    public void TheLineWaversOnlyInsideTheInsetAndCoversAllWellWithinIt()
    {
        var ring = Enumerable.Range(0, 40).Select(spoke => Way(spoke / 40f) * Radius).Select(point => new Vector3(point.X, 0, point.Y)).ToArray();
        var edge = new UnevenEdge(ring, Inset, Wobble, 0.8f);
        var reaches = new List<float>();
        // Half-degree steps give 18 bearings for each of the 40 ring points, so the stretches
        // between points are tested too.
        for (var bearing = 0; bearing < 720; bearing++)
        {
            var way = Way(bearing / 720f);
            Assert.True(edge.Coverage(way * (Radius - Inset + 0.01f)) < 0f);
            Assert.True(edge.Coverage(way * (Radius - Inset - Wobble - 0.31f)) >= 1f);
            // Walks inwards from the rim to the first covered point. The 200 steps reach 0.995
            // deep, past the 0.97 where full cover was just asserted, so First finds one.
            reaches.Add(Enumerable.Range(0, 200).Select(step => Radius - (step * 0.005f)).First(reach => edge.Coverage(way * reach) >= 0f));
        }

        Assert.True(reaches.Max() - reaches.Min() > Wobble / 3, "the line should still waver");
    }

    static Vector2 Way(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));
}
