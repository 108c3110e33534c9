/*
 * While a touch is held, each step past a short warm-up drops shreds under the finger, draws the
 * grater and its block after it, and shrinks the block by the share already put, until CheckFinish
 * ends the work.
 */
namespace Pizza.Toppings;

/// <summary>A grater that follows the finger and rubs its shrinking block by itself.</summary>
public sealed class CheddarCheeseToppinger : BaseGraterToppinger
{
    const int MaxShreds = 400;
    const float WarmUpSeconds = 0.05f;
    const float ShredHeight = 4f;
    const float GraterHeight = 4.5f;
    const float RubReach = 0.5f;
    const float RubSpeed = 25f;

    public override void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        base.Prepare(group, type, weight);
        MaxPuttingAmount = MaxShreds;
        StockShreds();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        HideGrater();
    }

    protected override bool OnTapping(float dt)
    {
        Timer += dt;
        if (Timer < WarmUpSeconds || !TouchesScene(out var point) || Count > MaxPuttingAmount)
        {
            return false;
        }

        if (IsStrongBeat())
        {
            QuenmarVibration.Instance.LightVibrate();
        }

        DropShreds(point.WithY(ShredHeight));
        IsPutFirst = true;

        var above = point.WithY(GraterHeight);
        Follow(Grater, above);
        // The sine swings the block up to 0.5 to either side of the grater, and 25 radians a
        // second make about four rubs a second.
        Follow(CheeseObj, above + Vector3.UnitX * (RubReach * MathF.Sin(RubSpeed * Clock.Time)));
        // With 100 of 400 shreds counted, the block is drawn at 0.75 of its full size.
        CheeseObj.MyScale = new Vector3(1f - PuttedAmountRate);
        CheckFinish();
        return true;
    }
}
