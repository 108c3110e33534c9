namespace Pizza.Framework;

/// <summary>A camera function that takes a while. It runs on real time, so it plays on in a paused game.</summary>
public abstract class CameraAnimationFunction : CameraFunction
{
    Routine? cor;

    public bool UseAnimationCurve { get; init; }

    public Curve AnimationCurve { get; init; } = Curve.Linear;

    public override void StopAction() => Stop(cor);

    protected virtual void FinishAnimation() { }

    protected void Play(float duration, Action<float> step)
    {
        StopAction();
        cor = Run(TimedChange.OnRealTime(duration, step, FinishAnimation, UseAnimationCurve ? AnimationCurve : null));
    }
}
