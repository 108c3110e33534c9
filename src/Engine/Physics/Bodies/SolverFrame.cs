namespace Pizza.Engine.Physics;

/// <summary>
/// The frame in which the solver sees the world: it follows the carrier's moves since it became the carrier, so that what rides
/// on the carrier keeps its place inside the solver however far the carrier goes. Until the carrier moves it is the world's.
/// </summary>
sealed class SolverFrame
{
    Node? carrier;
    (Vector3 Position, Quaternion Rotation) start;
    (Vector3 Position, Quaternion Rotation) last;

    /// <summary>Turns the solver's directions into the world's.</summary>
    public Quaternion Turn { get; private set; } = Quaternion.Identity;

    /// <summary>Where the solver's origin lies in the world.</summary>
    public Vector3 Shift { get; private set; }

    /// <summary>True while the solver's frame is the world's, in which case nothing is converted.</summary>
    public bool IsWorld { get; private set; } = true;

    /// <summary>Counts the frame's moves: a shape placed in the solver under another count may lie elsewhere in the world now.</summary>
    public int Version { get; private set; }

    /// <summary>Takes a pose of the world into the solver's frame, as <see cref="ToSolver(Vector3)"/> takes a point.</summary>
    public Matrix4x4 FromWorld { get; private set; } = Matrix4x4.Identity;

    /// <summary>
    /// Follows <paramref name="node"/>, which stood at <paramref name="from"/> when it became the carrier; returns to the world when
    /// it is null, gone or inactive.
    /// </summary>
    public void Follow(Node? node, (Vector3 Position, Quaternion Rotation) from)
    {
        if (node is not { IsDestroyed: false, IsActiveInScene: true })
        {
            Leave();
            return;
        }

        var pose = (node.Position, node.Rotation);
        if (node != carrier)
        {
            Leave();
            (carrier, start, last) = (node, from, from);
        }

        if (pose == last)
        {
            return;
        }

        // The carrier's move since the start: a point at rest on it goes from p to Turn * p + Shift.
        Turn = Quaternion.Normalize(pose.Rotation * Quaternion.Conjugate(start.Rotation));
        Shift = pose.Position - Vector3.Transform(start.Position, Turn);
        FromWorld = Matrix4x4.CreateTranslation(-Shift) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn));
        (last, IsWorld) = (pose, false);
        Version++;
    }

    void Leave()
    {
        if (!IsWorld)
        {
            (Turn, Shift, FromWorld, IsWorld) = (Quaternion.Identity, default, Matrix4x4.Identity, true);
            Version++;
        }

        carrier = null;
    }

    public Vector3 ToSolver(Vector3 point) => IsWorld ? point : Vector3.Transform(point - Shift, Quaternion.Conjugate(Turn));

    public Quaternion ToSolver(Quaternion rotation) => IsWorld ? rotation : Quaternion.Conjugate(Turn) * rotation;

    public Vector3 DirectionToSolver(Vector3 direction) => IsWorld ? direction : Vector3.Transform(direction, Quaternion.Conjugate(Turn));

    public Vector3 ToWorld(Vector3 point) => IsWorld ? point : Vector3.Transform(point, Turn) + Shift;

    public Quaternion ToWorld(Quaternion rotation) => IsWorld ? rotation : Turn * rotation;

    public Vector3 DirectionToWorld(Vector3 direction) => IsWorld ? direction : Vector3.Transform(direction, Turn);
}
