/*
 * Turns a list of path points into a ribbon mesh, two vertices per point and two triangles per
 * segment. MakeMesh clears the lists, lets SetFirstPoint lay the opening edge, adds a segment for
 * each further point, and then fills the mesh and shows it. The order matters, because each
 * segment builds on the edge before it.
 */
namespace Pizza.Framework;

/// <summary>Builds a ribbon along a path, with a texture that repeats along it.</summary>
public class MeshMaker : Component
{
    readonly List<Vector3> points = [];
    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> centerTris = [];
    Mesh mesh = new();
    /// <summary>
    /// The index of the right-hand vertex of the last edge laid, from which the next segment
    /// starts.
    /// </summary>
    int offset;
    float xoffset;
    bool isClockwise = true;
    float margin = 0.02f;

    /// <summary>The length of path over which the texture repeats once.</summary>
    public float UScrollSpeed { get; init; } = 12f;

    /// <summary>
    /// Affects only edges laid afterwards, so call it before MakeMesh.
    /// </summary>
    public void UpdateDirect(bool isClockwise) => this.isClockwise = isClockwise;

    public MeshInfo MakeMesh(IReadOnlyList<MeshInfo> meshInfoList, Material mat, bool hasCollider, float margin)
    {
        Require<MeshRenderer>().Material = mat;
        return MakeMesh(meshInfoList, hasCollider, margin);
    }

    /// <summary>Builds and shows the ribbon, and returns the path's last point.</summary>
    public MeshInfo MakeMesh(IReadOnlyList<MeshInfo> meshInfoList, bool hasCollider, float margin)
    {
        this.margin = margin;
        ResetMesh();
        // The path needs at least one point; an empty list throws here. A single point gives an
        // edge without triangles.
        SetFirstPoint(meshInfoList[0]);
        foreach (var info in meshInfoList.Skip(1))
        {
            AddPoint(info);
        }

        mesh.SetVertices([.. vertices]);
        mesh.SetUvs([.. uvs]);
        mesh.SetTriangles([.. centerTris]);
        mesh.RecalculateNormals();
        Require<MeshRenderer>().Mesh = mesh;
        if (hasCollider)
        {
            ActivatePhysics();
        }
        else
        {
            Get<MeshCollider>()?.Enabled = false;
        }

        return meshInfoList[^1];
    }

    public void ResetMesh()
    {
        points.Clear();
        vertices.Clear();
        uvs.Clear();
        centerTris.Clear();
        (offset, xoffset) = (0, 0f);
    }

    public virtual void SetFirstPoint(MeshInfo info)
    {
        points.Add(info.Pos);
        AddEdges(info, 0f);
        // Starts a fresh mesh, so that a rebuild does not write into the one already handed to the
        // renderer or collider.
        mesh = new Mesh();
    }

    public void AddPoint(MeshInfo info)
    {
        points.Add(info.Pos);
        CreateMesh(info);
    }

    public virtual void CreateMesh(MeshInfo info)
    {
        AddEdges(info, xoffset);
        // With the default of 12, a segment 6 long advances the texture by half a repeat. Reading
        // points[^2] relies on SetFirstPoint having run.
        xoffset += Vector3.Distance(points[^2], points[^1]) / UScrollSpeed;
        // At offset 0 the vertices are right 0, left 1, next right 2 and next left 3, giving (0,
        // 1, 2) and (1, 3, 2).
        centerTris.AddRange(offset, offset + 1, offset + 2, offset + 1, offset + 3, offset + 2);
        offset += 2;
    }

    public void ActivatePhysics()
    {
        var collider = Require<MeshCollider>();
        collider.Mesh = mesh;
        collider.IsConvex = true;
    }

    void AddEdges(MeshInfo info, float along)
    {
        vertices.AddRange(info.Right, info.Left);
        // The direction flag swaps the two values, which mirrors the texture across the ribbon.
        uvs.Add(new Vector2(isClockwise ? 1f : margin, along));
        uvs.Add(new Vector2(isClockwise ? margin : 1f, along));
    }
}
