namespace Pizza.Cooking;

/// <summary>One vertex of a <see cref="VertexDough{TVertex}"/> on its way to the outline.</summary>
public abstract class DoughVertex
{
    public Vector3 Pos { get; set; }

    /// <summary>The level way out from the centre; zero at the centre itself.</summary>
    public Vector3 DirectionFromCenter { get; init; }

    public Vector3 IdealPos { get; set; }

    /// <summary>The height of the bump that stretching leaves here.</summary>
    public float HeightBuffer { get; set; }

    public float EdgeRate { get; init; }

    public bool IsFixed { get; set; }

    public float Springforce { get; set; }

    /// <summary>How many more rubs flatten the bump.</summary>
    public int RubbingCount { get; set; } = 15;

    /// <summary>From where the vertex was prepared to its ideal point.</summary>
    public float MaxDistance { get; set; }
}
