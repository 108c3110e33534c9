namespace Pizza.Content;

// The solids that are drawn from a line or a formula.
public static partial class Solids
{
    /// <summary>
    /// Spins a profile of (radius, height) points round the y axis, from +x towards +z. Draw it from the bottom up along the
    /// outside; for a bowl, go on over the lip and down the inside. Sharp turns stay creased.
    /// </summary>
    public static Solid Lathe(IReadOnlyList<Vector2> profile, int sides = DefaultSides, float degrees = 360)
    {
        var contour = Contour.Trace(profile, isClosed: false);
        return Weave.Grid(sides, contour.Count - 1, (column, row) =>
        {
            var (point, normal, _) = contour[row];
            var uv = new Vector2((float)column / sides, row / (contour.Count - 1f));
            var around = Outlines.Direction(uv.X * degrees);
            return new Vertex(Spin(point), Spin(normal), uv);

            Vector3 Spin(Vector2 flat) => new(flat.X * around.X, flat.Y, flat.X * around.Y);
        });
    }

    /// <summary>A lying slab cut to an outline of (x, z) points, with rounded edges. A picture is spread over its top.</summary>
    public static Solid Extrude(IReadOnlyList<Vector2> outline, float thickness, float bevel = 0, int bevelSteps = 1)
    {
        var contour = Contour.Trace(Outlines.Anticlockwise(outline), isClosed: true);
        bevel = MathF.Min(bevel, thickness / 2);
        var steps = bevel > 0 ? bevelSteps : 0;
        var wall = Weave.Grid(contour.Count, 2 * steps + 1, (column, row) =>
        {
            var (point, normal, miter) = contour[column % contour.Count];
            var isUpper = row > steps;
            var rise = steps == 0 ? Vector2.UnitX : Outlines.Direction(((isUpper ? row - 1f : row) / steps - 1) * 90);
            var inset = point - miter * bevel * (1 - rise.X);
            var height = (thickness / 2 - bevel) * (isUpper ? 1 : -1) + bevel * rise.Y;
            return new Vertex(new Vector3(inset.X, height, inset.Y), new Vector3(normal.X * rise.X, rise.Y, normal.Y * rise.X));
        });
        var lid = Flat([.. contour.Select(corner => corner.Point - corner.Miter * bevel).Distinct()]).At(0, thickness / 2, 0);
        return Spread(wall + lid + lid.Scaled(1, -1, 1));
    }

    /// <summary>A one-sided polygon of (x, z) points that faces up. A picture is spread over it.</summary>
    public static Solid Flat(IReadOnlyList<Vector2> outline) =>
        Spread(Weave.Polygon([.. Outlines.Anticlockwise(outline)
            .Select(point => new Vertex(new Vector3(point.X, 0, point.Y), Vector3.UnitY))]));

    /// <summary>A hose with round ends along a path; <see cref="Splines"/> makes a smooth one from a few points.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A hose whose radius is given along the way, from 0 to 1. Pictures run round it in u and along it in v.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8)
    {
        var rings = new List<(Vector3 Center, Vector3 Along, Vector3 Side, float Share, float Tilt)>();
        var side = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            var along = Solid.Unit(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);

            // Carrying the last ring's side over keeps the tube from twisting.
            side = i > 0 ? side : MathF.Abs(along.Y) < 0.9f ? -Vector3.UnitY : Vector3.UnitZ;
            side = Solid.Unit(side - along * Vector3.Dot(side, along));
            rings.Add((path[i], along, side, i / (path.Count - 1f), 0));
        }

        var capSteps = Math.Max(sides / 4, 2);
        var tilts = Enumerable.Range(1, capSteps).Select(step => 90f * step / capSteps);
        var (first, last) = (rings[0], rings[^1]);
        rings.InsertRange(0, tilts.Reverse().Select(tilt => first with { Tilt = -tilt }));
        rings.AddRange(tilts.Select(tilt => last with { Tilt = tilt }));
        return Weave.Grid(sides, rings.Count - 1, (column, row) =>
        {
            var ring = rings[row];
            var uv = new Vector2((float)column / sides, ring.Share);
            var (around, tilt) = (Outlines.Direction(uv.X * 360), Outlines.Direction(ring.Tilt));
            var normal = (ring.Side * around.X + Vector3.Cross(ring.Along, ring.Side) * around.Y) * tilt.X + ring.Along * tilt.Y;
            return new Vertex(ring.Center + normal * radius(ring.Share), normal, uv);
        });
    }

    /// <summary>A one-sided sheet given by a formula over u and v from 0 to 1. With u along +x and v along +z it faces up.</summary>
    public static Solid Surface(int columns, int rows, Func<float, float, Vector3> point) => Weave.Grid(columns, rows, (column, row) =>
    {
        var uv = new Vector2((float)column / columns, (float)row / rows);
        return new Vertex(point(uv.X, uv.Y), Vector3.Zero, uv);
    }).Smoothed();

    static Solid Spread(Solid solid)
    {
        var bounds = solid.Bounds;
        return solid.Map(vertex => vertex with { Uv = (vertex.Position - bounds.Min).XZ() / bounds.Size.XZ() });
    }
}
