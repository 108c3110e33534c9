using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pizza.Engine.Physics;

/// <summary>A collider as the solver sees it: a convex solid in the unscaled frame of its body.</summary>
sealed class SolverShape(ColliderEntry entry, SolverBody owner) : RigidBodyShape
{
    const float Tolerance = 5e-4f;

    Convex solid;
    Bounds bounds;

    public ColliderEntry Entry { get; } = entry;

    public SolverBody Owner { get; private set; } = owner;

    /// <summary>The collider's version at the last <see cref="Fit"/>.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>The solver frame's version at the last <see cref="Fit"/>.</summary>
    public int FrameVersion { get; set; }

    /// <summary>The collider's pose in the solver's frame, and the version of its shape, at the last <see cref="Fit"/>.</summary>
    public (Matrix4x4 Pose, int ShapeVersion) Placement { get; set; } = (default, -1);

    /// <summary>Changes when a surface near the shape moves, changes or goes.</summary>
    public long GroundStamp { get; set; }

    public Vector3 Size => bounds.Size;

    /// <summary>
    /// Makes a shape that has left the solver new again, for another owner. It takes a fresh id, as a new shape would: the ids
    /// decide the order in which the solver meets pairs, and so where heaps come to rest.
    /// </summary>
    public void Renew(SolverBody owner)
    {
        IdOf(this) = World.RequestId();
        (Owner, Version, GroundStamp, Placement, solid, bounds) = (owner, -1, 0, (default, -1), default, default);
    }

    /// <summary>Follows the collider, and tells whether that changed the shape.</summary>
    public bool Fit(Vector3 position, Quaternion rotation)
    {
        var fitted = Entry.Collider.Solid.RelativeTo(position, rotation);
        var isChanged = Version < 0 || !fitted.Resembles(solid, Tolerance);
        Version = Entry.Collider.Version;
        if (isChanged)
        {
            (solid, bounds) = (fitted, fitted.Bounds);
        }

        return isChanged;
    }

    /// <summary>Takes the collider's pose of now as the one the shape was fitted to, which it still matches.</summary>
    public void Keep() => Version = Entry.Collider.Version;

    /// <summary>
    /// Whether this shape and another, where they stand in the solver, are plainly apart: by more than
    /// <paramref name="margin"/> across a plane that a few cheap tests find. The library's contact test would then find
    /// nothing, at many times the cost.
    /// </summary>
    public bool IsClearOf(SolverShape other, float margin)
    {
        var (here, turn) = ((Vector3)RigidBody.Position, (Quaternion)RigidBody.Orientation);
        var back = Quaternion.Conjugate(turn);

        // The other's solid as this body sees it.
        var otherTurn = Quaternion.Conjugate(back * (Quaternion)other.RigidBody.Orientation);
        var shift = Vector3.Transform((Vector3)other.RigidBody.Position - here, back);
        var seen = other.solid.RelativeTo(-Vector3.Transform(shift, otherTurn), otherTurn);
        return solid.IsApartFrom(seen, margin);
    }

    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placed = bounds.Transformed(Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position });
        box = new JBoundingBox(placed.Min, placed.Max);
    }

    // The library hands out a shape's id only as it is made.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = nameof(ShapeId))]
    static extern ref ulong IdOf(Shape shape);
}
