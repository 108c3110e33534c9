/*
 * Moves its node a share of the remaining way to a target on each update, so it closes in quickly
 * and then eases. OnUpdate calls OnFrame, which calls SyncPos while PlayTracking is set; SyncPos
 * can also be called directly for a single step. The type decides the goal, and the method decides
 * the path towards it.
 */
namespace Pizza.Framework;

/// <summary>Makes its node follow a target.</summary>
public class TargetTracker : Component
{
    const float TurnShare = 0.8f;

    /// <summary>
    /// Added to the target's position in DiffSync. It is the node's own position at creation until
    /// UpdateBasePos replaces it.
    /// </summary>
    Vector3 basePos;

    public enum TrackType
    {
        Sync,

        /// <summary>Keeps the offset that the tracker started with.</summary>
        DiffSync,
    }

    public enum TrackMethod
    {
        Lerp,
        Slerp,
    }

    public bool PlayTracking { get; set; }

    public bool IsSyncDirection { get; set; } = true;

    public Node? Target { get; set; }

    public float Speed { get; set; } = 10f;

    public TrackType MyTrackType { get; set; }

    public TrackMethod MyTrackMethod { get; set; }

    public bool HasLimitHeight { get; set; }

    /// <summary>The lowest and the highest height.</summary>
    public Vector2 HeightRange { get; set; }

    public virtual void OnFrame()
    {
        if (PlayTracking)
        {
            SyncPos();
        }
    }

    public void SyncPos()
    {
        if (!Target.IsAlive())
        {
            return;
        }

        var goal = Target.Position + (MyTrackType == TrackType.DiffSync ? basePos : Vector3.Zero);
        // A frame of 0.02 s at speed 10 covers 0.2 of the gap. The clamp makes a very long frame
        // land on the goal instead of overshooting it.
        var share = Scalar.Clamp01(Clock.Delta * Speed);
        var next = MyTrackMethod == TrackMethod.Lerp ? Vector3.Lerp(Node.Position, goal, share) : Slerp(Node.Position, goal, share);
        // The lower bound is tested first and so wins if the range is reversed, where a plain
        // clamp would throw.
        Node.Position = HasLimitHeight ? next.WithY(next.Y < HeightRange.X ? HeightRange.X : MathF.Min(next.Y, HeightRange.Y)) : next;
        if (IsSyncDirection)
        {
            Node.Forward = Vector3.Lerp(Node.Forward, Target.Forward, Scalar.Clamp01(Clock.Delta * Speed * TurnShare));
        }
    }

    public void UpdateTargetInTheMoment(Node newTarget)
    {
        // Jumps straight onto the target, with neither the DiffSync offset nor the height limit
        // applied.
        Target = newTarget;
        Node.Position = newTarget.Position;
    }

    public void UpdateTarget(Node newTarget) => Target = newTarget;

    public void UpdateIsTrack(bool isTrack) => PlayTracking = isTrack;

    public void UpdateIsSyncDirection(bool isSync) => IsSyncDirection = isSync;

    public void UpdateTrackType(TrackType type) => MyTrackType = type;

    public void UpdateBasePos(Vector3 pos) => basePos = pos;

    /// <summary>
    /// The bounds hold here only; setting Speed directly bypasses them.
    /// </summary>
    public void UpdateSpeed(int newSpeed) => Speed = Math.Clamp(newSpeed, 1, 20);

    public float CurrentDistance() => Target is null ? 0 : Vector3.Distance(Node.Position, Target.Position);

    protected override void OnCreate() => basePos = Node.Position;

    protected override void OnUpdate() => OnFrame();

    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // A zero vector has no direction to turn from or to, so the step falls back to a straight
        // line.
        if (from == Vector3.Zero || to == Vector3.Zero)
        {
            return Vector3.Lerp(from, to, t);
        }

        // Turns the direction about the world origin and blends the length separately, so the path
        // is an arc around the origin.
        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return Vector3.Transform(from.Normalized(), turn) * Scalar.Lerp(from.Length(), to.Length(), t);
    }
}
