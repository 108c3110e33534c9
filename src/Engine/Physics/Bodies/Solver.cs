using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pizza.Engine.Physics;

/// <summary>Moves the awake bodies with Jitter2, to which every other collider is static scenery.</summary>
sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    /// <summary>Two shapes count as touching up to this far apart.</summary>
    public const float TouchGap = 0.02f;

    const float LeastSupportSlope = 0.1f;
    const float ReachMargin = 0.25f;
    const float LowestHeight = -500;

    // Well above the rounding of the library's contact test, and far below any gap that matters.
    const float ClearMargin = 1e-4f;

    // Far below what a fit notices: a carried piece keeps its pose in the solver's frame to rounding.
    const float PlacementTolerance = 1e-5f;

    readonly World jitter;
    readonly PhysicsWorld world;
    readonly GroundContacts ground;
    readonly List<(Collider, Collider)> contacts;
    readonly List<ColliderEntry> surfaces = [];
    readonly Reaches reaches = new();
    readonly List<SolverShape> movingShapes = [];
    readonly SolverFrame frame = new();

    public Solver(PhysicsWorld world, List<(Collider, Collider)> contacts)
    {
        (this.world, this.contacts) = (world, contacts);
        jitter = new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this, NarrowPhaseFilter = this };
        jitter.DynamicTree.Filter = HoldsPair;
        jitter.SolverIterations = (6, 2);
        jitter.CcdIterations = 1;
        jitter.NullBody.Friction = SolverBody.Friction;
        ground = new GroundContacts(jitter, frame, this);
    }

    public int HeldPairs => jitter.DynamicTree.HashSetInfo.Count;

    public int SweptCount { get; private set; }

    /// <summary>How many pairs whose boxes met the last step found apart before the library's contact test.</summary>
    public int ClearedCount { get; private set; }

    /// <summary>How many shapes of resting bodies and lone colliders the last step moved or changed inside the solver.</summary>
    public int RefiledCount { get; private set; }

    /// <summary>How many shapes of resting bodies and lone colliders the last step fitted anew to their colliders.</summary>
    public int RefittedCount { get; private set; }

    public void Step(float seconds, List<ColliderEntry> solids, List<BodyEntry> awake, Riding riding)
    {
        frame.Follow(world.Carrier, world.CarrierStart);
        reaches.Clear();
        foreach (var solid in solids)
        {
            if (solid.Body is { IsAsleep: false } body)
            {
                reaches.Add(solid.Collider.Bounds.Grown(ReachMargin + body.Velocity.Length() * seconds));
            }
        }

        reaches.Sort();

        (RefiledCount, RefittedCount) = (0, 0);
        foreach (var solid in solids)
        {
            if (!IsKept(solid, riding))
            {
                Mirror(solid, riding);
            }
        }

        (SweptCount, ClearedCount) = (0, 0);
        foreach (var body in awake)
        {
            var standIn = StandInFor(body);
            standIn.Push(body, seconds);
            SweptCount += standIn.Rigid.EnableCcd ? 1 : 0;
        }

        foreach (var shape in movingShapes)
        {
            ground.Register(shape, surfaces, seconds);
        }

        surfaces.Clear();
        jitter.Gravity = frame.DirectionToSolver(world.Gravity);
        jitter.Step(seconds, multiThread: false);
        foreach (var body in awake)
        {
            body.Solver!.Pull(body);
            if (body.Body.Node.Position.Y < LowestHeight)
            {
                body.Sleep();
            }

            body.Solver.SetDynamic(body.IsAwake);
        }

        // These moves are not the game's: a body made kinematic right after one must not wake the heap it lies on.
        movingShapes.ForEach(static shape => shape.Entry.PollLocalMove());
        movingShapes.Clear();
    }

    /// <summary>Records that two colliders touch; <paramref name="normal"/> points from the first to the second.</summary>
    public void NoteTouch(ColliderEntry a, ColliderEntry b, Vector3 normal)
    {
        if (Note(a, b, -normal.Y) | Note(b, a, normal.Y))
        {
            contacts.Add((a.Collider, b.Collider));
            contacts.Add((b.Collider, a.Collider));
        }

        static bool Note(ColliderEntry self, ColliderEntry other, float lift) =>
            self.Body?.Entry is { IsAwake: true } body && body.NoteTouch(other, lift > LeastSupportSlope);
    }

    public void Dispose() => jitter.Dispose();

    // A shred that comes to rest among a heap has dozens of neighbours whose boxes meet its own, most of which it does not
    // touch. The library's contact test would look at each; a cheaper one finds most of them first.
    // A body swept against fast moves may meet a shape that is still apart, so its pairs are always tested.
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        if (!world.Collides(a.Entry, b.Entry))
        {
            return false;
        }

        var isClear = !a.RigidBody.EnableCcd && !b.RigidBody.EnableCcd && a.IsClearOf(b, ClearMargin);
        ClearedCount += isClear ? 1 : 0;
        return !isClear;
    }

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);
        if (penetration > -TouchGap)
        {
            NoteTouch(a.Entry, b.Entry, frame.DirectionToWorld(normal));
        }

        // A foreseen contact is a single corner, which would spin a thin piece through a thin floor rather than stop it.
        // Moved in line with the faster body's middle it stops the whole of it, and real contacts take over in the next step.
        if (penetration < 0)
        {
            var faster = a.RigidBody.Velocity.LengthSquared() > b.RigidBody.Velocity.LengthSquared() ? a : b;
            var offset = faster.RigidBody.Position - pointA;
            offset -= normal * JVector.Dot(offset, normal);
            (pointA, pointB) = (pointA + offset, pointA + offset + normal * JVector.Dot(pointB - pointA, normal));
            faster.Owner.HasStaleContacts = true;
        }

        return true;
    }

    /// <summary>
    /// Whether the library keeps watch over two shapes whose boxes overlap. Two that neither moves never make a contact, and the
    /// pairs among a heap's resting pieces would fill its table, all of which it looks at in every step: those are left out.
    /// </summary>
    static bool HoldsPair(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.DefaultDynamicTreeFilter(a, b) && (IsMoving(a) || IsMoving(b));

    static bool IsMoving(IDynamicTreeProxy proxy) => ((RigidBodyShape)proxy).RigidBody.MotionType == MotionType.Dynamic;

    // Pieces riding a moving pizza leave the solver's reach and come back all the time; their shapes are used again.
    static SolverShape ShapeFor(ColliderEntry solid, SolverBody owner)
    {
        if (solid.Spare is not { } shape)
        {
            return new SolverShape(solid, owner);
        }

        shape.Renew(owner);
        return shape;
    }

    // The frame moves the world under a shape that stayed where it was.
    bool IsPlaced(SolverShape? shape) =>
        shape is not null && shape.Version == shape.Entry.Collider.Version && shape.FrameVersion == frame.Version;

    /// <summary>
    /// Whether a shape that does not move in the solver lies where it was fitted, in the solver's frame: a heap that the carrier
    /// took along has moved in the world in every step, but not there, and some four hundred of its shapes were fitted anew in each.
    /// </summary>
    bool IsCarried(SolverShape shape)
    {
        var collider = shape.Entry.Collider;
        var (pose, shapeVersion) = shape.Placement;
        return shapeVersion == collider.ShapeVersion && Vectors.IsNear(collider.ToWorld * frame.FromWorld, pose, PlacementTolerance)
            && (collider.Node == shape.Owner.Node || shape.Owner.IsAtNode());
    }

    // A new stand-in moves from the first, so that its shapes are paired with resting ones as they are added.
    SolverBody StandInFor(BodyEntry body)
    {
        if (body.Solver is null)
        {
            body.Solver = new SolverBody(jitter, frame, body.Body.Node, isScenery: false);
            body.Solver.SetDynamic(body.IsAwake);
        }

        return body.Solver;
    }

    /// <summary>
    /// Whether a resting shape still lies where the solver keeps it: on the carrier, as when last found so, so that its place in
    /// the solver's frame, which follows the carrier, is the same. Looking at each of hundreds cost more than a moving heap's step.
    /// </summary>
    static bool IsKept(ColliderEntry solid, Riding riding)
    {
        var (generation, stamp, shapeVersion) = solid.Kept;
        return generation == riding.Generation && shapeVersion == solid.Collider.ShapeVersion && solid.Shape is not null
            && riding.IsStill(solid.Collider.Node, stamp);
    }

    void Mirror(ColliderEntry solid, Riding riding)
    {
        var (collider, body) = (solid.Collider, solid.Body?.Entry);
        var isMoving = body is { IsAwake: true };
        collider.CatchUp();
        body?.Solver?.SetDynamic(isMoving);
        if (collider is MeshCollider { IsSurface: true })
        {
            solid.DropShape();
            if (!isMoving)
            {
                surfaces.Add(solid);
            }

            return;
        }

        // Hundreds of pieces ride on a moving pizza. Following them all would cost more than the step itself, so a shape that has moved
        // in the solver's frame leaves it once out of reach of every moving body. One that the carrier took along has not moved
        // there, and stays: dropping the whole heap as the carrier set off, and taking it in again piece by piece, cost more still.
        var isCarried = !isMoving && solid.Shape is { } kept && !IsPlaced(kept) && IsCarried(kept);
        solid.Kept = default;
        if (!isMoving && !isCarried && !IsPlaced(solid.Shape) && !reaches.Overlaps(collider.Bounds))
        {
            solid.DropShape();
            return;
        }

        var shape = solid.Shape ??=
            ShapeFor(solid, body is null ? new SolverBody(jitter, frame, collider.Node, isScenery: true) : StandInFor(body));
        if (!IsPlaced(shape))
        {
            if (isCarried)
            {
                shape.Keep();
            }
            else
            {
                RefiledCount += shape.Owner.Fit(shape) && !isMoving ? 1 : 0;
                RefittedCount += isMoving ? 0 : 1;
                shape.Placement = (collider.ToWorld * frame.FromWorld, collider.ShapeVersion);
            }

            shape.FrameVersion = frame.Version;
        }

        if (isMoving)
        {
            movingShapes.Add(shape);
        }
        else if (riding.IsStill(collider.Node, riding.Now))
        {
            solid.Kept = (riding.Generation, riding.Now, collider.ShapeVersion);
        }
    }
}
