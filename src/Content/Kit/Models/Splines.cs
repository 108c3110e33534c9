namespace Pizza.Content;

/// <summary>Smooth lines through a few points, with <c>steps</c> pieces from each point to the next.</summary>
public static class Splines
{
    public static Vector3[] Path(int steps, params Vector3[] points) =>
        [.. Sample(steps, points.Length - 1, i => points[Math.Clamp(i, 0, points.Length - 1)]), points[^1]];

    /// <summary>An open line, as a lathe's profile.</summary>
    public static Vector2[] Profile(int steps, params Vector2[] points) =>
        Array.ConvertAll(Path(steps, Array.ConvertAll(points, point => new Vector3(point, 0))), point => point.XY());

    /// <summary>A closed outline.</summary>
    public static Vector2[] Loop(int steps, params Vector2[] points) =>
        [.. Sample(steps, points.Length, i => new Vector3(points[(i + points.Length) % points.Length], 0)).Select(point => point.XY())];

    // Catmull-Rom.
    static IEnumerable<Vector3> Sample(int steps, int spans, Func<int, Vector3> point) => Enumerable.Range(0, spans * steps).Select(i =>
    {
        var (span, t) = (i / steps, (float)(i % steps) / steps);
        var (a, b, c, d) = (point(span - 1), point(span), point(span + 1), point(span + 2));
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
    });
}
