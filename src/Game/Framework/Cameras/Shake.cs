namespace Pizza.Framework;

/// <summary>Jolts its node by a random offset that dies away, and always leaves it where it found it.</summary>
public sealed class Shake : CameraAnimationFunction
{
    Vector3 prevShake;
    float shakeSize;
    bool isShaking;
    float shakeFinishTime;
    float shakeDuration;

    public override CameraFunctionType FunctionType => CameraFunctionType.SHAKE;

    /// <summary>The conditions are the size in world units and the duration.</summary>
    public override void PlayAction(float[] conditions)
    {
        if (conditions is not [var size, var duration])
        {
            Log.Info("error. wrong the amount of this parameter");
            return;
        }

        (shakeSize, shakeDuration, shakeFinishTime) = (size, duration, Clock.Time + duration);
        isShaking = duration > 0;
        Play(duration, PlayShake);
    }

    public override void StopAction()
    {
        base.StopAction();
        Offset(Vector3.Zero);
    }

    public void PlayShake(float rate) => PlayShake();

    public void PlayShake()
    {
        isShaking &= Clock.Time <= shakeFinishTime;
        Offset(GetShake());
    }

    public Vector3 GetShake() => isShaking
        ? Rng.InUnitSphere.Normalized() * shakeSize * Scalar.Clamp01((shakeFinishTime - Clock.Time) / shakeDuration)
        : Vector3.Zero;

    // The routine ends by real time and the offset fades by game time, so in slow motion some of it would be left.
    protected override void FinishAnimation() => Offset(Vector3.Zero);

    void Offset(Vector3 shake)
    {
        Node.Position += shake - prevShake;
        prevShake = shake;
    }
}
