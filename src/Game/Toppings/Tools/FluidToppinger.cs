/*
 * Drops fall at a fixed interval while a touch is held over a valid target, and the bottle trails
 * the finger over the rest of the scene too. OnSelect slides the tool in, with touches ignored
 * until it arrives, and OnRelease slides it away before the bottle is deactivated.
 */
namespace Pizza.Toppings;

/// <summary>A bottle that follows the finger and drips.</summary>
public sealed class FluidToppinger : BaseToppinger
{
    const float SlideDistance = 10f;
    const float SlideSeconds = 0.5f;
    const float Interval = 0.075f;
    const int MaxDrops = 150;
    const float BottleHeight = 4.5f;

    public required MapObject Bottle { get; init; }

    public override void OnSelect()
    {
        base.OnSelect();
        Bottle.Activate();
        SlideIn(SlideDistance, SlideSeconds, () => Duration = Interval);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        SlideOut(SlideDistance, SlideSeconds, Bottle.Deactivate);
    }

    public override Node DisplayObject() => Bottle.Node;

    public override Vector3 DisplayPosition() => new(-0.004f, -0.008f, 0.157f);

    public override Vector3 DisplayRotation() => new(47.6f, 146.34f, 31.7f);

    protected override void OnTapStart()
    {
        base.OnTapStart();
        // Set again on each touch, so a value given through UpdateToppingTiming lasts no longer
        // than the next one.
        Duration = Interval;

        // A judgement that waits for the finish has set a maximum of its own.
        if (OnFinishAction is null)
        {
            MaxPuttingAmount = MaxDrops;
        }
    }

    protected override bool OnTapping(float dt)
    {
        Timer += dt;
        if (!TouchesScene(out var touched))
        {
            return false;
        }

        Follow(Bottle, touched.WithY(BottleHeight));
        if (Timer < Duration || !CanPut(out var point))
        {
            return false;
        }

        Drop(point, Vector3.Zero);
        // Clearing Timer discards time gathered off the dough; subtracting Duration would leave a
        // backlog that lets a drop fall on every step.
        Timer = 0f;
        IsPutFirst = true;
        CheckFinish();
        return true;
    }
}
