namespace Pizza.Content;

/// <summary>
/// The simple solids, white and centred on the origin, with y as their axis. Triangles are costly without a graphics card: give
/// small things few <c>sides</c>.
/// </summary>
public static partial class Solids
{
    public const int DefaultSides = 16;

    /// <summary>12 triangles when sharp; with a <paramref name="radius"/>, 44 for a soft chamfer or 188 for a round edge.</summary>
    public static Solid Box(float width, float height, float depth, float radius = 0, bool isRound = false)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (radius <= 0)
        {
            var face = Quad(1, 1).At(0, 0, -0.5f);
            return (face.Around(4) + face.Turned(90, 0, 0) + face.Turned(-90, 0, 0)).Scaled(width, height, depth);
        }

        // A sphere cut into eighths, which are pushed apart to the box's corners.
        var steps = isRound ? 3 : 1;
        var core = half - new Vector3(radius);
        var perQuarter = steps + 1;
        var shell = Weave.Grid(4 * perQuarter, 2 * perQuarter - 1, (column, row) =>
        {
            var (quarter, isUpper) = (column / perQuarter % 4, row >= perQuarter);
            var around = Outlines.Direction((quarter + (float)(column % perQuarter) / steps) * 90);
            var rise = Outlines.Direction(((isUpper ? row - 1f : row) / steps - 1) * 90);
            var normal = new Vector3(around.X * rise.X, rise.Y, around.Y * rise.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, quarter < 2 ? 1 : -1);
            return new Vertex(core * corner + normal * radius, normal);
        });
        var lid = Quad(core.X * 2, core.Z * 2).Turned(90, 0, 0).At(0, half.Y, 0);
        return (shell + lid + lid.Scaled(1, -1, 1)).MappedFromAbove(width, depth);
    }

    public static Solid Box(Vector3 size, float radius = 0, bool isRound = false) => Box(size.X, size.Y, size.Z, radius, isRound);

    /// <summary>An upright rectangle that faces -z and shows a whole picture.</summary>
    public static Solid Quad(float width, float height) =>
        Weave.Grid(1, 1, (x, y) =>
            new Vertex(new Vector3((x - 0.5f) * width, (y - 0.5f) * height, 0), -Vector3.UnitZ, new Vector2(x, y)));

    public static Solid Sphere(float radius, int sides = DefaultSides) =>
        Lathe(Outlines.Arc(radius, -90, 90, Math.Max(sides / 2, 2)), sides)
            .Map(vertex => vertex with { Normal = Solid.Unit(vertex.Position) });

    /// <summary>A sphere with a radius of its own along each axis.</summary>
    public static Solid Ellipsoid(float x, float y, float z, int sides = DefaultSides) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Solid Dome(float radius, int sides = DefaultSides) =>
        Lathe(Outlines.Arc(radius, 0, 90, Math.Max(sides / 4, 2)), sides)
            .Map(vertex => vertex with { Normal = Solid.Unit(vertex.Position) });

    /// <summary><paramref name="height"/> includes both round ends.</summary>
    public static Solid Capsule(float radius, float height, int sides = 12)
    {
        var middle = MathF.Max(height - 2 * radius, 0);
        var cap = Dome(radius, sides).At(0, middle / 2, 0);
        var ends = cap + cap.Scaled(1, -1, 1);
        return middle > 0 ? ends + Lathe([new(radius, -middle / 2), new(radius, middle / 2)], sides) : ends;
    }

    public static Solid Cylinder(float radius, float height, float bevel = 0, int sides = DefaultSides) =>
        Cone(radius, radius, height, bevel, sides);

    /// <summary>A cone, cut off when <paramref name="topRadius"/> is above 0.</summary>
    public static Solid Cone(float bottomRadius, float topRadius, float height, float bevel = 0, int sides = DefaultSides)
    {
        var half = height / 2;
        bevel = MathF.Min(bevel, half);
        return Lathe(
            [
                new(0, -half), new(MathF.Max(bottomRadius - bevel, 0), -half),
                new(float.Lerp(bottomRadius, topRadius, bevel / height), bevel - half),
                new(float.Lerp(topRadius, bottomRadius, bevel / height), half - bevel),
                new(MathF.Max(topRadius - bevel, 0), half), new(0, half),
            ],
            sides);
    }

    /// <summary>A lying ring, or with fewer <paramref name="degrees"/> an open-ended part of one, from +x towards +z.</summary>
    public static Solid Torus(float radius, float tubeRadius, int sides = 20, int tubeSides = 8, float degrees = 360) =>
        Weave.Grid(sides, tubeSides, (column, row) =>
        {
            var uv = new Vector2((float)column / sides, (float)row / tubeSides);
            var (around, across) = (Outlines.Direction(uv.X * degrees), Outlines.Direction(uv.Y * 360));
            var normal = new Vector3(around.X * across.X, across.Y, around.Y * across.X);
            return new Vertex(new Vector3(around.X, 0, around.Y) * radius + normal * tubeRadius, normal, uv);
        });

    /// <summary>A round bar between two points.</summary>
    public static Solid Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), 0, sides).Turned(Rotations.FromTo(Vector3.UnitY, to - from)).At((from + to) / 2);
}
