namespace Pizza.Toppings;

/// <summary>A pool of pepper rings, which bake to two materials.</summary>
public sealed class GreenPepperSpawner : FoodSpawner
{
    public required Material MeltedMat2 { get; init; }

    public override void Bake() => ForEachPooled(piece => piece.Bake(MeltedMat ?? MeltedMat2, MeltedMat2));
}
