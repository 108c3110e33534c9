namespace Pizza.Engine.Maths;

/// <summary>Rotations from and to angles in degrees, which apply about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    /// <summary>Each angle lies in [0, 360). Looking straight up or down, the whole turn is reported about y.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var cosPitch = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = ToDegrees(MathF.Atan2(-m.M32, cosPitch));
        return cosPitch > 1e-4f
            ? new Vector3(pitch, ToDegrees(MathF.Atan2(m.M31, m.M33)), ToDegrees(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(pitch, ToDegrees(MathF.Atan2(-m.M13, m.M11)), 0f);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegToRad);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as that allows.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        var w = 1f + Vector3.Dot(a, b);
        return w > 1e-6f
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w))
            : AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ));
    }

    // Rounding noise just below zero must not read as almost a full turn, or a turn from there goes the long way round.
    static float ToDegrees(float radians) => MathF.Abs(radians) < 1e-5f ? 0f : Scalar.Repeat(radians * Scalar.RadToDeg, 360f);
}
