namespace Pizza.Toppings;

/// <summary>A slice that takes its time to land. Baked by material, it is never pinned down.</summary>
public sealed class Pepperoni : BaseTopping
{
    public override void Put() => Fall(SlowLanding);

    public override void Bake(Material value) => OwnRenderer.Material = value;
}
