/*
 * Init builds a disc mesh of lines running out from a centre, and each Melt call pushes outward
 * the lines that CanSpread finds free, then hands the reshaped mesh to the renderer and the
 * collider. Lines are judged one by one, so the puddle can stop on one side and still run on
 * another. The vertex and direction arrays are filled by Init, so it has to come before Melt.
 */
namespace Pizza.Cooking;

/// <summary>A puddle of cheese that runs outward until the dough rises in its way. It needs a mesh renderer and collider.</summary>
public sealed class NeoMeltedCheese : BaseMeltedCheese
{
    const float StartRadius = 0.2f;
    const float EdgeDrop = 0.01f;
    const float SpreadSpeed = 0.3f;
    const float ProbeHeight = 1f;
    const float ProbeLength = 3f;
    const float HighestStep = 0.05f;

    Vector3[] vertices = [];
    Vector3[] directions = [];

    public int AngleNum { get; init; } = 30;

    public int DistanceDivisionNum { get; init; } = 10;

    public Mesh MyMesh { get; private set; } = new();

    PolarDisc Disc => new(AngleNum, DistanceDivisionNum);

    public override void Init(Mesh? orgMesh) => CreateMesh();

    public override void Melt(float timer, float dt) => Spread(dt);

    public int GetEdgeIndex(int angleNum) => Math.Clamp(angleNum, 0, AngleNum - 1) + (AngleNum * (DistanceDivisionNum - 1));

    /// <summary>
    /// The ray starts 1 above the probed vertex and is 3 long, so it looks down to 2 below it.
    /// Ground more than 0.05 above the vertex stops the line; lower ground, or none at all, lets it
    /// run on. The vertex is added to the node's position as it stands, which holds only for a node
    /// without rotation or scale.
    /// </summary>
    public bool CanSpread(int lineIndex)
    {
        var edge = Node.Position + vertices[GetEdgeIndex(lineIndex)];
        var from = edge + (Vector3.UnitY * ProbeHeight);
        return !Query.Ray(from, -Vector3.UnitY, ProbeLength, Layers.Dough | Layers.SauceSurface, out var hit)
            || hit.Point.Y - edge.Y <= HighestStep;
    }

    void CreateMesh()
    {
        directions = new Vector3[AngleNum];
        vertices = new Vector3[Disc.VertexCount];
        var uvs = new Vector2[vertices.Length];
        uvs[0] = new Vector2(0.5f);
        for (var line = 0; line < AngleNum; line++)
        {
            var direction = QuenmarMath.DegToVec(Disc.DegreesOf(line));
            directions[line] = new Vector3(direction.X, 0f, direction.Y);
            for (var ring = 1; ring <= DistanceDivisionNum; ring++)
            {
                var share = (float)ring / DistanceDivisionNum;
                var index = Disc.IndexOf(ring, line);
                vertices[index] = (directions[line] * (share * StartRadius)).WithY(-EdgeDrop * QuenmarEarsing.EaseByExp(share));
                uvs[index] = direction + uvs[0];
            }
        }

        MyMesh = new Mesh();
        MyMesh.SetVertices(vertices);
        MyMesh.SetUvs(uvs);
        MyMesh.SetTriangles(Disc.Triangles());
        UpdateMesh();
    }

    void Spread(float dt)
    {
        for (var line = 0; line < AngleNum; line++)
        {
            if (!CanSpread(line))
            {
                continue;
            }

            // The rings of a line move by the same step, 0.006 for a dt of 0.02, so their spacing
            // stays while the innermost ring draws away from the centre.
            for (var ring = 1; ring <= DistanceDivisionNum; ring++)
            {
                vertices[Disc.IndexOf(ring, line)] += directions[line] * (dt * SpreadSpeed);
            }
        }

        UpdateMesh();
    }

    void UpdateMesh()
    {
        MyMesh.SetVertices(vertices);
        MyMesh.RecalculateNormals();
        Require<MeshRenderer>().Mesh = MyMesh;
        Require<MeshCollider>().Mesh = MyMesh;
    }
}
