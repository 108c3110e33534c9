namespace Pizza.Customers;

/// <summary>A row of dots that marks the current step and comes down to celebrate a cleared one.</summary>
public sealed class StepBar : UIParts
{
    const float Dip = 50f;

    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1f);

    List<StepIcon> dotList = [];
    Action? onFinishAnimation;

    public Vector2 StartAnchorPos { get; init; } = new(0f, 65f);

    public Vector2 EndAnchorPos { get; init; } = new(0f, -150f);

    public void Prepare()
    {
        dotList = [.. Node.GetAllInChildren<StepIcon>(includeInactive: true)];
        dotList.ForEach(dot => dot.Init());
        MovePositionOnAnchor(StartAnchorPos);
    }

    public void UpdateState(int currentIdx)
    {
        for (var i = 0; i < dotList.Count; i++)
        {
            dotList[i].ChangeColor(i == currentIdx ? Color.White : Dimmed);
        }
    }

    /// <summary>A step that ends without being cleared leaves the bar as it is.</summary>
    public void OnFinishStep()
    {
    }

    public void OnClear(int stageId, Action? onFinishAnimation)
    {
        this.onFinishAnimation = onFinishAnimation;
        MovePosition(StartAnchorPos, EndAnchorPos, 0.45f, () => dotList[stageId].OnClear(OnFinishStepAnimation));
    }

    public void OnFinishStepAnimation() =>
        MovePosition(MyAnchoredPos, 0.01f, () =>
            MovePosition(MyAnchoredPos - (Vector2.UnitY * Dip), 0.25f, () =>
                MovePosition(ScaleCurve, StartAnchorPos, 0.3f, onFinishAnimation)));

    protected override void OnActivate()
    {
        base.OnActivate();
        Prepare();
    }
}
