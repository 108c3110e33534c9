using Jitter2;

namespace Pizza.Engine.Physics;

/// <summary>
/// Holds bodies up on concave meshes. Bare triangles are too thin to stop a falling piece, so each one that faces up stands for a
/// thick prism below it, and a body meets those prisms with the few points it can stand on.
/// </summary>
sealed class GroundContacts(World jitter, SolverFrame frame, Solver solver)
{
    const float Thickness = 0.6f;
    const int Corners = 4;

    // A shape narrower than this cannot straddle a bump, so its middle needs no test.
    const float WideShape = 0.6f;

    public void Register(SolverShape shape, List<ColliderEntry> surfaces, float seconds)
    {
        var (entry, owner) = (shape.Entry, shape.Owner);
        var body = entry.Body!;
        var bounds = entry.Collider.Bounds;
        var reach = Solver.TouchGap + (body.Velocity.Length() + body.AngularVelocity.Length() * bounds.Size.Length() / 2) * seconds;
        var probed = new Bounds(bounds.Min - Vector3.UnitY * reach, bounds.Max + Vector3.UnitY * Thickness);
        var stamp = 0L;
        foreach (var surface in surfaces)
        {
            if (IsNear(surface))
            {
                stamp += surface.Collider.Version + ((long)surface.GroundId << 20);
            }
        }

        // The solver keeps contacts from step to step, and would leave the body on a surface that is no longer there.
        if (stamp != shape.GroundStamp)
        {
            shape.GroundStamp = stamp;
            owner.Rigid.ClearContactCache();
        }

        foreach (var surface in surfaces)
        {
            if (IsNear(surface))
            {
                Stand(shape, surface, reach);
            }
        }

        bool IsNear(ColliderEntry surface) => surface.Collider.Bounds.Overlaps(probed) && entry.World.Collides(entry, surface);
    }

    void Stand(SolverShape shape, ColliderEntry surface, float reach)
    {
        Span<Vector3> feet = stackalloc Vector3[Corners + 1];
        var count = shape.Entry.Collider.Solid.Feet(feet);
        if (shape.Size.Length() < WideShape)
        {
            count = Math.Min(count, Corners);
        }

        for (var i = 0; i < count; i++)
        {
            if (!surface.Collider.Raycast(feet[i] + Vector3.UnitY * Thickness, -Vector3.UnitY, Thickness + reach, out var hit))
            {
                continue;
            }

            // The solver keeps four points for a pair of ids, so the middle goes under an id of its own.
            var depth = Vector3.Dot(hit.Point - feet[i], hit.Normal);
            var id = surface.GroundId + (ulong)(i / Corners);
            var onSurface = feet[i] + hit.Normal * depth;
            jitter.RegisterContact(
                id, shape.ShapeId, jitter.NullBody, shape.Owner.Rigid, frame.ToSolver(onSurface), frame.ToSolver(feet[i]),
                frame.DirectionToSolver(hit.Normal));
            if (depth > -Solver.TouchGap)
            {
                solver.NoteTouch(surface, shape.Entry, hit.Normal);
            }
        }
    }
}
