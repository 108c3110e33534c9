namespace Pizza.Toppings;

/// <summary>A tool's pool of pieces. Once it lies under the dough it weighs them and takes them through the bake.</summary>
public class BaseToppingSpawner : Spawner
{
    /// <summary>The pieces that were on the pizza when the bake was prepared.</summary>
    public List<BaseTopping> ActiveToppingList { get; private set; } = [];

    /// <summary>What a piece of this pool looks like.</summary>
    public Template PieceTemplate => MyTemplate ?? throw new InvalidOperationException($"{this} has no template.");

    /// <summary>The catalogue weight of one piece.</summary>
    public float Weight { get; set; }

    /// <summary>The weight of the pieces found by <see cref="PrepareBake"/>.</summary>
    public int GetTotalPuttedWeight() => (int)(Weight * ActiveToppingList.Count);

    /// <summary>The weight of the pieces that are on the pizza now, for callers that come before the bake.</summary>
    public int GetCurrentWeight() => (int)(Weight * FindPiecesOnPizza().Count);

    public virtual void PrepareBake()
    {
        ActiveToppingList = FindPiecesOnPizza();
        ActiveToppingList.ForEach(piece => piece.PrepareBake());
    }

    /// <summary>Switches the pieces to their baked look.</summary>
    public virtual void Bake() => ForEachPooled(piece => piece.Bake());

    public virtual void Bake(float timer, float dt)
    {
        foreach (var piece in ActiveToppingList)
        {
            if (piece.Node.Active)
            {
                piece.Baking(timer, dt);
            }
        }
    }

    public virtual void Burn() => ForEachBaking(piece => piece.Burn());

    public virtual void StopBaking() => ForEachBaking(piece => piece.StopBaking());

    /// <summary>Visits every piece that the pool has handed out, also those that missed the dough.</summary>
    protected void ForEachPooled(Action<BaseTopping> action)
    {
        foreach (var node in GetCurrentActiveObjList())
        {
            action(node.Require<BaseTopping>());
        }
    }

    void ForEachBaking(Action<BaseTopping> action) => ActiveToppingList.FindAll(piece => piece.Node.Active).ForEach(action);

    List<BaseTopping> FindPiecesOnPizza() =>
        [.. GetChildrenActiveObjList()?.Select(node => node.Get<BaseTopping>()).OfType<BaseTopping>() ?? []];
}
