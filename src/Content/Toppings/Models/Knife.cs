using SkiaSharp;

namespace Pizza.Content;

/// <summary>Cuts the solids that food is made of, in the coordinates of its picture. Counts are for a fineness of 1.</summary>
sealed class Knife(int fineness)
{
    const int TraceSamples = 240;

    /// <summary>Where a point of the picture lies in the model.</summary>
    public static Vector3 At(float x, float y, float height = 0) => new(x - 50, height, 50 - y);

    public int Count(int coarse) => coarse * fineness;

    /// <summary>The outline of a shape in as many points, which gather where it bends.</summary>
    public Vector2[] Trace(Shape shape, int count)
    {
        using var measure = new SKPathMeasure(shape.Path, forceClosed: true);
        var points = Enumerable.Range(0, TraceSamples).Select(i => measure.GetPosition(measure.Length * i / TraceSamples))
            .Select(point => At(point.X, point.Y).XZ()).ToList();
        while (points.Count > Count(count))
        {
            points.RemoveAt(Enumerable.Range(0, points.Count).MinBy(Weight));
        }

        return [.. Outlines.Anticlockwise(points)];

        float Weight(int i) =>
            MathF.Abs(Weave.Turn(points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]));
    }

    public Solid Slab(Shape shape, int points, float thickness, float bevel = 0) =>
        Solids.Extrude(Trace(shape, points), thickness, bevel, fineness);

    /// <summary>A round slice with a soft edge.</summary>
    public Solid Slice(float thickness, int sides = 18) =>
        Solids.Lathe([new(0, 0), new(46, 0), new(47, thickness * 0.6f), new(43.5f, thickness), new(27, thickness), new(0, thickness)],
            Count(sides));

    /// <summary>A closed band along an anticlockwise line, flat on top and open below.</summary>
    public static Solid Hoop(Vector2[] line, float width, float thickness)
    {
        var contour = Contour.Trace(line, isClosed: true);
        Vector2[] section = [new(width / 2, 0), new(width * 0.36f, thickness), new(-width * 0.36f, thickness), new(-width / 2, 0)];
        return Weave.Grid(contour.Count, section.Length - 1, (column, row) =>
        {
            var (along, across) = (contour[column % contour.Count], section[row]);
            var (point, outwards) = (along.Point + along.Miter * across.X, along.Normal * MathF.Sign(across.X));
            var lean = across.Y > 0 ? 0.55f : 4;
            return new Vertex(new Vector3(point.X, across.Y, point.Y),
                Vector3.Normalize(new Vector3(outwards.X * lean, 1, outwards.Y * lean)));
        });
    }

    /// <summary>
    /// A lump with a round outline for its few triangles: a cone above and a flatter one below, shaded as one soft surface. For
    /// tiny pieces that lie on a pizza by the hundred.
    /// </summary>
    public Solid Pillow(Shape outline, int points, float top, float bottom)
    {
        var rim = Trace(outline, points);
        var middle = rim.Aggregate(Vector2.Zero, (sum, point) => sum + point) / rim.Length;
        return Weave.Grid(rim.Length, 2, (column, row) =>
        {
            var point = rim[column % rim.Length];
            var outwards = Vector2.Normalize(point - middle);
            return row switch
            {
                0 => new Vertex(new Vector3(middle.X, -bottom, middle.Y), -Vector3.UnitY),
                1 => new Vertex(new Vector3(point.X, 0, point.Y), new Vector3(outwards.X, 0, outwards.Y)),
                _ => new Vertex(new Vector3(middle.X, top, middle.Y), Vector3.UnitY),
            };
        });
    }

    public Solid Ball(float x, float y, float z, int sides) => Solids.Ellipsoid(x, y, z, Count(sides));

    /// <summary>Spins a (radius, y of the picture) profile round the picture's upright middle line; draw it from the bottom up.</summary>
    public Solid Spindle(int sides, params Vector2[] profile) =>
        Solids.Lathe(Splines.Profile(fineness, Array.ConvertAll(profile, point => point with { Y = 50 - point.Y })), Count(sides))
            .Smoothed().Turned(90, 0, 0);

    public Solid Tube(int sides, Func<float, float> radius, params Vector3[] path) =>
        Solids.Tube(Splines.Path(fineness, path), radius, Count(sides));
}
