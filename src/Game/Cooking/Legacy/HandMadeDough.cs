/*
 * Generates a round lump of dough as a mesh, which the inherited stretching then deforms.
 * CreateMesh clears the lists, adds the centre and then the rings from the inside out, and hands
 * the result to the mesh. Prepare has to run after this, since it copies the mesh's vertices and
 * plans each one's way from them.
 */
namespace Pizza.Cooking;

/// <summary>A <see cref="Dough"/> that builds its own mesh of spokes and rings in its first frame.</summary>
public sealed class HandMadeDough : Dough
{
    const float HeightPerRadius = 0.6f;

    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> tris = [];
    List<LineInfo> lineList = [];

    public int AngleNum { get; init; } = 30;

    public float HalfRadius { get; init; } = 2f;

    public int DistanceDivisionNum { get; init; } = 12;

    /// <summary>How far the lump has dropped from its full height, from the centre at 0 to its edge at 1.</summary>
    public required Curve DoughShape { get; init; }

    public IReadOnlyList<Vector3> InitVertPos { get; private set; } = [];

    /// <summary>
    /// With the default HalfRadius of 2 the lump is scaled to a height of 1.2.
    /// </summary>
    float Height => HalfRadius * HeightPerRadius;

    public void Make() => CreateMesh(Vector3.Zero);

    public void CreateMesh(Vector3 centerPos)
    {
        var disc = new PolarDisc(AngleNum, DistanceDivisionNum);
        ResetMesh();
        lineList = [.. Enumerable.Range(0, AngleNum).Select(spoke => new LineInfo(HalfRadius, disc.DegreesOf(spoke)))];
        SetFirstPoint(centerPos);
        // The triangles refer to vertices by this order: the centre is 0, and a spoke of a ring is
        // 1 + (ring - 1) * AngleNum + spoke. The defaults give 361 vertices.
        for (var ring = 1; ring <= DistanceDivisionNum; ring++)
        {
            for (var spoke = 0; spoke < AngleNum; spoke++)
            {
                AddVerts(spoke, ring);
            }
        }

        tris.AddRange(disc.Triangles());
        // A copy, so that a later ResetMesh does not empty it.
        InitVertPos = [.. vertices];
        UpdateMesh();
    }

    public void SetFirstPoint(Vector3 pos)
    {
        vertices.Add(pos.WithY(DoughShape.Evaluate(1f) * Height));
        uvs.Add(new Vector2(0.5f));
        MyMesh = new Mesh();
    }

    public void AddVerts(int angleCount, int cDistanceCount)
    {
        var line = lineList[angleCount];
        // Without the cast the whole-number division would give 0 for each ring but the last. Ring
        // 6 of 12 gets 0.5, which is a distance of 1 on a spoke of length 2.
        var share = Scalar.Clamp01((float)cDistanceCount / DistanceDivisionNum);
        line.CurrentDistance = share * line.MaxDistance;
        var direction = QuenmarMath.DegToVec(line.Deg);
        var place = direction * line.CurrentDistance;
        vertices.Add(new Vector3(place.X, (1f - DoughShape.Evaluate(share)) * Height, place.Y));
        uvs.Add(direction + new Vector2(0.5f));
    }

    public void UpdateMesh()
    {
        MyMesh.SetVertices(vertices);
        MyMesh.SetUvs(uvs);
        MyMesh.SetTriangles(tris);
        // Normals are worked out from the triangles, so those must be set first.
        MyMesh.RecalculateNormals();
        ShowMesh();
    }

    public void ResetMesh()
    {
        vertices.Clear();
        uvs.Clear();
        tris.Clear();
    }

    protected override void OnBegin() => Make();

    /// <summary>One spoke.</summary>
    public sealed record LineInfo(float MaxDistance, float Deg)
    {
        public float CurrentDistance { get; set; }

        public float CurrentDistanceRate() => Scalar.Clamp01(CurrentDistance / MaxDistance);
    }
}
