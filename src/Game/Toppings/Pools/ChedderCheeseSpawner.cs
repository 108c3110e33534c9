namespace Pizza.Toppings;

/// <summary>A pool of grated cheese, each shred made afresh in one of several shapes.</summary>
public sealed class ChedderCheeseSpawner : CheeseSpanwer
{
    public required IReadOnlyList<Template> CheeseList { get; init; }

    public override Node Pop()
    {
        var shred = Rng.Pick(CheeseList).Instantiate();
        shred.Active = true;
        shred.SetParent(Node);
        SpawnList.Add(shred);
        return shred;
    }
}
