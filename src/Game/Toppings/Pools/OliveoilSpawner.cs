namespace Pizza.Toppings;

/// <summary>A pool of oil drops, which all turn clearer in the oven through the material they share.</summary>
public sealed class OliveoilSpawner : FoodSpawner
{
    const float RawAlpha = 0.22f;
    const float BakedAlpha = 0.085f;

    public required Material OilMat { get; init; }

    public override void Bake() => OilMat.Color = OilMat.Color.WithAlpha(BakedAlpha);

    protected override void OnBegin() => OilMat.Color = OilMat.Color.WithAlpha(RawAlpha);
}
