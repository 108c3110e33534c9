namespace Pizza.Content;

/// <summary>Flat lines to extrude or lathe, centred on the origin.</summary>
public static class Outlines
{
    /// <summary>The unit vector <paramref name="degrees"/> anticlockwise from +x; exact at the quarters, so that seams close.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static Vector2[] Circle(float radius, int sides = Solids.DefaultSides) => Polar(sides, _ => radius);

    public static Vector2[] Ellipse(float x, float y, int sides = Solids.DefaultSides) =>
        Array.ConvertAll(Circle(1, sides), point => point * new Vector2(x, y));

    /// <summary>A closed outline whose radius is given for each angle, in radians.</summary>
    public static Vector2[] Polar(int sides, Func<float, float> radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(360f * i / sides) * radius(MathF.Tau * i / sides))];

    /// <summary>An open arc that includes both its ends.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps, Vector2 center = default) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => center + Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)];

    public static Vector2[] Rectangle(float width, float height, float radius = 0, int steps = 3) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner =>
        {
            var center = Vector2.CopySign(new Vector2(width / 2 - radius, height / 2 - radius), Direction(45 + corner * 90));
            return Arc(radius, corner * 90, corner * 90 + 90, steps, center);
        }).Distinct(),
    ];

    /// <summary>A star with one tip straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int tips = 5) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] Heart(float width, int sides = 28) =>
    [
        .. Enumerable.Range(0, sides).Select(i => MathF.Tau * i / sides).Select(t => width / 32 * new Vector2(
            -16 * MathF.Pow(MathF.Sin(t), 3), 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2.5f)),
    ];

    /// <summary>A whole outline from its right half.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Weave.Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum() >= 0
            ? outline
            : [.. outline.Reverse()];
}
