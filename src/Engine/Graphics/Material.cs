namespace Pizza.Engine.Graphics;

/// <summary>How a surface looks. Its base colour is vertex colour × texture × <see cref="Color"/>.</summary>
public sealed class Material
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    int? queue;

    public string Name { get; set; } = "Material";

    /// <summary>Materials that differ only in this are still drawn in one batch.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>The picture that <see cref="Texture"/> turns into as <see cref="TextureMix"/> goes from 0 to 1.</summary>
    public Texture? SecondTexture { get; set; }

    public float TextureMix { get; set; }

    /// <summary>A grey picture of heights, mapped like the texture, that the light plays on.</summary>
    public Texture? Bump { get; set; }

    public float BumpStrength { get; set; } = 1;

    public Mapping Mapping { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Shows the surface only where this has alpha, as a raised coat. It follows the mesh's own coordinates.</summary>
    public Texture? Mask { get; set; }

    /// <summary>How thick the edge of the masked coat looks; 0 is flat.</summary>
    public float MaskRelief { get; set; } = 1;

    /// <summary>0 is chalk, 0.3 painted wood, 0.6 sauce, 0.9 glaze: highlights get smaller and brighter.</summary>
    public float Gloss { get; set; } = 0.25f;

    /// <summary>Scales the highlights.</summary>
    public float Specular { get; set; } = 1;

    /// <summary>At 1 the surface mirrors its surroundings in its own colour.</summary>
    public float Metal { get; set; }

    /// <summary>Scales the sheen along the silhouette.</summary>
    public float Rim { get; set; } = 1;

    /// <summary>Light that the surface gives off, whatever falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0 (whole) to 1 (gone): eats the mesh away along <see cref="DissolveDirection"/> with a ragged edge.</summary>
    public float Dissolve { get; set; }

    /// <summary>In the mesh's space; the default eats from the bottom up, and zero eats holes everywhere.</summary>
    public Vector3 DissolveDirection { get; set; } = Vector3.UnitY;

    public Blend Blend { get; set; }

    public bool IsUnlit { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Draws over whatever stands in front.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Pulls the surface towards the eye so that it wins against one in the same plane; 1 is usually enough.</summary>
    public float DepthBias { get; set; }

    /// <summary>Lower queues are drawn first. Unless set, it follows from <see cref="Blend"/>.</summary>
    public int Queue
    {
        get => queue ?? (IsSeeThrough ? TransparentQueue : OpaqueQueue + (Mask is null ? 0 : 1));
        set => queue = value;
    }

    public bool IsSeeThrough => Blend is Blend.Alpha or Blend.Additive or Blend.Multiply;

    /// <summary>An unlit, double-sided, see-through material, as particles, lines and sprites use.</summary>
    public static Material Flat(Texture? texture = null, Blend blend = Blend.Alpha) =>
        new() { Texture = texture, Blend = blend, IsUnlit = true, IsDoubleSided = true };

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Whether the two differ in nothing but name, colour and queue.</summary>
    public bool BatchesWith(Material other) =>
        this == other || (Pictures == other.Pictures && Finish == other.Finish && Rules == other.Rules);

    /// <summary>Equal for materials that batch with each other.</summary>
    public int GetBatchHash() => HashCode.Combine(Texture, Bump, Gloss, Blend, IsUnlit, IsDoubleSided, TextureMix, Emission.R);

    (Texture?, Texture?, Texture?, Texture?, Mapping, Vector2, Vector2) Pictures =>
        (Texture, SecondTexture, Bump, Mask, Mapping, Tiling, Offset);

    (float, float, float, float, float, float, float, Color) Finish =>
        (TextureMix, BumpStrength, MaskRelief, Gloss, Specular, Metal, Rim, Emission);

    (float, Vector3, Blend, bool, bool, bool, float) Rules =>
        (Dissolve, DissolveDirection, Blend, IsUnlit, IsDoubleSided, IgnoresDepth, DepthBias);
}
