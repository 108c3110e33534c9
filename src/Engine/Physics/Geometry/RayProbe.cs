namespace Pizza.Engine.Physics;

/// <summary>A ray made ready to be tested against many boxes.</summary>
readonly struct RayProbe(Vector3 origin, Vector3 direction)
{
    const float Tiny = 1e-20f;

    /// <summary>One over each part of the direction, kept finite.</summary>
    public Vector3 Reciprocal { get; } =
        Vector3.CopySign(Vector3.One / Vector3.MaxNative(Vector3.Abs(direction), new Vector3(Tiny)), direction);

    public bool Crosses(in Bounds box, float distance)
    {
        var (a, b) = ((box.Min - origin) * Reciprocal, (box.Max - origin) * Reciprocal);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        var leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, distance));
        return enter <= leave;
    }
}
