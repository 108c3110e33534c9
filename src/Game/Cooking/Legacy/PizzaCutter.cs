namespace Pizza.Cooking;

/// <summary>Cuts the current dough in two along a diagonal.</summary>
public sealed class PizzaCutter : Component
{
    static readonly Vector3 BladeNormal = new(1f, 0f, 1f);

    /// <returns>The halves, which are new nodes in the dough's place.</returns>
    public (Node Front, Node Back)? Cut()
    {
        var dough = CookingManager.Instance.MyDough.Node;
        var halves = MeshSlicer.Slice(dough, dough.Position, BladeNormal);
        Log.Info("cut! :");
        return halves;
    }
}
