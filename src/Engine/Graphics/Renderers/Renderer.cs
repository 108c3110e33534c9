namespace Pizza.Engine.Graphics;

/// <summary>A component that is seen: it hands its meshes to whoever draws a view.</summary>
public abstract class Renderer : Component
{
    Material[] materials = [];
    bool ownsMaterials;

    /// <summary>The first material, which other renderers may share.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = materials.Length > 1 ? [value, .. materials.AsSpan(1)] : [value];
    }

    /// <summary>One material for each slot of the mesh, which other renderers may share.</summary>
    public Material[] Materials
    {
        get => materials.Length > 0 ? materials : materials = [CreateDefaultMaterial()];
        set => (materials, ownsMaterials) = (value, false);
    }

    /// <summary>The first material, copied on first use so that a change to it shows on this renderer alone.</summary>
    public Material OwnMaterial => OwnMaterials[0];

    public Material[] OwnMaterials
    {
        get
        {
            if (!ownsMaterials)
            {
                materials = Array.ConvertAll(Materials, static material => material.Copy());
                ownsMaterials = true;
            }

            return materials;
        }
    }

    /// <summary>Only solid materials cast shadows, whatever this says.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Adds what this renderer shows to the list.</summary>
    public abstract void Draw(DrawList list);

    protected virtual Material CreateDefaultMaterial() => new();

    protected override void OnCopied()
    {
        if (ownsMaterials)
        {
            materials = Array.ConvertAll(materials, static material => material.Copy());
        }
    }
}
