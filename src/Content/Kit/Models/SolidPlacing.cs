namespace Pizza.Content;

/// <summary>Moves, turns, scales and repeats solids. Everything happens about the origin, in the order it is written.</summary>
public static class SolidPlacing
{
    public static Solid At(this Solid solid, float x, float y, float z) => solid.At(new Vector3(x, y, z));

    public static Solid At(this Solid solid, Vector3 offset) => solid.Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns by Euler degrees, as a node would.</summary>
    public static Solid Turned(this Solid solid, float x, float y, float z) => solid.Turned(Rotations.FromEuler(new Vector3(x, y, z)));

    public static Solid Turned(this Solid solid, Quaternion rotation) => solid.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Stands a lying solid up: its top comes to face -z, and its z becomes the height.</summary>
    public static Solid Upright(this Solid solid) => solid.Turned(-90, 0, 0);

    public static Solid Scaled(this Solid solid, float factor) => solid.Scaled(factor, factor, factor);

    public static Solid Scaled(this Solid solid, float x, float y, float z) => solid.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifts or lowers the solid so that its lowest point is at height 0.</summary>
    public static Solid Grounded(this Solid solid) => solid.At(0, -solid.Bounds.Min.Y, 0);

    public static Solid Centered(this Solid solid) => solid.At(-solid.Bounds.Center);

    /// <summary>The solid and its mirror image across x = 0: eyes, arms, handles.</summary>
    public static Solid Paired(this Solid solid) => solid + solid.Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public static Solid Around(this Solid solid, int count) => Solid.Many(count, i => solid.Turned(0, 360f * i / count, 0));

    /// <summary>Copies in a row, each one <paramref name="step"/> further than the last.</summary>
    public static Solid Repeated(this Solid solid, int count, Vector3 step) => Solid.Many(count, i => solid.At(step * i));

    public static Solid Transformed(this Solid solid, Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var moved = solid.Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = CarryNormal(vertex.Normal, x, y, z),
        });
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    /// <summary>Where a normal points once space has been stretched so that its axes are <paramref name="x"/>, y and z.</summary>
    internal static Vector3 CarryNormal(Vector3 normal, Vector3 x, Vector3 y, Vector3 z) =>
        Solid.Unit(Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z);
}
