namespace Pizza.Cooking;

/// <summary>
/// What the cheese lids of a run are built in, made once as every lid has the same size. Only the pizza at the oven needs its lid,
/// and no camera draws one, so each new lid takes over the mesh of the one before.
/// </summary>
public sealed class LidBuffers
{
    public const int GridSize = 100;

    public LidBuffers() => SauceSurface.LayOutRows(Mesh, GridSize, GridSize);

    public float[] Xs { get; } = new float[GridSize];

    public float[] Zs { get; } = new float[GridSize];

    public float[] Wells { get; } = new float[GridSize * GridSize];

    public float[] Heights { get; } = new float[GridSize * GridSize];

    public Vector3[] Vertices { get; } = new Vector3[GridSize * GridSize];

    public Mesh Mesh { get; } = new("CheeseLid");
}
