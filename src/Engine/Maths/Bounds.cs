/*
 * Grows and tests boxes held as two opposite corners. Of starts from Empty, whose corners are
 * inverted, and widens it point by point, so no points give Empty back. Contains goes through
 * Overlaps with a box of no size.
 */
namespace Pizza.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point in it gives that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
        {
            bounds = bounds.Including(point);
        }

        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Touching counts: boxes that share only a face overlap, and a point on the border is
    /// contained.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one once it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // The inverted corners would overflow to infinite extents below.
        if (IsEmpty)
        {
            return this;
        }

        var e = Extents;
        // Absolute rows add up each axis's reach: a quarter turn about Z takes extents (2, 1, 0)
        // to (1, 2, 0).
        var extents = Vector4.Abs(m.X) * e.X + Vector4.Abs(m.Y) * e.Y + Vector4.Abs(m.Z) * e.Z;
        return Around(Vector3.Transform(Center, m), extents.AsVector3());
    }
}
