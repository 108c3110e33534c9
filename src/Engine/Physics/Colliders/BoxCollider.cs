/*
 * Keeps a box as center and size in node space and answers two kinds of query, both using the
 * matrices from the last CatchUp. Rays are brought into node space, where the box is aligned with
 * the axes, while DropOnto carries the faces into world space and hands them as triangles to
 * TriangleTree. Changing either property goes through Reshape, which marks the pose stale.
 */
namespace Pizza.Engine.Physics;

/// <summary>A box in its node's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex Solid => Convex.Box(Center, Size / 2, ToWorld);

    /// <summary>Meets the grid's rays with the faces that look up: from above, a ray enters a box through one of them.</summary>
    internal override void DropOnto(ref HeightGrid grid)
    {
        var half = Size / 2;
        var middle = Vector3.Transform(Center, ToWorld);
        for (var axis = 0; axis < 3; axis++)
        {
            var (across, along) = (Vector3.Zero, Vector3.Zero);
            (across[(axis + 1) % 3], along[(axis + 2) % 3]) = (half[(axis + 1) % 3], half[(axis + 2) % 3]);
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var face = Center;
                face[axis] += sign * half[axis];
                var (a, b, c, d) = (Corner(face - across - along), Corner(face + across - along), Corner(face + across + along),
                    Corner(face - across + along));
                var outward = Vector3.Cross(b - a, d - a);
                // The corner order ignores the sign, so opposite faces give the same cross
                // product; comparing with the middle flips it for the one where it points inward.
                if (Vector3.Dot(outward, Vector3.Transform(face, ToWorld) - middle) < 0)
                {
                    outward = -outward;
                }

                if (outward.Y > 0)
                {
                    // DropTriangle rejects a triangle whose turn disagrees with the side given, so
                    // each passes its own.
                    TriangleTree.DropTriangle(a, b, c, Turn(a, b, c), ref grid);
                    TriangleTree.DropTriangle(a, c, d, Turn(a, c, d), ref grid);
                }
            }
        }
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit hit)
    {
        var toLocal = ToLocal;
        var from = Vector3.Transform(origin, toLocal) - Center;
        // The direction is not normalized again after the transform, so travel stays a world
        // distance even under scale.
        var reciprocal = new RayProbe(from, Vector3.TransformNormal(direction, toLocal)).Reciprocal;
        var exit = Vector3.CopySign(Size / 2, reciprocal);
        var (near, far) = ((-exit - from) * reciprocal, (exit - from) * reciprocal);
        // The ray is inside once it has passed the last of the three near planes. With size 2 and
        // a start 3 before the center, near is 2 and far 4. A start inside makes travel negative,
        // a miss.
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

    // Seen from above, which way the corners of a triangle turn.
    static float Turn(Vector3 a, Vector3 b, Vector3 c) => ((c.X - a.X) * (b.Z - a.Z)) - ((b.X - a.X) * (c.Z - a.Z)) >= 0 ? 1f : -1f;

    Vector3 Corner(Vector3 local) => Vector3.Transform(local, ToWorld);
}
