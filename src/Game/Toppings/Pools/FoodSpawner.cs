namespace Pizza.Toppings;

/// <summary>A pool of ordinary pieces, which bake to another material or another model.</summary>
public class FoodSpawner : BaseToppingSpawner
{
    public BakedType BakedType { get; init; }
    public Material? MeltedMat { get; init; }
    public Template? BakedObjTemplate { get; init; }

    public override void Bake()
    {
        if (BakedType == BakedType.Model && BakedObjTemplate is { } model)
        {
            ForEachPooled(piece => piece.Bake(model));
        }
        else if (BakedType == BakedType.Material && MeltedMat is { } material)
        {
            ForEachPooled(piece => piece.Bake(material));
        }
    }
}
