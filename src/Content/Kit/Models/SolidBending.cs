namespace Pizza.Content;

/// <summary>Deforms solids. Only vertices move, so a solid needs enough of them along the way it is bent.</summary>
public static class SolidBending
{
    const float Nudge = 0.002f;

    /// <summary>Moves every point to where <paramref name="warp"/> sends it; the shading follows.</summary>
    public static Solid Deformed(this Solid solid, Func<Vector3, Vector3> warp) => solid.Map(vertex =>
    {
        var moved = warp(vertex.Position);
        var normal = SolidPlacing.CarryNormal(vertex.Normal, Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));
        return vertex with { Position = moved, Normal = normal };

        Vector3 Axis(Vector3 axis) => (warp(vertex.Position + axis * Nudge) - moved) / Nudge;
    });

    /// <summary>Raises every point by a height that depends on its x and z: waves, cups, curls.</summary>
    public static Solid Lifted(this Solid solid, Func<float, float, float> height) =>
        solid.Deformed(point => point + Vector3.UnitY * height(point.X, point.Z));

    /// <summary>
    /// Makes the solid look hand-made, with lumps about <paramref name="size"/> across and <paramref name="depth"/> deep.
    /// </summary>
    public static Solid Roughened(this Solid solid, float depth, float size, int seed = 0) =>
        solid.Deformed(point => point + Noise.Vector(point / size, seed) * depth);

    /// <summary>Curls the y axis towards +x, round a circle of <paramref name="radius"/>; a negative one curls towards -x.</summary>
    public static Solid Bent(this Solid solid, float radius) => solid.Deformed(point =>
    {
        var (sin, cos) = MathF.SinCos(point.Y / radius);
        return new Vector3(radius - (radius - point.X) * cos, (radius - point.X) * sin, point.Z);
    });

    /// <summary>Scales the width from 1 at the bottom to <paramref name="top"/> at the top.</summary>
    public static Solid Tapered(this Solid solid, float top)
    {
        var bounds = solid.Bounds;
        return solid.Deformed(point => (point * float.Lerp(1, top, (point.Y - bounds.Min.Y) / bounds.Size.Y)).WithY(point.Y));
    }
}
