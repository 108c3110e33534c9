/*
 * Wraps a node and its screen rectangle so that panels can switch it and callers can move, turn or
 * fade it. Each timed call stores its start and end values, then starts a routine in a slot; the
 * overload taking a curve and a rate is that routine's step. Moves along the anchor and in world
 * space share one slot and one pair of end points, so starting either stops the other.
 */
namespace Pizza.Framework;

/// <summary>The base of every screen element: activation, and animated position, scale, rotation and transparency.</summary>
public class UIParts : AnimatedComponent
{
    Vector3 startAngle;
    Vector3 endAngle;
    float startAlpha;
    float endAlpha;
    /// <summary>
    /// Separate from the three slots that StopAllRoutines stops, so a fade runs on through that
    /// call.
    /// </summary>
    Routine? alphaCor;

    /// <summary>
    /// Width and Height are copies taken at creation and in ChangeSize; setting the rectangle's
    /// size directly does not update them.
    /// </summary>
    public float Width { get; set; }

    public float Height { get; set; }

    public UiRect RectTrans => field ??= Node.Rect();

    public Vector2 MyAnchoredPos => RectTrans.AnchoredPosition;

    public Vector3 LocalScale => Node.LocalScale;

    public virtual void ChangeColor(Color color) { }

    /// <summary>Runs <see cref="OnActivate"/> every time, also on a part that is active already.</summary>
    public virtual void Activate()
    {
        if (CanActivate())
        {
            // The node goes on before the hook, so OnActivate works on a switched-on node.
            // Deactivate mirrors this and runs its hook before the node goes off.
            Node.Active = true;
            OnActivate();
        }
    }

    public virtual void Deactivate()
    {
        OnDeactivate();
        Node.Active = false;
    }

    public void ChangeSize(Vector2 newSize)
    {
        (Width, Height) = (newSize.X, newSize.Y);
        RectTrans.Size = newSize;
    }

    public void ChangeWidth(int width) => ChangeSize(new Vector2(width, RectTrans.Size.Y));

    /// <summary>Puts the part on top of a parent's other children, also when it is one of them already.</summary>
    public void SetParent(Node? parent)
    {
        Node.SetParent(parent);
        Node.SiblingIndex = int.MaxValue;
    }

    /// <summary>Jumps to a point of the screen. The timed overloads move the anchored position instead.</summary>
    public void MovePosition(Vector2 idealPos) => Node.Position = idealPos.ToVector3();

    public void MovePositionOnAnchor(Vector2 idealPos) => RectTrans.AnchoredPosition = idealPos;

    public void MovePositionOnAnchor(Vector3 idealPos)
    {
        MovePositionOnAnchor(idealPos.XY());
        // The anchored position carries only x and y, so the depth is written separately.
        Node.LocalPosition = Node.LocalPosition.WithZ(idealPos.Z);
    }

    public void MoveLocalPosition(Vector2 idealPos) => Node.LocalPosition = idealPos.ToVector3();

    public void MovePosition(Vector2 idealPos, float duration, Action? onFinish = null) =>
        MovePosition(MovementCurve, idealPos, duration, onFinish);

    public void MovePosition(Vector2 from, Vector2 idealPos, float duration, Action? onFinish = null)
    {
        // The timed overload starts from wherever the part stands, so the jump to the starting
        // point has to come first.
        MovePositionOnAnchor(from);
        MovePosition(MovementCurve, idealPos, duration, onFinish);
    }

    public void MovePosition(Curve curve, Vector2 idealPos, float duration, Action? onFinish = null)
    {
        (startPos, endPos) = (MyAnchoredPos.ToVector3(), idealPos.ToVector3());
        Animate(ref movementCor, duration, curve, MovePosition, onFinish);
    }

    public void MovePosition(Curve curve, float currentRate) => MovePositionOnAnchor(Blend(startPos, endPos, curve, currentRate).XY());

    public void MoveWorldPosition(Curve curve, Vector2 idealPos, float duration, Action? onFinish = null)
    {
        (startPos, endPos) = (MyWorldPos, idealPos.ToVector3());
        Animate(ref movementCor, duration, curve, MoveWorldPosition, onFinish);
    }

    /// <summary>
    /// Only x and y of the blend reach the node; the depth in the stored start position is not
    /// carried over.
    /// </summary>
    public void MoveWorldPosition(Curve curve, float currentRate) => MovePosition(Blend(startPos, endPos, curve, currentRate).XY());

    public void Rotate(Vector3 idealAngle) => Node.LocalEuler = idealAngle;

    public void Rotate(float idealDeg, float duration, Action? onFinish = null) => Rotate(RotationCurve, idealDeg, duration, onFinish);

    public void Rotate(Curve curve, float idealDeg, float duration, Action? onFinish = null) =>
        Turn(curve, Node.LocalEuler.Z, idealDeg, duration, onFinish);

    /// <summary>
    /// Three numbers mean start, end and duration, while two mean target and duration: Rotate(0,
    /// 90, 1) turns from 0 to 90 degrees in a second, and Rotate(90, 1) starts at the current
    /// angle.
    /// </summary>
    public void Rotate(float sAngle, float eAngle, float duration, Action? onFinish = null) =>
        Turn(RotationCurve, sAngle, eAngle, duration, onFinish);

    public void Rotate(Curve curve, float currentRate) => Rotate(Blend(startAngle, endAngle, curve, currentRate));

    /// <summary>
    /// Needs an AlphaGroup on this very node. Without one nothing changes, yet a timed fade still
    /// runs its full time and calls back.
    /// </summary>
    public void ChangeCanvasAlpha(float sValue) => Get<AlphaGroup>()?.Alpha = sValue;

    public void ChangeCanvasAlpha(float sValue, float eValue, float duration, Action? onFinish = null)
    {
        (startAlpha, endAlpha) = (sValue, eValue);
        Animate(ref alphaCor, duration, Curve.Linear, ChangeCanvasAlpha, onFinish);
    }

    public void ChangeCanvasAlpha(Curve curve, float currentRate) =>
        ChangeCanvasAlpha(Scalar.Lerp(startAlpha, endAlpha, TimedChange.Ease(curve, currentRate)));

    protected override void OnCreate()
    {
        (Width, Height) = (RectTrans.Size.X, RectTrans.Size.Y);
        // Set even if the part is then hidden on creation. Panel deactivates only active parts as
        // it begins, so without this it would leave the part's node on.
        IsActive = true;
        base.OnCreate();
    }

    protected virtual void OnActivate() => IsActive = true;

    protected virtual void OnDeactivate() => IsActive = false;

    void Turn(Curve curve, float fromDeg, float toDeg, float duration, Action? onFinish)
    {
        (startAngle, endAngle) = (Node.LocalEuler.WithZ(fromDeg), Node.LocalEuler.WithZ(toDeg));
        Animate(ref rotationCor, duration, curve, Rotate, onFinish);
    }
}
