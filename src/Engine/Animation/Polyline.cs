/*
 * Sums the segment lengths once, so that At can turn a share of the whole into a point by a linear
 * search; it needs at least one point.
 */
namespace Pizza.Engine.Animation;

/// <summary>Straight segments through points, addressed by the share of their total length.</summary>
sealed class Polyline
{
    readonly Vector3[] points;
    /// <summary>
    /// Length of the path up to each point, starting at 0.
    /// </summary>
    readonly float[] distances;

    public Polyline(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public Vector3 At(float share)
    {
        var distance = Scalar.Clamp01(share) * distances[^1];
        for (var i = 1; i < points.Length; i++)
        {
            // Strictly less, so a segment of no length is passed over.
            if (distance < distances[i])
            {
                return Vector3.Lerp(points[i - 1], points[i], Scalar.InverseLerp(distances[i - 1], distances[i], distance));
            }
        }

        // Reached at share 1, or when all points coincide.
        return points[^1];
    }
}
