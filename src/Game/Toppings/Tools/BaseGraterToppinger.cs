namespace Pizza.Toppings;

/// <summary>A grater with a block of cheese on it.</summary>
public abstract class BaseGraterToppinger : BaseToppinger
{
    const int MaxShredsPerStep = 4;

    bool haptic;

    public required MapObject Grater { get; init; }
    public required MapObject CheeseObj { get; init; }

    /// <summary>How far the shreds scatter around the point they are aimed at.</summary>
    public float SpreadHalfRadius { get; init; } = 3f;

    public override void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        base.Prepare(group, type, weight);
        ShowGrater();
    }

    public override void OnSelect()
    {
        base.OnSelect();
        ShowGrater();
    }

    protected override void OnTapStart() => Timer = 1f;

    protected override void OnTapEnd()
    {
    }

    /// <summary>Builds the shreds of a whole block ahead, once the tool knows how many it lets fall.</summary>
    protected void StockShreds() => (MySpanwer as ChedderCheeseSpawner)?.Stock(MaxPuttingAmount + MaxShredsPerStep);

    protected void HideGrater()
    {
        Grater.Deactivate();
        CheeseObj.Deactivate();
    }

    /// <summary>Drops a few shreds around a point.</summary>
    protected void DropShreds(Vector3 centre)
    {
        for (var left = Rng.Range(1, MaxShredsPerStep + 1); left > 0; left--)
        {
            Drop(Scatter(centre, SpreadHalfRadius), Tumbling());
        }
    }

    /// <summary>True on every second call, which makes the vibration rasp.</summary>
    protected bool IsStrongBeat()
    {
        haptic = !haptic;
        return !haptic;
    }

    void ShowGrater()
    {
        Grater.Activate();
        CheeseObj.Activate();
    }
}
