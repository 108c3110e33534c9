namespace Pizza.Engine.Physics;

/// <summary>The physics world's record of a collider, from its enabling to its disabling.</summary>
sealed class ColliderEntry(PhysicsWorld world, Collider collider)
{
    int triggerVersion = -1;
    int shapeVersion = -1;
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) localPose;

    public PhysicsWorld World { get; } = world;

    public Collider Collider { get; } = collider;

    /// <summary>False once the collider was disabled, even if it has been enabled again since.</summary>
    public bool IsCurrent => Collider.Entry == this;

    public int LayerIndex { get; set; }

    /// <summary>The body that the collider moves with: the nearest at or above its node.</summary>
    public Body? Body { get; private set; }

    public SolverShape? Shape { get; set; }

    /// <summary>
    /// When the solver last found <see cref="Shape"/> where it belongs, resting on the carrier, and the collider's shape then; a
    /// generation of 0 for none. Its body forgets it as it wakes.
    /// </summary>
    public (int Generation, long Stamp, int ShapeVersion) Kept { get; set; }

    /// <summary>The shape that the solver last dropped, kept for when the collider comes within its reach again.</summary>
    public SolverShape? Spare { get; private set; }

    /// <summary>The first of the two ids under which the solver keeps contacts with this surface.</summary>
    public ulong GroundId => field == 0 ? field = Jitter2.World.RequestId(2).Item1 : field;

    /// <summary>The colliders inside this trigger.</summary>
    public List<ColliderEntry> Visitors => field ??= [];

    /// <summary>Whether the collider is new, moved or reshaped since the triggers last asked.</summary>
    public bool HasChanged { get; private set; }

    public void FindBody()
    {
        var body = Body.Above(Collider.Node);
        if (body != Body)
        {
            Detach();
            Body = body;
        }
    }

    /// <summary>Takes the collider out of the solver; a body that loses part of its shape has to settle again.</summary>
    public void Detach()
    {
        DropShape();
        Body?.Entry?.Wake();
    }

    public void DropShape()
    {
        if (Shape is { } shape)
        {
            shape.Owner.Detach(shape);
            (Spare, Shape) = (shape, null);
        }
    }

    public void PollChange()
    {
        Collider.CatchUp();
        HasChanged = triggerVersion != Collider.Version;
        triggerVersion = Collider.Version;
    }

    public void ForceChange() => triggerVersion = -1;

    /// <summary>Whether the collider is new or reshaped since the last call.</summary>
    public bool PollReshape()
    {
        var isReshaped = shapeVersion != Collider.ShapeVersion;
        shapeVersion = Collider.ShapeVersion;
        return isReshaped;
    }

    /// <summary>Whether the node has moved by itself, and not only with its parent, since the last call.</summary>
    public bool PollLocalMove()
    {
        var node = Collider.Node;
        var previous = localPose;
        localPose = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        return previous != localPose;
    }
}
