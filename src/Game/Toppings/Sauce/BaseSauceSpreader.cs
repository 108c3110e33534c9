namespace Pizza.Toppings;

/// <summary>The ladle: follows the finger a little above it and paints sauce wherever it passes.</summary>
public sealed class BaseSauceSpreader : TouchTool, IToppinger
{
    /// <summary>The ladle paints this many pixels above the touch, where the finger does not hide it.</summary>
    public const float AimAboveTouch = 150f;

    /// <summary>Touches below this share of the screen's height belong to the topping list.</summary>
    public const float ListZone = 0.3f;

    const float Reach = 100f;
    const float SauceRadius = 0.9f;
    const float SlideDistance = 10f;
    const float SlideSeconds = 0.5f;
    const float TiltSeconds = 0.15f;
    const float LevelSeconds = 0.25f;
    const float HolidayBrushScale = 0.8f;

    /// <summary>The widest gap left between two stamps of a stroke.</summary>
    const float StampGap = 0.25f;

    static readonly Vector3 HoldOffset = new(0f, 0.4f, -1.82f);
    static readonly Vector3 PouringTilt = new(15f, 0f, -30f);

    Vector3? lastStamp;
    bool isLeaving;

    public required Brush Brush { get; init; }
    public required MapObject MyModel { get; init; }

    /// <summary>Touches the sauce judgement's points while the finger is down.</summary>
    public required Collider SauceTriggerCollider { get; init; }

    /// <summary>What the sauce looks like.</summary>
    public required Texture MainTex { get; init; }

    public override void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        base.Prepare(group, type, weight);
        SauceTriggerCollider.Enabled = false;
    }

    public void OnSelect()
    {
        if (IsActive && isLeaving)
        {
            Enter();
        }

        Activate();
        StartOperating();
    }

    public void OnRelease()
    {
        StopOperating();
        StopAllRoutines();
        LiftLadle();
        MyModel.StopAllRoutines();
        MyModel.UpdateLocalRotation(Vector3.Zero);
        isLeaving = true;
        SlideOut(SlideDistance, SlideSeconds, Deactivate);
    }

    public void OnFinish()
    {
    }

    void IToppinger.Destroy() => Node.Destroy();

    public Node DisplayObject() => MyModel.Node;

    public Vector3 DisplayPosition() => new(-0.0255f, -0.0238f, -0.0762f);

    public Vector3 DisplayRotation() => new(-16.7f, 16.2f, 109.276f);

    /// <summary>Has the dough bring this sauce's layer to the front, when the ladle is over the table.</summary>
    public void PrepareSurface()
    {
        if (CastAim(Layers.DoughTable, out _))
        {
            CookingManager.Instance.MyDough.SurfaceManager.UpdateFrontSauceSurface(MyType, MainTex, SauceRadius);
        }
    }

    /// <summary>Whether a paintable layer lies in the middle of the table. It paints nothing.</summary>
    public bool PaintAll() =>
        Query.Ray(Vector3.UnitY, -Vector3.UnitY, Reach, Layers.SauceSurface, out var hit)
        && hit.Node.Get<SauceSurface>()?.PaintMainTexture is not null;

    /// <summary>Stamps one huge blot under the ladle.</summary>
    public bool PaintHoliday()
    {
        if (!CastAim(Layers.SauceSurface, out var hit) || hit.Node.Get<SauceSurface>() is not { } surface)
        {
            return false;
        }

        Brush.Scale = HolidayBrushScale;
        surface.Draw(Brush, hit.Point);
        return true;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Enter();
    }

    protected override void OnTapStart()
    {
        Tilt(PouringTilt, TiltSeconds);
        QuenmarVibration.Instance.MediumVibrate();
        StopAllRoutines();
        DipLadle();
    }

    protected override bool OnTapping(float dt)
    {
        var from = lastStamp;
        lastStamp = null;
        if (TapUtility.GetTouchPosition().Y < ListZone * Screen.Height)
        {
            return false;
        }

        if (!CastAim(Layers.SauceSurface, out var hit))
        {
            if (CastAim(Layers.DoughTable, out var table))
            {
                MoveWorldPos(table.Point + HoldOffset);
            }

            return false;
        }

        if (hit.Node.Get<SauceSurface>() is not { } surface)
        {
            return false;
        }

        Stroke(surface, from ?? hit.Point, hit.Point);
        IsPutFirst = true;
        MoveWorldPos(hit.Point + HoldOffset);
        return true;
    }

    protected override void OnTapEnd()
    {
        LiftLadle();
        Tilt(Vector3.Zero, LevelSeconds);
    }

    static bool CastAim(LayerMask mask, out Hit hit)
    {
        var ray = Camera.Main.ScreenToRay(TapUtility.GetTouchPosition() + new Vector2(0f, AimAboveTouch));
        return Query.Ray(ray, Reach, mask, out hit);
    }

    void Enter()
    {
        isLeaving = false;
        ChangeScale(Vector3.One);
        MyModel.UpdateLocalRotation(Vector3.Zero);
        SlideIn(SlideDistance, SlideSeconds, () =>
        {
            if (TapUtility.GetTouchInfo() is TouchInfo.Began or TouchInfo.Moved or TouchInfo.Stationary)
            {
                DipLadle();
            }
        });
    }

    void Tilt(Vector3 angles, float seconds)
    {
        // Angles are read back in [0, 360), from where a small turn would take the long way round.
        var now = MyModel.MyLocalRotation;
        MyModel.UpdateLocalRotation(now - Vector3.Round(now / 360f) * 360f, angles, seconds);
    }

    void DipLadle()
    {
        lastStamp = null;
        SauceTriggerCollider.Enabled = true;
        PrepareSurface();
    }

    void LiftLadle()
    {
        lastStamp = null;
        SauceTriggerCollider.Enabled = false;
    }

    /// <summary>Stamps all the way between two points, so that a fast stroke leaves no gaps.</summary>
    void Stroke(SauceSurface surface, Vector3 from, Vector3 to)
    {
        var stamps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / StampGap));
        for (var i = 1; i <= stamps; i++)
        {
            surface.Draw(Brush, Vector3.Lerp(from, to, (float)i / stamps));
        }

        lastStamp = to;
    }
}
