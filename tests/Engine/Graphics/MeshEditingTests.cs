/*
 * Cuts and joins solid meshes and checks the results by volume and by closed surface. Faces turns
 * a mesh into triangles, from which Volume and AssertClosed work; both depend on the winding of
 * the corners, so a face turned the wrong way shows as well as a missing one.
 */
namespace Pizza.Tests;

public sealed class MeshEditingTests : AppTest
{
    [Theory]
    [InlineData("box", 0f)]
    [InlineData("box", 0.4f)]
    [InlineData("ring", 0f)]
    [InlineData("star", 0.3f)]
    [InlineData("sphere", 0.55f)]
    public void TheHalvesOfASolidAreClosedAndShareItsVolume(string shape, float offset)
    {
        var mesh = (shape switch
        {
            "box" => Solids.Box(2, 1, 2),
            "ring" => Solids.Torus(2, 0.5f),
            "star" => Solids.Extrude(Outlines.Star(2, 0.7f), 1).Upright().Turned(0, 45, 0),
            _ => Solids.Sphere(1),
        }).ToMesh(shape);
        // The plane stands upright and runs diagonally. With offset 0 it passes exactly through
        // two upright edges of the box, where corners lie on the cut itself.
        var (point, normal) = (new Vector3(offset, 0, 0), new Vector3(1, 0, 1));

        var (front, back) = MeshSlicer.Slice(mesh, point, normal)!.Value;

        AssertClosed(front);
        AssertClosed(back);
        Assert.Equal(Volume(mesh), Volume(front) + Volume(back), 0.001f);
        Assert.All(front.Vertices.ToArray(), vertex => Assert.True(Vector3.Dot(vertex - point, normal) > -0.01f));
        Assert.All(back.Vertices.ToArray(), vertex => Assert.True(Vector3.Dot(vertex - point, normal) < 0.01f));
    }

    [Fact]
    public void APlaneThatOnlyTouchesCutsNothing() =>
        Assert.Null(MeshSlicer.Slice(Solids.Box(2, 2, 2).ToMesh("Box"), Vector3.UnitY, Vector3.UnitY));

    [Fact]
    public void CombiningMovesEachPartAndKeepsAMirroredOneOutsideOut()
    {
        var box = Solids.Box(1, 1, 1).ToMesh("Box");

        var both = MeshCombiner.Combine([(box, Matrix4x4.CreateTranslation(5, 0, 0)), (box, Matrix4x4.CreateScale(-2, 1, 1))]);

        Assert.Equal(6.5f, both.Bounds.Size.X, 0.001f);
        // 1 for the moved box and 2 for the mirrored, stretched one. Were the mirrored faces not
        // turned round, it would count as −2.
        Assert.Equal(3, Volume(both), 0.001f);
    }

    /// <summary>Every edge is run along as often one way as the other, round a space that is not inside out.</summary>
    internal static void AssertClosed(Mesh mesh)
    {
        // Corners are rounded to a ten-thousandth, so that vertices stored separately at one place
        // count as the same point.
        var edges = Faces(mesh).Select(face => Array.ConvertAll(face, point => Vector3.Round(point * 10_000)))
            .SelectMany(face => face.Select((point, i) => (From: point, To: face[(i + 1) % 3])))
            .ToLookup(edge => edge);
        Assert.All(edges, edge => Assert.Equal(edge.Count(), edges[(edge.Key.To, edge.Key.From)].Count()));
        Assert.True(Volume(mesh) > 0);
    }

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each face. It holds for
    /// closed meshes wherever the origin lies, and is negative for one turned inside out.
    /// </summary>
    static float Volume(Mesh mesh) => Faces(mesh).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;

    /// <summary>
    /// Indices of all slots run into one sequence before they are cut into threes, so each slot
    /// must hold whole triangles.
    /// </summary>
    static IEnumerable<Vector3[]> Faces(Mesh mesh) => Enumerable.Range(0, mesh.SlotCount)
        .SelectMany(slot => mesh.GetTriangles(slot).ToArray()).Select(index => mesh.Vertices[index]).Chunk(3);
}
