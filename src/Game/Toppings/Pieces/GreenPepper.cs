namespace Pizza.Toppings;

/// <summary>A ring of pepper, whose skin and flesh bake to two materials.</summary>
public sealed class GreenPepper : BaseTopping
{
    public override void Put() => Fall(SlowLanding);

    public override void Bake(Material value) => OwnRenderer.Material = value;

    public override void Bake(Material value1, Material value2)
    {
        ModelRenderer = OwnRenderer;
        ModelRenderer.Materials = [value1, value2, .. ModelRenderer.Materials.Skip(2)];
    }
}
