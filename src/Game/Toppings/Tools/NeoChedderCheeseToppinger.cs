/*
 * A held finger drags the cheese block inside a small rectangle, and only steps with enough
 * movement drop shreds. The share already put drives the rest: where the next shreds fall, how far
 * the block has dissolved and how low it sits. OnTapStart records the touch position from which
 * DragBlock measures the first move, and DragBlock renews it on each call. PopAll works apart from
 * this and leaves the count alone.
 */
namespace Pizza.Toppings;

/// <summary>The grater over the pizza: rubbing the block to and fro lets shreds fall along a spiral.</summary>
public sealed class NeoChedderCheeseToppinger : BaseGraterToppinger
{
    const int MaxShreds = 300;
    const float SlideDistance = 15f;
    const float SlideSeconds = 0.8f;
    const float LingerSeconds = 0.4f;
    const float DragFactor = 0.4f;
    const float MinDragSquared = 2f;
    const float SpiralRadius = 2f;
    const float SpiralDegrees = 1080f;
    const float FullBlockHeight = 6.3f;
    const float BlockWear = 1.9f;
    const int PopRings = 8;
    const int PopsPerRing = 30;
    const float PopRingGap = 0.5f;
    const float PopHeight = 1f;

    static readonly Vector2 BlockMin = new(-1.95f, 0.75f);
    static readonly Vector2 BlockMax = new(1.75f, 2.6f);

    Renderer? cheeseRenderer;
    Vector2 prevPos;

    public override void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        base.Prepare(group, type, weight);
        cheeseRenderer = CheeseObj.Node.GetInChildren<Renderer>();
        cheeseRenderer?.OwnMaterial.Dissolve = 0f;
        MaxPuttingAmount = MaxShreds;
        StockShreds();
    }

    public override void OnSelect()
    {
        base.OnSelect();
        SlideIn(SlideDistance, SlideSeconds);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        // Moving to its own position is a pause of 0.4 seconds; the slide starts when it ends, and
        // the grater is hidden only after the slide.
        MoveWorldPos(MyWorldPos, LingerSeconds, () => SlideOut(SlideDistance, SlideSeconds, HideGrater));
    }

    public override Node DisplayObject() => CheeseObj.Node;

    public override Vector3 DisplayPosition() => new(-0.031f, -0.0029f, -0.0094f);

    public override Vector3 DisplayRotation() => new(175.3f, 55.3f, -111.4f);

    /// <summary>Covers the dough with cheese at once, without counting it.</summary>
    public void PopAll()
    {
        for (var ring = 0; ring < PopRings; ring++)
        {
            for (var k = 0; k < PopsPerRing; k++)
            {
                // Ring 0 has radius 0, so its 30 pieces fall at the centre; the last ring lies at
                // 7 * 0.5 = 3.5, for 240 pieces in all.
                var spot = QuenmarMath.DegToVec(k * 360f / PopsPerRing) * (ring * PopRingGap);
                Release(new Vector3(spot.X, PopHeight, spot.Y), Tumbling());
            }
        }
    }

    protected override void OnTapStart()
    {
        base.OnTapStart();
        // Without this, the first move would be measured from the end of the previous stroke and
        // the block would jump.
        prevPos = TapUtility.GetTouchPosition();
    }

    protected override bool OnTapping(float dt)
    {
        if (QuenmarMath.IsTapOutUI())
        {
            return false;
        }

        // Runs before the rubbing test, so the block also follows moves too small to drop shreds,
        // those under about 1.4 pixels a step.
        var delta = DragBlock(dt);
        var isRubbing = TapUtility.GetTouchInfo() == TouchInfo.Moved && delta.LengthSquared() >= MinDragSquared;
        if (!isRubbing || Count >= MaxPuttingAmount || !TouchesScene(out _))
        {
            return false;
        }

        var rate = PuttedAmountRate;
        // The angle grows with the share put while the radius stays 2, so the spot goes round the
        // tool's centre three times; 75 of 300 shreds give 270 degrees.
        var spot = MyWorldPos.XZ() + QuenmarMath.DegToVec(rate * SpiralDegrees) * SpiralRadius;
        DropShreds(new Vector3(spot.X, Grater.MyWorldPos.Y, spot.Y));
        cheeseRenderer?.OwnMaterial.Dissolve = rate;
        // The block sinks from 6.3 when nothing is put to 4.4 at the maximum, so that wear shows
        // as lost height.
        CheeseObj.MyLocalPos = CheeseObj.MyLocalPos.WithY(FullBlockHeight - BlockWear * rate);
        CheckFinish();
        IsPutFirst = true;
        Rasp();
        return true;
    }

    /// <summary>Moves the block with the finger and gives the finger's move in pixels.</summary>
    Vector2 DragBlock(float dt)
    {
        var touch = TapUtility.GetTouchPosition();
        var delta = touch - prevPos;
        prevPos = touch;

        var block = CheeseObj.MyLocalPos;
        // Screen X and Y drive local X and Z: 50 pixels in a step of 0.02 seconds move the block
        // 0.4, unless the rectangle's edge stops it.
        var moved = Vector2.Clamp(block.XZ() + delta * dt * DragFactor, BlockMin, BlockMax);
        CheeseObj.MyLocalPos = new Vector3(moved.X, block.Y, moved.Y);
        return delta;
    }

    void Rasp()
    {
        if (IsStrongBeat())
        {
            QuenmarVibration.Instance.MediumVibrate();
        }
        else
        {
            QuenmarVibration.Instance.LightVibrate();
        }
    }
}
