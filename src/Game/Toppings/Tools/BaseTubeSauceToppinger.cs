namespace Pizza.Toppings;

/// <summary>A squeeze bottle that draws one ribbon of sauce for each stroke of the finger.</summary>
public sealed class BaseTubeSauceToppinger : BaseToppinger
{
    const float SlideDistance = 12f;
    const float SlideSeconds = 0.5f;
    const float SpinDegreesPerSecond = 400f;
    const float MinStepSquared = 0.025f;

    BaseTubeSauce? currentSauce;
    Vector3 departurePos;

    public required MapObject Bottle { get; init; }
    public required Node BottleModel { get; init; }
    public float LineWidth { get; init; } = 0.3f;

    /// <summary>Whether the bottle spins while it draws.</summary>
    public bool ShowAnimation { get; init; }

    static LayerMask Drawable => Layers.Dough | Layers.Topping;

    public override void OnSelect()
    {
        base.OnSelect();
        Bottle.Activate();
        SlideIn(SlideDistance, SlideSeconds);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        currentSauce = null;
        SlideOut(SlideDistance, SlideSeconds, Bottle.Deactivate);
    }

    public override Node DisplayObject() => Bottle.Node;

    public override Vector3 DisplayPosition() => new(-0.0925f, -0.0253f, 0.1454f);

    public override Vector3 DisplayRotation() => new(-26.916f, -99.89f, 92.01701f);

    public void UpdateModelPosition(Vector3 point, bool isDraw)
    {
        Follow(Bottle, point);
        if (isDraw && ShowAnimation)
        {
            BottleModel.LocalRotation *= Rotations.AngleAxis(SpinDegreesPerSecond * Clock.Delta, Vector3.UnitY);
        }
    }

    protected override void OnTapStart()
    {
        // Otherwise a stroke that starts off the dough would be joined to the end of the last one.
        currentSauce = null;
        base.OnTapStart();

        // The base put may have finished the step, and a finished tool must stay deaf.
        if (!CanOperate || !CastTouch(Reach, Drawable, out var hit))
        {
            return;
        }

        currentSauce = MySpanwer.Spawn().Require<BaseTubeSauce>();
        currentSauce.Init(LineWidth);
        departurePos = hit.Point;
    }

    protected override bool OnTapping(float dt)
    {
        if (!CastTouch(Reach, Drawable, out var hit))
        {
            if (CastTouch(Reach, Layers.DoughTable, out var table))
            {
                UpdateModelPosition(table.Point, isDraw: false);
            }

            return false;
        }

        if (QuenmarMath.IsTapOutUI())
        {
            return false;
        }

        if (currentSauce is null)
        {
            OnTapStart();
        }

        if (currentSauce is null)
        {
            return false;
        }

        PutSauce(currentSauce, hit.Point);
        UpdateModelPosition(hit.Point, isDraw: true);
        IsPutFirst = true;
        return true;
    }

    void PutSauce(BaseTubeSauce ribbon, Vector3 position)
    {
        if (!ribbon.IsMakeMesh)
        {
            var heading = (position - departurePos).Normalized();
            ribbon.AddFirstPoint(departurePos, heading);
            ribbon.AddPoint(position, heading);
            return;
        }

        // Halving each change of height lets the ribbon flow over the edges of the toppings.
        var prev = ribbon.GetPrevPos();
        position.Y = (position.Y + prev.Y) * 0.5f;
        var forward = position - prev;
        if (forward.LengthSquared() >= MinStepSquared)
        {
            ribbon.AddPoint(position, forward.Normalized());
        }
    }
}
