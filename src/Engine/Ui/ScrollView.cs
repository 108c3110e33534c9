namespace Pizza.Engine.Ui;

/// <summary>Moves a larger child behind its own rectangle, by drag and by wheel. Disabled, it leaves drags alone.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelSpeed = 600;
    const float GlideFriction = 5;
    const float RestSpeed = 5;
    const float SpeedSmoothing = 0.4f;

    Vector2 dragged;

    /// <summary>A direct child of the view.</summary>
    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; set; }

    public bool IsVertical { get; set; } = true;

    /// <summary>How fast the content glides, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (slack, hidden) = (Slack, Hidden);
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 1);
        }
        set
        {
            // Items added in this same step must count towards the content's size.
            Content.Get<Layout>()?.ArrangeIfChanged();
            Velocity = Vector2.Zero;
            MoveBy(Hidden - value * Slack);
        }
    }

    Vector2 Slack => Content.DrawnSize - Node.Rect().DrawnSize;

    /// <summary>How much of the content lies left of and below the view.</summary>
    Vector2 Hidden => Node.Rect().Rect.Min - Content.Node.LocalPosition.XY() - Content.Rect.Min;

    void IDragHandler.OnDragStart()
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
    }

    void IDragHandler.OnDrag(Vector2 screenDelta)
    {
        var delta = screenDelta / Node.WorldScale.XY();
        dragged += delta;
        MoveBy(delta);
    }

    void IDragHandler.OnDragEnd() => IsDragging = false;

    void IWheelHandler.OnWheel(float notches) => Velocity += new Vector2(notches, -notches) * WheelSpeed;

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, dragged / Clock.StepSeconds, SpeedSmoothing);
            dragged = Vector2.Zero;
            return;
        }

        MoveBy(Velocity * Clock.StepSeconds);
        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * (1 - GlideFriction * Clock.StepSeconds);
    }

    void MoveBy(Vector2 delta)
    {
        var (slack, hidden) = (Slack, Hidden);
        Content.AnchoredPosition += new Vector2(
            IsHorizontal ? Limit(delta.X, hidden.X, slack.X, Content.Pivot.X) : 0,
            IsVertical ? Limit(delta.Y, hidden.Y, slack.Y, Content.Pivot.Y) : 0);
    }

    // Content that is smaller than the view rests against the side its pivot names.
    static float Limit(float delta, float hidden, float slack, float pivot) =>
        hidden - (slack > 0 ? Math.Clamp(hidden - delta, 0, slack) : slack * pivot);
}
