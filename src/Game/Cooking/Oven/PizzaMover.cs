namespace Pizza.Cooking;

/// <summary>The paddle, which carries the pizza from the table into the oven.</summary>
public sealed class PizzaMover : PoseMover
{
    Node? paddleModel;
    Vector3 orgPos;

    /// <summary>Under the pizza on the table.</summary>
    public required Node DiningPoint { get; init; }

    public required Node KamadoMiddlePoint { get; init; }

    /// <summary>Inside the oven.</summary>
    public required Node KamadoPoint { get; init; }

    /// <summary>The easing of the shortened trip.</summary>
    public required Curve ToKamdaCurve { get; init; }

    public MoverHandle MyHandle => Require<MoverHandle>();

    public override void LerpMoveByMiddles(
        IReadOnlyList<Node> middleList, Node endTrans, float duration, Action? onFinish = null, Curve? curve = null)
    {
        Stop(movementCor);
        base.LerpMoveByMiddles(middleList, endTrans, duration, onFinish, curve);
    }

    public void MoveToDining(Action? onFinish, float duration)
    {
        MyWorldPos = orgPos;
        LerpMove(null, DiningPoint, duration, onFinish);
    }

    public void MoveToKama(float duration, Action? onFinish = null) => MoveToKama(duration, false, onFinish);

    public void MoveToKama(float duration, bool useAnimationCurve, Action? onFinish = null) =>
        LerpMove(KamadoMiddlePoint, KamadoPoint, useAnimationCurve ? ToKamdaCurve : null, duration, onFinish);

    /// <summary>Slides straight back in along the oven floor, under the pizza, from where the paddle waited.</summary>
    public void SlideUnder(float duration, Action? onFinish = null) => LerpMove(null, KamadoPoint, duration, onFinish);

    /// <summary>Skips ahead to the last stretch of the way into the oven.</summary>
    public void MoveToKamaFromTheMiddle(float duration, Action? onFinish = null)
    {
        MyWorldPos = (KamadoMiddlePoint.Position + KamadoPoint.Position) / 2f;
        MyForward = (KamadoMiddlePoint.Forward + KamadoPoint.Forward) / 2f;
        LerpMove(null, KamadoPoint, duration, onFinish);
    }

    /// <summary>Holds still. This counts as a move, so the next move cancels it and what was to follow it.</summary>
    public void Stay(float duration, Action onFinish) => MoveWorldPos(MyWorldPos, duration, onFinish);

    /// <summary>Puts on the current skin.</summary>
    public void UpdateSkin() => Wear(SkinDataManager.Instance.GetCurrentSkin(SkinGroup.Paddle)!);

    /// <summary>Puts on a new skin and makes it the current one.</summary>
    public void UpdateSkin(Template newPaddle, int id)
    {
        Wear(newPaddle);
        SkinDataManager.Instance.UpdateCurrentSkin(SkinGroup.Paddle, new SkinData(SkinGroup.Paddle, id, 0));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        orgPos = MyWorldPos;
        UpdateSkin();
    }

    void Wear(Template skin)
    {
        paddleModel?.Destroy();
        paddleModel = skin.Instantiate(Node);
        paddleModel.LocalPosition = Vector3.Zero;
        paddleModel.LocalRotation = Quaternion.Identity;
        paddleModel.LocalScale = Vector3.One;
    }
}
