namespace Pizza.Toppings;

/// <summary>A pool of cheese, whose pieces melt and so are never used again.</summary>
public class CheeseSpanwer : BaseToppingSpawner
{
    public required Material MeltedMat { get; init; }

    public override void Bake()
    {
        ForEachPooled(piece => piece.Bake(MeltedMat));
        Clear();
    }
}
