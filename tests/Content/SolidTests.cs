/*
 * Checks generated solids by geometry alone, without a scene. Each entry of Cases pairs a builder
 * with the volume it should enclose, and its name becomes one run of the theory. The other tests
 * cover the material slots of a joined mesh and the direction of a flat surface's normals.
 */
namespace Pizza.Tests;

public sealed class SolidTests
{
    const float Pi = MathF.PI;

    /// <summary>
    /// A square of side 2 without one unit corner, so its area is 3, and so is its volume when
    /// extruded by 1.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from the usual formulas: the capsule of radius 1 and length 4 is a cylinder of
    /// length 2 plus a sphere, 2π + 4π/3 = 10π/3. Pairing doubles the unit box to 2, and bending
    /// must leave the torus's volume as it was.
    /// </summary>
    static readonly Dictionary<string, (Func<Solid> Make, float Volume)> Cases = new()
    {
        ["box"] = (() => Solids.Box(1, 2, 3), 6),
        ["chamfered box"] = (() => Solids.Box(1, 2, 3, 0.05f), 6),
        ["round box"] = (() => Solids.Box(2, 2, 2, 0.5f, isRound: true), 6.8f),
        ["ellipsoid"] = (() => Solids.Ellipsoid(1, 2, 3, 48), 8 * Pi),
        ["capsule"] = (() => Solids.Capsule(1, 4, 48), 10 * Pi / 3),
        ["cylinder"] = (() => Solids.Cylinder(1, 2, 0.05f, 48), 2 * Pi),
        ["cone"] = (() => Solids.Cone(1, 0, 3, sides: 48), Pi),
        ["torus"] = (() => Solids.Torus(2, 0.5f, 48, 32), Pi * Pi),
        ["rod"] = (() => Solids.Rod(Vector3.Zero, new Vector3(0, -3, 4), 1, 48), 5 * Pi),
        ["tube"] = (() => Solids.Tube(Splines.Path(8, new(0, 0, 0), new(0, 5, 0), new(0, 10, 0)), 0.5f, 48), 2.64f * Pi),
        ["concave slab"] = (() => Solids.Extrude(Ell, 1, 0.05f, 2), 3),
        ["star"] = (() => Solids.Extrude(Outlines.Star(2, 1), 1), 5.88f),
        ["mirrored pair"] = (() => Solids.Box(1, 1, 1).Turned(10, 20, 30).At(2, 0, 0).Paired(), 2),
        ["bent"] = (() => Solids.Torus(2, 0.5f, 48, 32).Upright().Bent(6), Pi * Pi),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (make, volume) = Cases[name];

        // Away from the origin, a hole or a flipped triangle changes the signed volume a great deal.
        var solid = make().At(7, 9, 11);
        var faces = solid.Triangles.Select(index => solid.Vertices[index]).Chunk(3).ToList();

        // Each face and the origin span a tetrahedron whose signed volume is this product over 6;
        // over a closed solid the sum is the volume. The 2% allows for flat facets and small
        // chamfers.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face[0].Position, Normal(face)) / 6), volume * 0.02f);
        // Smooth corners may lean away from the face's normal, but must stay on its outer side.
        Assert.All(faces, face => Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, Normal(face)) > 0)));

        static Vector3 Normal(Vertex[] face) => Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
    }

    [Fact]
    public void EachFinishGetsItsOwnSlot()
    {
        var mesh = (Solids.Quad(1, 1) + Solids.Box(1, 1, 1).Painted(Palette.Gold, Finish.Metal)).ToMesh();

        // The quad's two triangles give 6 indices in the first slot, and the metal box's twelve
        // give 36 in the fourth. The slots between stay empty but still count.
        Assert.Equal([6, 0, 0, 36], Enumerable.Range(0, mesh.SlotCount).Select(slot => mesh.GetTriangles(slot).Length));
    }

    [Fact]
    public void ASurfaceOverXAndZFacesUp() =>
        Assert.All(Solids.Surface(2, 2, (u, v) => new Vector3(u, 0, v)).Vertices, vertex => Assert.Equal(Vector3.UnitY, vertex.Normal));
}
