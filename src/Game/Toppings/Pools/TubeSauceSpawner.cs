namespace Pizza.Toppings;

/// <summary>A pool of sauce ribbons, which know by themselves how to bake.</summary>
public sealed class TubeSauceSpawner : FoodSpawner
{
    public override void Bake() => ForEachPooled(piece => piece.Bake());
}
