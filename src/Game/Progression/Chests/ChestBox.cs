namespace Pizza.Progression;

/// <summary>A chest's model. The lid and the poses it moves through are its children, and the shut lid shares its pose.</summary>
public sealed class ChestBox : MapObject
{
    const float GrowSeconds = 0.5f;
    const float SpinSeconds = 1f;
    const float LidSeconds = 0.25f;
    const float OpenSeconds = 0.2f;

    Vector3 initScale;
    Routine? lerpMoveCor;
    List<Vector3> posList = [];
    List<Vector3> directList = [];

    /// <summary>The pose of the open lid.</summary>
    public required Node CoverEndPoint { get; init; }

    public required MapObject Cover { get; init; }

    public void Prepare() => (initScale, MyScale) = (MyScale, Vector3.Zero);

    public IEnumerable<Wait> SetUp()
    {
        ChangeScale(Vector3.Zero, initScale, GrowSeconds);
        Animate(ref rotationCor, SpinSeconds, RotationCurve, Spin, onFinish: null);
        yield return Wait.NextFrame;
    }

    public IEnumerable<Wait> Open()
    {
        LerpMove(null, CoverEndPoint, MovementCurve, LidSeconds);
        yield return Wait.Seconds(OpenSeconds);
    }

    public void LerpMove(Node? middle, Node end, float duration, Action? onFinish = null) =>
        LerpMove(middle, end, null, duration, onFinish);

    /// <summary>Swings the lid in the chest's own space, so that it stays on a chest that is still growing and spinning.</summary>
    public void LerpMove(Node? middle, Node end, Curve? curve, float duration, Action? onFinish = null)
    {
        posList = [Vector3.Zero, middle?.LocalPosition ?? (end.LocalPosition / 2), end.LocalPosition];
        directList = [Vector3.UnitZ, middle is null ? (Vector3.UnitZ + FacingOf(end)) / 2 : FacingOf(middle), FacingOf(end)];
        Animate(ref lerpMoveCor, duration, curve ?? Curve.Linear, PlaceCover, onFinish);
    }

    static Vector3 FacingOf(Node pose) => Vector3.Transform(Vector3.UnitZ, pose.LocalRotation);

    // Angles read back below 360, so the full turn cannot be given as a rotation to start from.
    void Spin(Curve curve, float rate) => MyLocalRotation = Blend(new Vector3(0f, 360f, 0f), Vector3.Zero, curve, rate);

    void PlaceCover(Curve curve, float rate)
    {
        var share = curve.Evaluate(rate);
        Cover.MyLocalPos = QuenmarMath.CalcBezierPos(posList, share);
        Cover.Node.LocalRotation = Rotations.Look(QuenmarMath.CalcBezierPos(directList, share));
    }
}
