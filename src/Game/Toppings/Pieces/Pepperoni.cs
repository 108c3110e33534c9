namespace Pizza.Toppings;

/// <summary>A slice that bakes by changing its material and stays loose on the melting cheese.</summary>
public sealed class Pepperoni : BaseTopping
{
    public override void Put() => Fall(SlowLanding);

    public override void Bake(Material value) => OwnRenderer.Material = value;
}
