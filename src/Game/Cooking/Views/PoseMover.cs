namespace Pizza.Cooking;

/// <summary>A world object that glides from pose to pose, one move at a time.</summary>
public abstract class PoseMover : MapObject
{
    readonly PosePath path = new();
    Routine? lerpMoveCor;

    public void LerpMove(Node? middleTrans, Node endTrans, float duration, Action? onFinish = null) =>
        LerpMove(middleTrans, endTrans, null, duration, onFinish);

    public void LerpMove(Node? middleTrans, Node endTrans, Curve? curve, float duration, Action? onFinish = null) =>
        LerpMoveByMiddles(middleTrans is null ? [] : [middleTrans], endTrans, duration, onFinish, curve);

    /// <summary>Starts a move from the current pose; a move that was running stops and never reports its end.</summary>
    public virtual void LerpMoveByMiddles(
        IReadOnlyList<Node> middleList, Node endTrans, float duration, Action? onFinish = null, Curve? curve = null)
    {
        path.Plan(Node, middleList, endTrans);
        Animate(ref lerpMoveCor, duration, curve ?? Curve.Linear, Step, onFinish);
    }

    protected void JumpTo(Node pose)
    {
        Node.Position = pose.Position;
        Node.Forward = pose.Forward;
    }

    void Step(Curve curve, float rate) => path.Place(Node, curve.Evaluate(rate));
}
