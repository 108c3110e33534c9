namespace Pizza.Content;

/// <summary>
/// Turns the plain black and grey in which the game burns a pizza into charred food: matte charcoal and ash, split by cracks,
/// with the toppings' shapes still to be made out.
/// </summary>
public sealed class Scorch : Component
{
    const float Dullness = 0.05f;

    static readonly Color Crust = Color.Grey(2.3f);
    static readonly Color Cheese = Color.Grey(0.3f);
    static readonly Color Pieces = Color.Grey(0.16f);

    public required DoughBaker Baker { get; init; }

    public required BaseDough Dough { get; init; }

    protected override void OnLateUpdate()
    {
        if (Dough.PizzaQuality >= 0f)
        {
            return;
        }

        Char(Baker.BakedMat, Crust);
        Char(Baker.Projector.OwnMaterial, Cheese);
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
        {
            var isBurnt = renderer.Material.Color == Color.Black;
            foreach (var material in renderer.OwnMaterials)
            {
                (material.Gloss, material.Specular) = (Dullness, Dullness);
                if (isBurnt)
                {
                    material.Color = Pieces;
                }
            }
        }

        Enabled = false;
    }

    static void Char(Material material, Color color)
    {
        material.Color = color;
        material.SecondTexture = DoughMaterials.Charred;
        material.TextureMix = 1f;
        (material.Emission, material.Gloss, material.Specular) = (Color.Black, Dullness, Dullness);
    }
}
