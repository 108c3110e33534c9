/*
 * Bends a grid of rings and spokes into a disc whose rim ripples with time. OnCreate sets the
 * triangles and texture coordinates once; OnUpdate moves the points and hands the mesh to the
 * collider again.
 */
namespace Pizza.Playtest;

/// <summary>A disc with a raised rim that never keeps still.</summary>
sealed class WobblingDisc : Component
{
    const int Rings = 18;
    const int Spokes = 48;

    readonly Vector3[] points = new Vector3[(Rings + 1) * Spokes];

    public Mesh Mesh { get; } = new("Disc");

    protected override void OnCreate()
    {
        var triangles = new List<int>();
        for (var i = 0; i < Rings * Spokes; i++)
        {
            // The next spoke on the same ring, wrapping at the end: 47 leads to 0, and 95 to 48.
            var next = i - i % Spokes + (i + 1) % Spokes;
            triangles.AddRange(i, next + Spokes, i + Spokes, i, next, next + Spokes);
        }

        Mesh.SetTriangles(triangles);
        // Fills the points, which the texture coordinates below are taken from.
        OnUpdate();
        Mesh.SetUvs([.. points.Select(point => point.XZ() / (2 * ProvingScene.Radius) + new Vector2(0.5f))]);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < points.Length; i++)
        {
            // The square root crowds the rings towards the rim: ring 9 of 18 lies at 0.71 of the
            // radius.
            var (outwards, angle) = (MathF.Sqrt(i / Spokes / (float)Rings), i % Spokes * MathF.Tau / Spokes);
            var acrossRim = (outwards - 0.89f) / 0.11f;
            var rim = MathF.Sqrt(MathF.Max(0, 1 - acrossRim * acrossRim)) * (0.75f + 0.08f * MathF.Sin(angle * 5 + Clock.Time * 2));
            // Past the crest at 0.89 the rim falls to 0 at the edge; inside it, the height stays
            // at 0.3 or more.
            var height = acrossRim > 0 ? rim : MathF.Max(rim, 0.3f);
            points[i] = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (outwards * ProvingScene.Radius) + Vector3.UnitY * height;
        }

        Mesh.SetVertices(points);
        Mesh.RecalculateNormals();
        Require<MeshCollider>().Mesh = Mesh;
    }
}
