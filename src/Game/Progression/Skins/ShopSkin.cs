namespace Pizza.Progression;

/// <summary>Lets a skin's model be shown inside a screen, in its own colours or as a black silhouette.</summary>
public class ShopSkin : Component
{
    const int SolidTextureSize = 2;

    readonly List<(Material Material, Color Color, Texture? Texture, float Gloss)> savedLooks = [];
    List<MeshRenderer> rendererTransList = [];

    public enum MatCountType
    {
        /// <summary>Only the main material of each renderer.</summary>
        Single,
        Multi,
    }

    /// <summary>Where the model's colours come from.</summary>
    public enum MatType
    {
        Color,
        Texture,
    }

    public MatCountType MyMatCountType { get; init; }

    public MatType MyMatType { get; init; }

    public Vector3 BaseScale { get; init; } = Vector3.One;

    public static Texture GetSolidTexture(Color color) => Texture.Generate(SolidTextureSize, SolidTextureSize, _ => color);

    public virtual void OnActivate()
    {
    }

    public virtual void OnDeactivate()
    {
    }

    public void Reactivate()
    {
    }

    /// <summary>Moves the model to the layer that screens draw, where it casts no shadow.</summary>
    public void BecomeReplica()
    {
        rendererTransList = [.. Node.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        foreach (var renderer in rendererTransList)
        {
            renderer.Node.Layer = Layers.UIObj;
            renderer.CastsShadows = false;
        }
    }

    public void BecomeShadow()
    {
        // Saving a silhouette as the normal look would leave the model black for good.
        BecomeNormal();
        savedLooks.Clear();

        var isMulti = MyMatCountType == MatCountType.Multi;
        foreach (var material in rendererTransList.SelectMany(renderer => renderer.OwnMaterials.Take(isMulti ? int.MaxValue : 1)))
        {
            savedLooks.Add((material, material.Color, material.Texture, material.Gloss));
            if (MyMatType == MatType.Texture)
            {
                material.Texture = GetSolidTexture(Color.Black);
            }
            else
            {
                material.Color = Color.Black;
            }

            if (MyMatType == MatType.Color || !isMulti)
            {
                material.Gloss = 0f;
            }
        }
    }

    public void BecomeNormal()
    {
        foreach (var (material, color, texture, gloss) in savedLooks)
        {
            (material.Color, material.Texture, material.Gloss) = (color, texture, gloss);
        }
    }
}
