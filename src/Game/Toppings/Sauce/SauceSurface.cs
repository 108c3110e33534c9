namespace Pizza.Toppings;

/// <summary>One layer of sauce on the dough: it shows its texture only where its mask has been painted.</summary>
public sealed partial class SauceSurface : Component
{
    static readonly Color BakedTint = new(0.8f, 0f, 0f, 1f);
    static readonly Color BurntTint = new(0.2f, 0f, 0f, 1f);

    MeshCollider? meshCollider;
    MeshRenderer meshRenderer = null!;
    Material myMat = null!;

    /// <summary>Where sauce has been painted; none until <see cref="InitTexture"/>.</summary>
    public PaintMask? PaintMainTexture { get; private set; }

    /// <summary>Shows a mesh with the texture laid over it from above, ready to be painted.</summary>
    public void UpdateMesh(Mesh mesh)
    {
        var min = Vector2.Abs(mesh.Bounds.Min.XZ());
        var size = min + mesh.Bounds.Max.XZ();
        var uvs = new Vector2[mesh.Vertices.Length];
        for (var i = 0; i < uvs.Length; i++)
        {
            uvs[i] = Vector2.Clamp((min + mesh.Vertices[i].XZ()) / size, Vector2.Zero, Vector2.One);
        }

        mesh.SetUvs(uvs);
        mesh.RecalculateNormals();
        meshRenderer.Mesh = mesh;
        InitTexture();
    }

    public void UpdateCollisionMesh(Mesh collisionMesh) => meshCollider?.Mesh = collisionMesh;

    public void UpdateCollisionState(bool isEnable) => meshCollider?.Enabled = isEnable;

    public void UpdateMainTexture(Texture mainTex) => myMat.Texture = mainTex;

    public void UpdateRenderQueue(int queue) => myMat.Queue = queue;

    public void UpdateMat(Material material) => meshRenderer.Material = material;

    public void Bake() => meshRenderer.Material.Color = BakedTint;

    public void Burn() => meshRenderer.Material.Color = BurntTint;

    /// <summary>Replaces the material's mask with a paintable copy of it.</summary>
    public void InitTexture() => myMat.Mask = PaintMainTexture = (myMat.Mask as PaintMask)?.Copy() ?? new PaintMask();

    /// <summary>Stamps the brush at a point of the world; a point that is not over the layer is skipped.</summary>
    public void Draw(Brush brush, Vector3 point)
    {
        if (meshRenderer.Mesh is { } shown && MapToUv(shown, Node.ToLocal(point).XZ(), out var uv))
        {
            SetPaintMainData(brush, uv);
        }
    }

    /// <summary>Stamps the brush at a texture coordinate.</summary>
    public void SetPaintMainData(Brush brush, Vector2 uv) => PaintMainTexture?.Stamp(brush, uv);

    protected override void OnCreate()
    {
        meshCollider = Get<MeshCollider>();
        meshRenderer = Require<MeshRenderer>();
        myMat = meshRenderer.OwnMaterial;
    }

    static bool MapToUv(Mesh mesh, Vector2 point, out Vector2 uv)
    {
        // Without some slack a point on the edge between two triangles could fall into neither.
        const float Slack = -1e-4f;

        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (toA, toB, toC) = (vertices[a].XZ() - point, vertices[b].XZ() - point, vertices[c].XZ() - point);
            var areas = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB));
            var weights = areas / Vector3.Sum(areas);
            if (weights is { X: >= Slack, Y: >= Slack, Z: >= Slack })
            {
                uv = mesh.Uvs[a] * weights.X + mesh.Uvs[b] * weights.Y + mesh.Uvs[c] * weights.Z;
                return true;
            }
        }

        uv = default;
        return false;
    }
}
