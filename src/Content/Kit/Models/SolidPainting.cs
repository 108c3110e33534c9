namespace Pizza.Content;

/// <summary>Colours solids vertex by vertex, and lays textures on them.</summary>
public static class SolidPainting
{
    public static Solid Painted(this Solid solid, Color color) => solid.Painted(_ => color);

    public static Solid Painted(this Solid solid, Color color, Finish finish) => solid.Painted(color).Finished(finish);

    /// <summary>Paints by position.</summary>
    public static Solid Painted(this Solid solid, Func<Vector3, Color> color) =>
        solid.Map(vertex => vertex with { Color = color(vertex.Position) });

    public static Solid Finished(this Solid solid, Finish finish) => solid.Map(vertex => vertex with { Finish = finish });

    /// <summary>Paints whole triangles by where their middle lies, which gives stripes and checks crisp edges.</summary>
    public static Solid PaintedFaces(this Solid solid, Func<Vector3, Color> color) => new(
        [
            .. solid.Triangles.Select(index => solid.Vertices[index]).Chunk(3).SelectMany(corners =>
            {
                var paint = color((corners[0].Position + corners[1].Position + corners[2].Position) / 3);
                return corners.Select(corner => corner with { Color = paint });
            }),
        ],
        [.. Enumerable.Range(0, solid.Triangles.Count)]);

    public static Solid Graded(this Solid solid, Color bottom, Color top)
    {
        var bounds = solid.Bounds;
        return solid.Painted(point => Color.Lerp(bottom, top, Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Darkens the paint in patches about <paramref name="size"/> across, by up to <paramref name="amount"/>.</summary>
    public static Solid Mottled(this Solid solid, float amount, float size, int seed = 0) =>
        solid.Map(vertex => vertex with { Color = vertex.Color.Darker(amount * (Noise.At(vertex.Position / size, seed) + 1) / 2) });

    /// <summary>Projects a picture of the given size from above, centred on the origin, with its top towards +z.</summary>
    public static Solid MappedFromAbove(this Solid solid, float width, float depth) =>
        solid.Map(vertex => vertex with { Uv = vertex.Position.XZ() / new Vector2(width, depth) + new Vector2(0.5f) });

    /// <summary>Projects a repeating picture, <paramref name="tile"/> units across, along the axis that each vertex faces most.</summary>
    public static Solid Tiled(this Solid solid, float tile) => solid.Map(vertex =>
    {
        var (point, facing) = (vertex.Position, Vector3.Abs(vertex.Normal));
        var uv = facing.Y >= facing.X && facing.Y >= facing.Z ? point.XZ()
            : facing.X > facing.Z ? new Vector2(point.Z, point.Y)
            : point.XY();
        return vertex with { Uv = uv / tile };
    });
}
