namespace Pizza.Content;

/// <summary>Warms the plain black and grey in which the game burns a pizza to the browns of charred food.</summary>
public sealed class Scorch : Component
{
    const float Sheen = 0.2f;

    static readonly Color Crust = new(1.7f, 1.3f, 1.15f);
    static readonly Color Cheese = Color.Hex(0x3C1604);
    static readonly Color Pieces = Color.Hex(0x24100A);

    public required DoughBaker Baker { get; init; }

    public required BaseDough Dough { get; init; }

    protected override void OnLateUpdate()
    {
        if (Dough.PizzaQuality >= 0f)
        {
            return;
        }

        Baker.BakedMat.Color = Crust;
        var coat = Baker.Projector.OwnMaterial;
        (coat.Emission, coat.Specular) = (Cheese, Sheen);
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Material.Color == Color.Black))
        {
            foreach (var material in renderer.OwnMaterials)
            {
                (material.Emission, material.Specular) = (Pieces, Sheen);
            }
        }

        Enabled = false;
    }
}
