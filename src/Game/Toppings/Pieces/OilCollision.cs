namespace Pizza.Toppings;

/// <summary>Logs whatever a drop of oil touches.</summary>
public sealed class OilCollision : Component
{
    public Oliveoil? MyOil { get; init; }

    protected override void OnContact(Collider other) => Log.Info($"collison:{other.Node.Name}");
}
