namespace Pizza.Framework;

/// <summary>
/// What world objects and UI parts share: a slot each for one running change of position, scale and rotation. A new change
/// replaces its slot's running one, whose callback then never comes.
/// </summary>
public abstract class AnimatedComponent : Component
{
    const float ShortestDuration = 0.001f;

    protected Vector3 startPos;
    protected Vector3 endPos;
    protected Vector3 startScale;
    protected Vector3 endScale;
    protected Routine? movementCor;
    protected Routine? scaleCor;
    protected Routine? rotationCor;

    public Curve MovementCurve { get; set; } = Curve.Linear;

    public Curve ScaleCurve { get; set; } = Curve.Linear;

    public Curve RotationCurve { get; set; } = Curve.Linear;

    public bool HideOnCreate { get; set; }

    /// <summary>The framework's own flag, which is not the node's.</summary>
    public bool IsActive { get; set; }

    public Vector3 MyWorldPos { get => Node.Position; set => Node.Position = value; }

    public Vector3 MyLocalPos { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual bool CanActivate() => true;

    public void ChangeScale(Vector3 idealScale) => Node.LocalScale = idealScale;

    public void ChangeScale(Vector3 idealScale, float duration, Action? onFinish = null) =>
        ChangeScale(ScaleCurve, idealScale, duration, onFinish);

    public void ChangeScale(Vector3 fromScale, Vector3 idealScale, float duration, Action? onFinish = null) =>
        ChangeScale(fromScale, idealScale, ScaleCurve, duration, onFinish);

    public void ChangeScale(Curve curve, Vector3 idealScale, float duration, Action? onFinish = null) =>
        ChangeScale(Node.LocalScale, idealScale, curve, duration, onFinish);

    public void ChangeScale(Vector3 fromScale, Vector3 idealScale, Curve curve, float duration, Action? onFinish = null)
    {
        (startScale, endScale) = (fromScale, idealScale);
        Animate(ref scaleCor, duration, curve, ChangeScale, onFinish);
    }

    public void ChangeScale(Curve curve, float currentRate) => Node.LocalScale = Blend(startScale, endScale, curve, currentRate);

    /// <summary>The routine of an animated change, not yet started.</summary>
    public IEnumerable<Wait> DoRoutine(float duration, Curve curve, Action<Curve, float> action, Action? onFinish = null) =>
        TimedChange.OnGameTime(duration, rate => action(curve, rate), onFinish);

    /// <summary>Stops the changes of position, scale and rotation where they stand.</summary>
    public void StopAllRoutines()
    {
        Stop(movementCor);
        Stop(scaleCor);
        Stop(rotationCor);
    }

    protected static Vector3 Blend(Vector3 from, Vector3 to, Curve curve, float rate) =>
        Vector3.Lerp(from, to, TimedChange.Ease(curve, rate));

    protected static Color Blend(Color from, Color to, Curve curve, float rate) => Color.Lerp(from, to, TimedChange.Ease(curve, rate));

    /// <summary>Starts a change in a slot. Even the shortest waits while the game's time stands still.</summary>
    protected Routine Animate(ref Routine? slot, float duration, Curve curve, Action<Curve, float> step, Action? onFinish)
    {
        Stop(slot);
        return slot = Run(DoRoutine(duration > 0 ? duration : ShortestDuration, curve, step, onFinish));
    }

    protected override void OnCreate()
    {
        if (HideOnCreate)
        {
            Hide();
        }
    }
}
