using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pizza.Engine.Physics;

/// <summary>A convex solid in any pose: a box spanned by three half axes, a ball, a triangle, or the hull of points.</summary>
readonly struct Convex : ISupportMappable
{
    // Each probe of a hull looks at all its points; past this many a probe that finds nothing costs too much.
    const int MostProbedPoints = 64;

    readonly Form form;
    readonly Vector3 origin;
    readonly Vector3 x;
    readonly Vector3 y;
    readonly Vector3 z;
    readonly float radius;
    readonly Vector3[] points;

    Convex(Form form, Vector3 origin, Vector3 x, Vector3 y, Vector3 z, float radius = 0, Vector3[]? points = null)
    {
        (this.form, this.origin, this.x, this.y, this.z) = (form, origin, x, y, z);
        this.radius = radius;
        this.points = points ?? [];
    }

    enum Form
    {
        Box,
        Ball,
        Triangle,
        Hull,
    }

    public Bounds Bounds
    {
        get
        {
            if (form is Form.Box or Form.Ball)
            {
                return Bounds.Around(origin, Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z) + new Vector3(radius));
            }

            var min = new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z);
            return new Bounds(min, new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z));
        }
    }

    public static Convex Box(Vector3 center, Vector3 half, in Matrix4x4 pose) =>
        new(Form.Box, Vector3.Transform(center, pose), pose.X.AsVector3() * half.X, pose.Y.AsVector3() * half.Y,
            pose.Z.AsVector3() * half.Z);

    public static Convex Ball(Vector3 center, float radius) => new(Form.Ball, center, default, default, default, MathF.Abs(radius));

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Form.Triangle, (a + b + c) / 3, a, b, c);

    /// <summary>The hull of <paramref name="offsets"/> from <paramref name="center"/>, which must lie inside it.</summary>
    public static Convex Hull(Vector3 center, Vector3[] offsets, in Matrix4x4 pose) =>
        new(Form.Hull, Vector3.Transform(center, pose), pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), 0, offsets);

    /// <summary>A box, ball or hull as seen from a frame at <paramref name="position"/> turned by <paramref name="rotation"/>.</summary>
    public Convex RelativeTo(Vector3 position, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        return new Convex(form, Turn(origin - position), Turn(x), Turn(y), Turn(z), radius, points);

        Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, back);
    }

    public bool Resembles(in Convex other, float tolerance) =>
        points == other.points && MathF.Abs(radius - other.radius) < tolerance
        && Vector3.LessThanAll(
            Vector3.Abs(origin - other.origin) + Vector3.Abs(x - other.x) + Vector3.Abs(y - other.y) + Vector3.Abs(z - other.z),
            new Vector3(tolerance));

    /// <summary>
    /// Whether a plane across one of a few likely directions parts this solid from <paramref name="other"/>, in the same frame,
    /// by more than <paramref name="margin"/>. False means only that no such plane was found.
    /// </summary>
    public bool IsApartFrom(in Convex other, float margin) =>
        points.Length + other.points.Length <= MostProbedPoints
        && (IsApartAlong(other, other.origin - origin, margin) || IsApartAlong(other, x, margin) || IsApartAlong(other, y, margin)
        || IsApartAlong(other, z, margin) || IsApartAlong(other, other.x, margin) || IsApartAlong(other, other.y, margin)
        || IsApartAlong(other, other.z, margin));

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, JVector.Zero);

    /// <summary>Finds where <paramref name="mover"/> first touches this solid. One that starts inside it touches nothing.</summary>
    public bool IsStruck(in Convex mover, Vector3 direction, out Vector3 point, out Vector3 normal, out float distance)
    {
        var isHit = NarrowPhase.Sweep(
            this, mover, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, JVector.Zero, JVector.Zero, direction,
            out var onThis, out _, out var towardsMover, out distance);
        (point, normal) = (onThis, towardsMover);
        return isHit && distance > 0;
    }

    public Vector3 Farthest(Vector3 direction)
    {
        if (form == Form.Ball)
        {
            return origin + direction * (radius / MathF.Max(direction.Length(), 1e-18f));
        }

        var along = new Vector3(Vector3.Dot(direction, x), Vector3.Dot(direction, y), Vector3.Dot(direction, z));
        return form switch
        {
            Form.Box => At(Vector3.CopySign(Vector3.One, along)),
            Form.Triangle => along.X >= along.Y && along.X >= along.Z ? x : along.Y >= along.Z ? y : z,
            _ => At(FarthestPoint(along)),
        };
    }

    /// <summary>Writes the points that the solid can stand on, at most five, and returns their number.</summary>
    public int Feet(Span<Vector3> feet)
    {
        if (form == Form.Box)
        {
            var (slopeX, slopeY, slopeZ) = (Slope(x), Slope(y), Slope(z));
            var (down, u, v) = slopeY >= slopeX && slopeY >= slopeZ ? (y, x, z) : slopeX >= slopeZ ? (x, y, z) : (z, x, y);
            var middle = origin - down * MathF.CopySign(1, down.Y);
            (feet[0], feet[1], feet[2], feet[3], feet[4]) = (middle + u + v, middle - u - v, middle + u - v, middle - u + v, middle);
            return 5;
        }

        if (form == Form.Ball)
        {
            feet[0] = origin - Vector3.UnitY * radius;
            return 1;
        }

        const float Splay = 0.3f;
        (feet[0], feet[1]) = (Farthest(new Vector3(Splay, -1, 0)), Farthest(new Vector3(-Splay, -1, 0)));
        (feet[2], feet[3]) = (Farthest(new Vector3(0, -1, Splay)), Farthest(new Vector3(0, -1, -Splay)));
        feet[4] = Farthest(-Vector3.UnitY);
        return 5;

        static float Slope(Vector3 axis) => axis.Y * axis.Y / MathF.Max(axis.LengthSquared(), 1e-12f);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = origin;

    // Any direction may part two solids; the line between their middles and their own axes mostly do when anything does.
    bool IsApartAlong(in Convex other, Vector3 direction, float margin)
    {
        var length = direction.Length();
        if (length < 1e-12f)
        {
            return false;
        }

        var gap = margin * length;
        return Vector3.Dot(other.Farthest(-direction) - Farthest(direction), direction) > gap
            || Vector3.Dot(Farthest(-direction) - other.Farthest(direction), direction) > gap;
    }

    Vector3 At(Vector3 local) => origin + x * local.X + y * local.Y + z * local.Z;

    Vector3 FarthestPoint(Vector3 along)
    {
        var (best, bestReach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, along);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }
}
