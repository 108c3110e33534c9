using System.Runtime.CompilerServices;

namespace Pizza.Toppings;

// A surface can also be built row by row, which is how the cheese mould uses it.
public sealed partial class SauceSurface
{
    /// <summary>The planned number of rows of a strip whose length is not known beforehand.</summary>
    public const int FreeLength = -1;

    const float UScrollSpeed = 12f;
    const int GridSize = 100;
    const float GridStart = -5.5f;
    const float GridStep = 0.11f;
    const float ProbeHeight = 10f;
    const float ProbeReach = 100f;
    const float GridLift = 0.04f;
    const float RemadeGridLift = 0.06f;
    const float RemadeHeight = 0.05f;

    readonly List<VertInfo> points = [];
    readonly StripBuilder strip = new();
    Mesh? mesh;
    float xoffset;
    int vertInfoNum;

    public Vector3 PivotPos { get; private set; }
    public bool IsMakeMesh => points.Count > 0;

    /// <summary>Starts a strip of <paramref name="vertInfoNum"/> rows, or of <see cref="FreeLength"/>.</summary>
    public void Init(Vector3 pivotPos, int vertInfoNum)
    {
        ResetMesh();
        PivotPos = pivotPos;
        this.vertInfoNum = vertInfoNum;
    }

    public void ResetMesh()
    {
        points.Clear();
        strip.Clear();
        xoffset = 0f;
        mesh?.Clear();
    }

    public VertInfo GetPrevPointInfo() => points[^1];

    public void AddFirstPoint(VertInfo info)
    {
        points.Add(info);
        strip.AddRow(info.VerticesList, 0f);
        mesh = new Mesh();
    }

    public void AddPoint(VertInfo info, bool isUpdate)
    {
        var prev = GetPrevPointInfo();
        points.Add(info);
        strip.JoinRow(info.VerticesList, xoffset);
        xoffset = vertInfoNum == FreeLength
            ? xoffset + Vector3.Distance(info.VerticesList[0], prev.VerticesList[0]) / UScrollSpeed
            : Scalar.Clamp01((float)points.Count / vertInfoNum);

        if (isUpdate)
        {
            ShowMesh();
        }
    }

    public void ShowMesh()
    {
        mesh ??= new Mesh();
        strip.WriteTo(mesh);
        meshRenderer.Mesh = mesh;
        UpdateCollisionMesh(mesh);
    }

    /// <summary>
    /// Shows rows of <paramref name="columns"/> vertices each, as a strip planned for that many rows and built a row at a time would,
    /// in <paramref name="grid"/>. A mesh that showed a grid of the same size before keeps its texture coordinates and triangles.
    /// </summary>
    public void ShowRows(ReadOnlySpan<Vector3> vertices, int columns, Mesh grid)
    {
        var rows = vertices.Length / columns;
        Init(Vector3.Zero, rows);
        if (grid.VertexCount != vertices.Length)
        {
            LayOutRows(grid, columns, rows);
        }

        mesh = grid;
        mesh.SetVertices(vertices);
        mesh.RecalculateNormals();
        meshRenderer.Mesh = mesh;
        UpdateCollisionMesh(mesh);
    }

    public void ActivatePhysics()
    {
        meshCollider?.Mesh = mesh;
        meshCollider?.IsConvex = true;
    }

    /// <summary>Drapes a square sheet over the dough and the table around it.</summary>
    public void MakeSurface(NeoDough myDough, bool isRemake)
    {
        Init(Vector3.Zero, GridSize);
        var lift = isRemake ? RemadeGridLift : GridLift;
        AddFirstPoint(DrapeRow(0, lift));
        for (var row = 1; row < GridSize; row++)
        {
            AddPoint(DrapeRow(row, lift), isUpdate: false);
        }

        ShowMesh();
        Node.Rotation = Quaternion.Identity;
        if (isRemake)
        {
            Node.LocalPosition = new Vector3(0f, RemadeHeight, 0f);
        }
        else
        {
            InitTexture();
        }
    }

    /// <summary>
    /// Gives a mesh the texture coordinates and triangles that a strip planned for <paramref name="rows"/> rows of
    /// <paramref name="columns"/> vertices gets a row at a time, with its vertices all at the origin.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LayOutRows(Mesh grid, int columns, int rows)
    {
        var layout = new StripBuilder();
        var row = new List<Vector3>(new Vector3[columns]);
        layout.AddRow(row, 0f);
        var v = 0f;
        for (var count = 2; count <= rows; count++)
        {
            layout.JoinRow(row, v);
            v = Scalar.Clamp01((float)count / rows);
        }

        layout.WriteTo(grid);
    }

    VertInfo DrapeRow(int row, float lift)
    {
        var info = new VertInfo();
        for (var column = 0; column < GridSize; column++)
        {
            var offset = new Vector3(GridStart + column * GridStep, ProbeHeight, GridStart + row * GridStep);
            var origin = Node.Position.WithY(0f) + offset;
            var isHit = Query.Ray(origin, -Vector3.UnitY, ProbeReach, Layers.Dough, out var hit)
                || Query.Ray(origin, -Vector3.UnitY, ProbeReach, Layers.DoughTable, out hit);

            // A miss still gets its vertex: a short row would throw every later index off.
            info.VerticesList.Add(offset.WithY((isHit ? hit.Point.Y : 0f) + lift));
        }

        return info;
    }

    /// <summary>One row of a strip.</summary>
    public sealed class VertInfo(Vector3 centerPos = default, Vector3 pointForward = default)
    {
        public Vector3 CenterPos { get; } = centerPos;
        public Vector3 PointForward { get; } = pointForward;
        public int XIndex { get; init; }
        public List<Vector3> VerticesList { get; } = [];
    }
}
