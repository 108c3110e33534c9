namespace Pizza.Cooking;

/// <summary>Dough as a disc of spokes and rings, whose vertices travel outward until they meet the target outline.</summary>
public partial class NeoDough : BaseDough
{
    const int DirectionRing = 4;

    // The lump's radius is 1, so its rim settles a little inside the outline.
    const float OutlineRadius = 1.1f;
    const float RimHeight = 0.55f;
    const float IdealLift = 0.1f;
    const float BumpyShare = 0.8f;
    const float BumpChance = 0.3f;
    const float BumpHeight = 0.1f;

    DoughStretcher doughStretcher = null!;
    MeshCollider meshColl = null!;

    public int MyAngleNum { get; init; } = 40;

    public int DistanceDivisionNum { get; init; } = 15;

    public float HalfRadius { get; init; } = 1f;

    /// <summary>The stretched dough's height, from its centre at 0 to the outline at 1.</summary>
    public required Curve EdgeCurve { get; init; }

    public required BaseEffect SteamEffect { get; init; }

    public DoughBaker DoughBaker { get; private set; } = null!;

    public PolarDisc Disc => new(MyAngleNum, DistanceDivisionNum);

    public int MaxVertsCount => Verts.Length;

    /// <summary>Where the vertices are now, in the dough's own space.</summary>
    public Vector3[] Verts { get; private set; } = [];

    public MyVerticesInfo[] DisplacedVerts { get; private set; } = [];

    public void Make()
    {
        doughStretcher.CreateMesh(out var mesh, Vector3.Zero, HalfRadius, MyAngleNum, DistanceDivisionNum);
        MyMesh = mesh;
        ShowMesh();
    }

    public override void Prepare()
    {
        Verts = [.. MyMesh.Vertices];
        vertVelocities = new Vector3[MaxVertsCount];
        DisplacedVerts = new MyVerticesInfo[MaxVertsCount];
        DisplacedVerts[0] = new MyVerticesInfo(0, Verts[0], Vector3.Zero)
        {
            EdgeRate = EdgeCurve.Evaluate(0f),
            IdealPos = Verts[0] + (Vector3.UnitY * IdealLift),
        };
        for (var spoke = 0; spoke < MyAngleNum; spoke++)
        {
            var direction = Verts[Disc.IndexOf(DirectionRing, spoke)].WithY(0f).Normalized();
            var outline = FindOutline(direction);
            for (var ring = 1; ring <= DistanceDivisionNum; ring++)
            {
                var index = Disc.IndexOf(ring, spoke);
                DisplacedVerts[index] = PlanVertex(index, direction, outline);
            }
        }
    }

    public override void UpdateMesh(Mesh newMesh)
    {
        base.UpdateMesh(newMesh);
        for (var i = 0; i < MaxVertsCount; i++)
        {
            Verts[i] = newMesh.Vertices[i];
            DisplacedVerts[i].CurrentHeight = Verts[i].Y;
        }
    }

    public override void PrepareBake(float bakeDuration, float timeScale) => DoughBaker.PrepareBake(this, bakeDuration);

    public override void Bake(float timer, float timeScale) => DoughBaker.Bake(this, timer, timeScale);

    public virtual void StopBaking() => DoughBaker.StopBaking();

    public override void OnComplete()
    {
        if (OrderManager.Instance.StarJudgement.CurrentStar == 0)
        {
            SteamEffect.UpdateColor(Color.Black);
        }

        SteamEffect.Play();
    }

    /// <summary>A copy of the surface out to a share of the rings: flat, or raised by <paramref name="addDepth"/>.</summary>
    public Mesh GetMiniMesh(float distanceRate, bool hasDepth, float addDepth)
    {
        var inner = Disc with { Rings = GetDistanceDivisionIndex(distanceRate) };
        var vertices = MyMesh.Vertices[..inner.VertexCount].ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex.Y = hasDepth ? vertex.Y + addDepth : 0f;
        }

        var mesh = new Mesh();
        mesh.SetVertices(vertices);
        mesh.SetTriangles(MyMesh.Triangles[..inner.IndexCount]);
        return mesh;
    }

    /// <summary>The spoke nearest to an angle.</summary>
    public int DegToAngleIndex(int deg) => Scalar.RoundToInt(Scalar.Clamp01((deg < 0 ? deg + 360 : deg) % 360 / 360f) * (MyAngleNum - 1));

    public int GetDistanceDivisionIndex(float distanceRate) => (int)(DistanceDivisionNum * distanceRate);

    /// <summary>The line whose spring acts on a vertex. It does not skip the centre, so it is one ahead of the vertex's spoke.</summary>
    public int GetAngleNum(int vertIndex) => vertIndex % MyAngleNum;

    public int GetDistanceDivisionNum(int vertIndex) => vertIndex / MyAngleNum;

    protected override void OnCreate()
    {
        doughStretcher = Require<DoughStretcher>();
        DoughBaker = Require<DoughBaker>();
        meshColl = Require<MeshCollider>();
        Make();
    }

    MyVerticesInfo PlanVertex(int index, Vector3 direction, Vector3? outline)
    {
        var start = Verts[index];
        var share = MathF.Min(start.XZ().Length() / OutlineRadius, 1f);
        var info = new MyVerticesInfo(index, start, direction) { EdgeRate = EdgeCurve.Evaluate(share), IdealPos = start };
        if (outline is { } edge)
        {
            info.HeightBuffer = share < BumpyShare && Rng.Value < BumpChance ? Rng.Range(0f, BumpHeight) : 0f;
            info.IdealPos = (edge * share).WithY(start.Y);
            info.IdealHeight = info.EdgeRate * RimHeight;
        }

        if (start.Y > 0f)
        {
            info.IdealPos += Vector3.UnitY * IdealLift;
        }

        return info;
    }
}
