namespace Pizza.Cooking;

/// <summary>Carries the camera between the shop's named views.</summary>
public sealed class CameraMover : PoseMover
{
    const float InstantZoomSeconds = 0.01f;

    // Beyond this the followed pizza counts as resting where the goal view shows it.
    const float RestDistance = 0.01f;

    Node? followed;
    Vector3 followedRest;
    float followSeconds;
    float followDuration;

    public required ViewFitter ViewFitter { get; init; }

    public required Curve MovingCurveToPlace { get; init; }

    /// <summary>The room, with the customers.</summary>
    public required Node HomePoint { get; init; }

    public required Node ItemViewerPoint { get; init; }

    /// <summary>The work table.</summary>
    public required Node PlacePoint { get; init; }

    public required Node OnlyCheesePoint { get; init; }

    public required Node KamadoMiddlePoint { get; init; }

    /// <summary>In front of the oven.</summary>
    public required Node KamadoPoint { get; init; }

    public required Node LookinPoint { get; init; }

    public required Node LookBakeMiddlePizzaPoint { get; init; }

    /// <summary>Watching the pizza bake.</summary>
    public required Node LookBakePizzaPoint { get; init; }

    /// <summary>Above the finished pizza.</summary>
    public required Node GoalPoint { get; init; }

    public required Node ChestRoomPoint { get; init; }

    public void MoveToHome(float duration, Action? onFinish = null)
    {
        LerpMove(null, HomePoint, MovingCurveToPlace, duration, onFinish);
        ViewFitter.ChangeToRoomView(duration);
    }

    /// <summary>Moves to the work table; without a duration it jumps there and does not call back.</summary>
    public void MoveToPlace(float duration, Action? onFinish = null)
    {
        if (duration <= 0f)
        {
            JumpTo(PlacePoint);
            ViewFitter.Focus(InstantZoomSeconds);
            return;
        }

        LerpMove(null, PlacePoint, MovingCurveToPlace, duration, onFinish);
        ViewFitter.Focus(duration);
    }

    public void MoveToMiddlePlace(float duration, Action? onFinish = null) =>
        LerpMove(null, OnlyCheesePoint, MovingCurveToPlace, duration, onFinish);

    public void MoveToChestRoom(float duration) => LerpMove(null, ChestRoomPoint, MovingCurveToPlace, duration);

    public void MoveToKamado(float duration, Action? onFinish = null) => LerpMove(KamadoMiddlePoint, KamadoPoint, duration, onFinish);

    public void LookInKamado(float duration, Action? onFinish = null) => LerpMove(null, LookinPoint, duration, onFinish);

    public void MoveToGoal(float duration, Action? onFinish = null) => LerpMove(LookBakeMiddlePizzaPoint, GoalPoint, duration, onFinish);

    /// <summary>
    /// Moves to the goal while turning to keep <paramref name="pizza"/> where the goal view shows it once it rests at
    /// <paramref name="rest"/>, so that the pizza stays in view while it is still in the oven and on its way out.
    /// </summary>
    public void MoveToGoal(float duration, Node pizza, Vector3 rest, Action? onFinish = null)
    {
        MoveToGoal(duration, onFinish);
        (followed, followedRest, followSeconds, followDuration) = (pizza, rest, 0f, duration);
    }

    public void MoveInKamado(float duration, Action? onFinish = null) =>
        LerpMove(LookBakeMiddlePizzaPoint, LookBakePizzaPoint, duration, onFinish);

    public void MoveInKamadoDirect(float duration, Action? onFinish = null) =>
        LerpMoveByMiddles([KamadoMiddlePoint, LookBakeMiddlePizzaPoint], LookBakePizzaPoint, duration, onFinish);

    public void MoveInKamadoDirectByDirect(float duration, Action? onFinish = null) => MoveInKamadoDirect(duration, onFinish);

    public void MoveToHomeInTheMoment(Action? onFinish = null)
    {
        JumpTo(HomePoint);
        ViewFitter.ChangeToRoomView(0f);
        onFinish?.Invoke();
    }

    public void MoveToItemViewer()
    {
        JumpTo(ItemViewerPoint);
        ViewFitter.Focus(InstantZoomSeconds);
    }

    public void MoveToGoalInTheMoment()
    {
        followed = null;
        JumpTo(GoalPoint);
    }

    public void MoveToKamadoInTheMoment() => JumpTo(LookBakePizzaPoint);

    /// <summary>Widens the view to <paramref name="amount"/> degrees more than the work view.</summary>
    public void ZoomOut(float duration, int amount) =>
        CameraProvider.Instance.PlayAction(CameraFunctionType.ZOOM_OUT, [duration, ViewFitter.OrgView + amount]);

    public override void LerpMoveByMiddles(
        IReadOnlyList<Node> middleList, Node endTrans, float duration, Action? onFinish = null, Curve? curve = null)
    {
        followed = null;
        base.LerpMoveByMiddles(middleList, endTrans, duration, onFinish, curve);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CameraProvider.Instance.ResistMover(this);
    }

    // After the move has placed the camera for this frame, so the turn towards the pizza is laid over the path's facing.
    protected override void OnLateUpdate()
    {
        if (!followed.IsAlive())
        {
            followed = null;
            return;
        }

        followSeconds += Clock.Delta;
        var share = TimedChange.Ease(Curve.EaseInOut, Scalar.Clamp01(followSeconds / followDuration));
        var turn = Rotations.FromTo((followedRest - Node.Position).Normalized(), (followed.Position - Node.Position).Normalized());
        var aim = Vector3.Transform(GoalPoint.Forward, turn);
        Node.Forward = Vector3.Lerp(Node.Forward, aim, share).Normalized();
        if (share >= 1f && Vector3.Distance(followed.Position, followedRest) < RestDistance)
        {
            followed = null;
        }
    }
}
