namespace Pizza.Toppings;

/// <summary>Drops pieces of a topping where the finger touches the dough; the base of every tool but the ladle.</summary>
public class BaseToppinger : TouchTool, IToppinger
{
    protected const float Reach = 30f;

    const float DropHeight = 3f;
    const float HandMoveSeconds = 0.2f;
    const float HandFollowSeconds = 0.15f;
    const float GaugePerSecond = 4f;
    const float FollowSpeed = 15f;
    const float MaxTilt = 10f;
    const float MaxTurn = 180f;

    /// <summary>A timer value so far past any interval that the next put needs no waiting.</summary>
    const float Overdue = 30f;

    Action<int>? onPutAction;
    TapJudgePoint? aimedPoint;
    bool canPutContinuously;

    public BaseToppingSpawner MySpanwer { get; private set; } = null!;

    /// <summary>Whether the topping hand is shown and follows the puts.</summary>
    public bool UseHand { get; init; } = true;

    /// <summary>The hand; the topping system's unless another is given.</summary>
    public ToppingHand? ToppingHand { get; set; }

    /// <summary>Pieces put so far.</summary>
    public int Count { get; private set; }

    /// <summary>Seconds between puts while the finger is held.</summary>
    public float Duration { get; set; } = 0.22f;

    public int MaxPuttingAmount { get; set; } = 40;

    /// <summary>Called by the put that reaches the maximum, after which the tool ignores touches.</summary>
    public Action? OnFinishAction { get; set; }

    public float PuttedAmountRate => MaxPuttingAmount > 0 ? Scalar.Clamp01((float)Count / MaxPuttingAmount) : 1f;

    /// <summary>Seconds gathered towards the next put.</summary>
    protected float Timer { get; set; }

    /// <summary>The hand, when this tool uses one.</summary>
    protected ToppingHand? Hand => UseHand ? ToppingHand : null;

    public override void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        base.Prepare(group, type, weight);
        MySpanwer.Weight = weight;
    }

    public virtual void OnSelect()
    {
        Node.Active = true;
        StartOperating();
        CanOperate = true;
        if (UseHand)
        {
            ToppingHand ??= ToppingSystem.Instance.MyHand;
            ToppingHand.ShowHand(MySpanwer.PieceTemplate, FilledGaugeCallback);
        }

        Timer = Overdue;
    }

    public virtual void OnRelease()
    {
        StopOperating();
        Hand?.HideHand();
    }

    public void OnFinish()
    {
        if (MyCookMode == CookMode.Order)
        {
            MoveSpawnerToOya();
        }
    }

    void IToppinger.Destroy() => Node.Destroy();

    public virtual Node DisplayObject() => MySpanwer.PieceTemplate.Prototype;

    public virtual Vector3 DisplayPosition() => Vector3.Zero;

    public virtual Vector3 DisplayRotation() => new(0f, 13.21f, -63.2f);

    /// <summary>Hands the pool over to the dough, so that the pieces travel and bake with it.</summary>
    public void MoveSpawnerToOya() => MySpanwer.Node.SetParent(CookingManager.Instance.MyDough.Node);

    public void UpdateToppingTiming(float duration) => Duration = duration;

    /// <summary>Sets who is told the running count after each put.</summary>
    public void UpdateInfo(Action<int>? onPutCallback) => onPutAction = onPutCallback;

    public void FilledGaugeCallback() => canPutContinuously = true;

    /// <summary>Whether a piece may be put under the finger, and the point from which it would fall.</summary>
    public bool CanPut(out Vector3 point)
    {
        point = Vector3.Zero;
        aimedPoint = null;
        if (!TouchesScene(out var target) || Count > MaxPuttingAmount)
        {
            return false;
        }

        var isOrder = MyCookMode == CookMode.Order;
        if (!CastTouch(Reach, isOrder ? Layers.JudgePoint : Layers.Dough, out var hit))
        {
            return false;
        }

        if (isOrder)
        {
            aimedPoint = hit.Node.Get<TapJudgePoint>();
            target = aimedPoint?.Node.Position ?? hit.Point;
        }

        point = target.WithY(DropHeight);
        return true;
    }

    /// <summary>Drops one piece from a point.</summary>
    public void PutTopping(Vector3 point)
    {
        Drop(point, LyingFlat());
        QuenmarVibration.Instance.MediumVibrate();
        IsPutFirst = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MySpanwer = Node.GetInChildren<BaseToppingSpawner>() ?? throw new InvalidOperationException($"{Node.Name} has no pool.");
    }

    protected override void OnFirstFreePut()
    {
        MoveSpawnerToOya();
        base.OnFirstFreePut();
    }

    protected override void OnTapStart()
    {
        Timer = Overdue;
        if (Hand is { NeedlyContinuous: true })
        {
            Hand.ShowGauge();
        }

        if (!CanPut(out var point))
        {
            return;
        }

        PutTopping(point);

        // Before the finish test, which may send the hand away.
        if (Hand is { } hand)
        {
            hand.MoveWorldPos(point, HandMoveSeconds);
            Timer = 0f;
        }

        CheckFinish();
    }

    protected override bool OnTapping(float dt)
    {
        if (Hand is { NeedlyContinuous: false } || !CanPut(out var point))
        {
            return false;
        }

        Timer += dt;
        if (Hand is { } hand)
        {
            hand.MoveWorldPos(point, HandFollowSeconds);
            if (!canPutContinuously)
            {
                hand.UpdateGauge(Scalar.Clamp01(Timer * GaugePerSecond));
                return false;
            }
        }

        if (Timer < Duration)
        {
            return false;
        }

        PutTopping(point);
        Timer -= Duration;
        CheckFinish();
        return true;
    }

    protected override void OnTapEnd()
    {
        if (Hand is { } hand)
        {
            hand.HideGauge();
            canPutContinuously = false;
        }
    }

    protected static bool CastTouch(float distance, LayerMask mask, out Hit hit) =>
        Query.Ray(TapUtility.GetRay(Camera.Main), distance, mask, out hit);

    /// <summary>Whether the finger is on something in the kitchen, and not on the screen's controls.</summary>
    protected static bool TouchesScene(out Vector3 point)
    {
        var isHit = CastTouch(float.PositiveInfinity, LayerMask.All, out var hit);
        point = isHit ? hit.Point : Vector3.Zero;
        return isHit && !QuenmarMath.IsTapOutUI();
    }

    /// <summary>A random turn that leaves a piece nearly level.</summary>
    protected static Vector3 LyingFlat() => new(Rng.Range(0f, MaxTilt), Rng.Range(0f, MaxTurn), Rng.Range(0f, MaxTilt));

    protected static Vector3 Tumbling() => new(Rng.Range(0f, MaxTurn), Rng.Range(0f, MaxTurn), Rng.Range(0f, MaxTurn));

    /// <summary>A random point of the level disc around <paramref name="centre"/>.</summary>
    protected static Vector3 Scatter(Vector3 centre, float radius)
    {
        var offset = Rng.InUnitCircle * radius;
        return centre + new Vector3(offset.X, 0f, offset.Y);
    }

    /// <summary>Moves a part of the tool this step's share of the way to a point.</summary>
    protected static void Follow(MapObject part, Vector3 point) =>
        part.MyWorldPos = Vector3.Lerp(part.MyWorldPos, point, Scalar.Clamp01(FollowSpeed * Clock.Delta));

    /// <summary>Lets a piece fall without counting it.</summary>
    protected void Release(Vector3 point, Vector3 turn)
    {
        var piece = MySpanwer.Spawn();
        piece.Position = point;
        piece.Rotation *= Rotations.FromEuler(turn);
        piece.Require<BaseTopping>().Put();
    }

    /// <summary>Lets a piece fall, counts it and uses up the target point it was aimed at.</summary>
    protected void Drop(Vector3 point, Vector3 turn)
    {
        Release(point, turn);
        Count++;
        aimedPoint?.OnTap();
        aimedPoint = null;

        // Told piece by piece, so that a handful cannot jump over the count that a listener waits for.
        onPutAction?.Invoke(Count);
    }

    /// <summary>What follows each sprinkle of a tool that needs no hold gauge.</summary>
    protected void FinishSprinkle(Vector3 point)
    {
        Hand?.MoveWorldPos(point, HandMoveSeconds);
        Timer = 0f;
        QuenmarVibration.Instance.LightVibrate();
        IsPutFirst = true;
        CheckFinish();
    }

    protected void CheckFinish()
    {
        if (PuttedAmountRate >= 1f && OnFinishAction is { } finish)
        {
            finish();
            CanOperate = false;
        }
    }
}
