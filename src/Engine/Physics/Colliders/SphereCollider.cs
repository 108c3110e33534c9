/*
 * Places a ball in the world and tests rays there directly, without the inverse matrix. Solid and
 * Raycast share WorldRadius, so both see the same ball.
 */
namespace Pizza.Engine.Physics;

/// <summary>A ball. It stays round under any scale, growing with the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Solid => Convex.Ball(Vector3.Transform(Center, ToWorld), WorldRadius);

    /// <summary>
    /// A radius of 0.5 under scale (1, 2, 3) becomes 1.5.
    /// </summary>
    float WorldRadius => Radius * MathF.Max(ToWorld.X.Length(), MathF.Max(ToWorld.Y.Length(), ToWorld.Z.Length()));

    internal override bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit hit)
    {
        var (center, radius) = (Vector3.Transform(Center, ToWorld), WorldRadius);
        var closest = Vector3.Dot(center - origin, direction);
        var halfChordSquared = radius * radius - Vector3.DistanceSquared(origin + direction * closest, center);
        // Steps back from the closest point by half the chord: radius 1, centered 5 ahead, gives
        // 4. Clamping avoids NaN on a miss, where hit is still filled.
        var travel = closest - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        var point = origin + direction * travel;
        hit = new Hit(this, point, (point - center).Normalized(), travel);
        return halfChordSquared > 0 && travel >= 0 && travel <= distance;
    }
}
