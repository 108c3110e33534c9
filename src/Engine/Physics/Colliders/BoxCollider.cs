using System.Runtime.CompilerServices;

namespace Pizza.Engine.Physics;

/// <summary>A box in its node's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex Solid => Convex.Box(Center, Size / 2, ToWorld);

    // Cast by the thousand at once, as over a grid, so it is worth compiling fully at its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit hit)
    {
        var toLocal = ToLocal;
        var from = Vector3.Transform(origin, toLocal) - Center;
        var reciprocal = new RayProbe(from, Vector3.TransformNormal(direction, toLocal)).Reciprocal;
        var exit = Vector3.CopySign(Size / 2, reciprocal);
        var (near, far) = ((-exit - from) * reciprocal, (exit - from) * reciprocal);
        var axis = near.X >= near.Y && near.X >= near.Z ? 0 : near.Y >= near.Z ? 1 : 2;
        var travel = near[axis];
        if (toLocal.M44 == 0 || travel < 0 || travel > distance || !Vector3.GreaterThanOrEqualAll(far, new Vector3(travel)))
        {
            hit = default;
            return false;
        }

        var normal = Vector3.Zero;
        normal[axis] = -MathF.Sign(reciprocal[axis]);
        hit = new Hit(this, origin + direction * travel, NormalToWorld(normal), travel);
        return true;
    }
}
