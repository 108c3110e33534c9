using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pizza.Engine.Physics;

/// <summary>A node's stand-in inside the solver. The node holds the truth: the stand-in is moved to it before every step.</summary>
sealed class SolverBody
{
    public const float Friction = 0.9f;

    const float PoseTolerance = 1e-4f;

    // Tiny things spin like larger ones, which keeps the solver calm.
    const float LeastInertiaSize = 0.35f;

    // Food does not roll far.
    const float RollingDrag = 8;

    readonly World world;
    readonly SolverFrame frame;
    readonly Node node;
    readonly bool isScenery;
    Vector3 size = new(LeastInertiaSize);
    float mass;
    Vector3 start;

    // The motion that the last step handed to the body, and the frame's turn then.
    (Vector3 Linear, Vector3 Angular, Quaternion Turn) handed;

    /// <param name="isScenery">True for the stand-in of a lone collider, which goes when that does.</param>
    public SolverBody(World world, SolverFrame frame, Node node, bool isScenery)
    {
        (this.world, this.frame, this.node, this.isScenery) = (world, frame, node, isScenery);
        Rigid = world.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.Friction = Friction;

        // Sleep is decided body by body, not by the solver's islands: a heap is never still all at once.
        Rigid.DeactivationThreshold = (0, 0);
    }

    public RigidBody Rigid { get; }

    public Node Node => node;

    /// <summary>Has the contacts that the solver carries from step to step dropped before the next one.</summary>
    public bool HasStaleContacts { get; set; }

    /// <summary>Follows the node and the shape, and tells whether that moved or changed a shape already inside the solver.</summary>
    public bool Fit(SolverShape shape)
    {
        // A resting stand-in is moved in the library's data, and its shapes are filed once below, with the new shape if there is
        // one: the setters file them on every move, and a new shape was filed again. The oven sinks and flattens a heap, and some two
        // hundred resting shapes were filed twice in each step. What the setters would also wake does not matter: nothing sleeps there.
        var isResting = Rigid.MotionType == MotionType.Static;
        var isMoved = Rigid.Shapes.Count > 0 & FollowNode(isResting);
        var isReshaped = shape.Fit(frame.ToWorld(Rigid.Position), frame.ToWorld(Rigid.Orientation));
        var isNew = isReshaped && shape.RigidBody is null;
        if (isReshaped)
        {
            (size, mass) = (shape.Size, 0);
        }

        if (isNew)
        {
            Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        if (isMoved && isResting)
        {
            foreach (var filed in Rigid.Shapes)
            {
                if (filed != shape || !isNew)
                {
                    world.DynamicTree.Update(filed);
                }
            }

            Rigid.ClearContactCache();
        }
        else if (isReshaped && !isNew)
        {
            world.DynamicTree.Update(shape);
            Rigid.ClearContactCache();
        }

        return isReshaped ? !isNew : isMoved;
    }

    public void Detach(SolverShape shape)
    {
        if (isScenery)
        {
            Remove();
        }
        else
        {
            Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    public void Remove() => world.Remove(Rigid);

    /// <summary>Has the solver look at the shapes again in the next step, however still they lie: the body is about to move.</summary>
    public void ForgetKept()
    {
        for (var i = 0; i < Rigid.Shapes.Count; i++)
        {
            ((SolverShape)Rigid.Shapes[i]).Entry.Kept = default;
        }
    }

    /// <summary>
    /// Makes the stand-in move with the solver or stand still. Its shapes leave the solver first, to come back as their colliders
    /// come within reach of a moving body: the solver pairs a shape with its neighbours as it is added, and only while one of the
    /// two moves.
    /// </summary>
    public void SetDynamic(bool isDynamic)
    {
        var type = isDynamic ? MotionType.Dynamic : MotionType.Static;
        if (Rigid.MotionType == type)
        {
            return;
        }

        for (var i = Rigid.Shapes.Count - 1; i >= 0; i--)
        {
            ((SolverShape)Rigid.Shapes[i]).Entry.DropShape();
        }

        Rigid.MotionType = type;
    }

    /// <summary>Hands the body's state to the solver.</summary>
    public void Push(BodyEntry entry, float seconds)
    {
        var body = entry.Body;
        SetDynamic(true);
        FollowNode();
        start = Rigid.Position;
        if (HasStaleContacts)
        {
            HasStaleContacts = false;
            Rigid.ClearContactCache();
        }

        if (mass != body.Mass)
        {
            mass = body.Mass;
            var squares = Vector3.Max(size * size, new Vector3(LeastInertiaSize * LeastInertiaSize));
            var moments = (new Vector3(Vector3.Sum(squares)) - squares) * mass / 12;
            Rigid.SetMassInertia(new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z }, mass);
        }

        // The two enumerations list the axes in the same order.
        var allowed = (MotionAxes)(Axes.All & ~body.Frozen);
        var isRestricted = Rigid.AllowedMotion != allowed;
        if (isRestricted)
        {
            Rigid.AllowedMotion = allowed;
        }

        // A sweep finds only what the step would miss, and a body that moves less than the touch gap misses nothing. Loose pieces
        // creep over the heap for seconds, and sweeping each of them against its neighbours in every step cost a third of it.
        var thickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var travel = body.Velocity.Length() * seconds;
        Rigid.EnableCcd = travel > (body.IsContinuous ? MathF.Min(Solver.TouchGap, thickness / 2) : thickness / 2);
        Rigid.AffectedByGravity = body.UsesGravity;
        Rigid.Damping = (Loss(body.Drag), Loss(body.AngularDrag + (entry.IsTouching ? RollingDrag : 0)));

        // Each setter files a swept body anew in the library's tree, even for a change in the last bit, which a turn there and back
        // gives. The solver's own motion stands while the game has left the body's alone and the frame has not turned.
        var isTurned = isRestricted || frame.Turn != handed.Turn;
        if (isTurned || body.Velocity != handed.Linear)
        {
            Rigid.Velocity = frame.DirectionToSolver(body.Velocity);
        }

        if (isTurned || body.AngularVelocity != handed.Angular)
        {
            Rigid.AngularVelocity = frame.DirectionToSolver(body.AngularVelocity);
        }

        float Loss(float drag) => 1 - 1 / (1 + drag * seconds);
    }

    /// <summary>Hands the solver's result back to the body and its node.</summary>
    public void Pull(BodyEntry entry)
    {
        Vector3 placed = Rigid.Position;
        var (position, rotation) = (frame.ToWorld(placed), frame.ToWorld(Rigid.Orientation));
        handed = (frame.DirectionToWorld(Rigid.Velocity), frame.DirectionToWorld(Rigid.AngularVelocity), frame.Turn);
        entry.Body.SetMotion(handed.Linear, handed.Angular);
        var turned = rotation * Quaternion.Conjugate(node.Rotation);
        var turn = new Vector3(turned.X, turned.Y, turned.Z) * MathF.CopySign(2, turned.W);
        if (placed != start || entry.Body.AngularVelocity != Vector3.Zero || turn.Length() > PoseTolerance)
        {
            (node.Position, node.Rotation) = (position, rotation);
        }

        entry.NoteStep(frame.DirectionToWorld(placed - start), turn);
    }

    /// <summary>Whether the stand-in stands where its node does, as seen in the solver's frame.</summary>
    public bool IsAtNode() =>
        Vector3.Distance(frame.ToSolver(node.Position), Rigid.Position) <= PoseTolerance
        && (frame.ToSolver(node.Rotation) - (Quaternion)Rigid.Orientation).Length() <= PoseTolerance;

    /// <param name="isUnfiled">Leaves the shapes where the library had them, to be filed by the caller.</param>
    bool FollowNode(bool isUnfiled = false)
    {
        var (position, rotation) = (frame.ToSolver(node.Position), frame.ToSolver(node.Rotation));
        var isMoved = Vector3.Distance(position, Rigid.Position) > PoseTolerance;
        var isTurned = (rotation - (Quaternion)Rigid.Orientation).Length() > PoseTolerance;
        if (isUnfiled)
        {
            if (isTurned)
            {
                Rigid.Data.Orientation = Quaternion.Normalize(rotation);
            }

            if (isMoved)
            {
                Rigid.Data.Position = position;
            }

            return isMoved || isTurned;
        }

        if (isTurned)
        {
            if (!isMoved)
            {
                Rigid.Orientation = Quaternion.Normalize(rotation);
                return true;
            }

            // Either setter files every shape of the body anew, and a piece carried by the pizza needs both in every step.
            Rigid.Data.Orientation = Quaternion.Normalize(rotation);
        }

        if (isMoved)
        {
            Rigid.Position = position;
        }

        return isMoved;
    }
}
