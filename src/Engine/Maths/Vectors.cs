namespace Pizza.Engine.Maths;

/// <summary>What System.Numerics leaves out.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length && length > ShortestDirection ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length && length > ShortestDirection ? v / length : Vector2.Zero;

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v, z);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Whether each element of one matrix lies less than <paramref name="tolerance"/> from the other's.</summary>
    public static bool IsNear(in Matrix4x4 a, in Matrix4x4 b, float tolerance)
    {
        var most = Vector4.Max(
            Vector4.Max(Vector4.Abs(a.X - b.X), Vector4.Abs(a.Y - b.Y)), Vector4.Max(Vector4.Abs(a.Z - b.Z), Vector4.Abs(a.W - b.W)));
        return Vector4.LessThanAll(most, new Vector4(tolerance));
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;
}
