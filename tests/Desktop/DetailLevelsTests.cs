/*
 * Checks how meshes are thinned out for drawing at a small size. Simplify merges detail by a grid
 * of cells, PixelsAcross estimates how large bounds appear in a view, and For picks the mesh
 * itself or a kept coarser copy from that size. The tests take these apart, with spheres and boxes
 * whose right answers are easy to work out.
 */
namespace Pizza.Tests;

public sealed class DetailLevelsTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(13)]
    public void ACoarseSphereHasFewerTrianglesAndKeepsItsShape(int cellsAcross)
    {
        var fine = Solids.Sphere(1, 64).ToMesh();

        var coarse = DetailLevels.Simplify(fine, cellsAcross);

        Assert.InRange(coarse.Triangles.Length, 3 * 8, fine.Triangles.Length * 3 / 4);
        Assert.All(coarse.Triangles.ToArray(), index => Assert.InRange(index, 0, coarse.VertexCount - 1));
        // The sphere is 2 across, so 4 cells are 0.5 wide each. Merging may pull a point inwards
        // by up to one cell, here to 0.5 from the centre, but hardly outwards.
        var cell = 2f / cellsAcross;
        Assert.All(coarse.Vertices.ToArray(), point => Assert.InRange(point.Length(), 1 - cell, 1.001f));
        Assert.All(coarse.Normals.ToArray().Zip(coarse.Vertices.ToArray()), pair =>
            Assert.True(Vector3.Dot(pair.First, Vector3.Normalize(pair.Second)) > 0.8f));
    }

    [Fact]
    public void TheSidesOfASharpEdgeKeepTheirOwnNormals()
    {
        var box = Solids.Box(1, 0.2f, 1).ToMesh();

        var coarse = DetailLevels.Simplify(box, 4);

        // The box's top lies at 0.1, so this picks the vertices along it. Both an upward and a
        // sideways normal must remain there, as averaging them would round off the edge.
        var top = coarse.Normals.ToArray().Where((_, i) => coarse.Vertices[i].Y > 0.09f).ToArray();
        Assert.NotEmpty(top);
        Assert.Contains(top, normal => normal.Y > 0.99f);
        Assert.Contains(top, normal => MathF.Abs(normal.Y) < 0.01f);
    }

    [Fact]
    public void OnlyWhatLooksSmallIsDrawnCoarseAndACopyIsKeptUntilTheMeshChanges()
    {
        var levels = new DetailLevels();
        var (mesh, few) = (Solids.Sphere(1, 24).ToMesh(), Solids.Sphere(1, 6).ToMesh());

        var small = levels.For(mesh, pixelsAcross: 8);

        Assert.Same(mesh, levels.For(mesh, pixelsAcross: 500));
        // A mesh with few triangles comes back as it is, even at a small size.
        Assert.Same(few, levels.For(few, pixelsAcross: 8));
        Assert.True(small.Triangles.Length < mesh.Triangles.Length);
        Assert.Same(small, levels.For(mesh, pixelsAcross: 8));
        Assert.True(levels.For(mesh, pixelsAcross: 30).Triangles.Length > small.Triangles.Length);

        // Doubling the points changes the mesh in place, so the kept copy is out of date. The new
        // one must reach about 2 along X, where the old one ended near 1.
        mesh.SetVertices([.. mesh.Vertices.ToArray().Select(point => point * 2)]);
        Assert.NotSame(small, levels.For(mesh, pixelsAcross: 8));
        Assert.InRange(levels.For(mesh, pixelsAcross: 8).Bounds.Max.X, 1.5f, 2.001f);
    }

    [Fact]
    public void ASmallBoxFarAwayIsFewPixelsAcross()
    {
        var box = Bounds.Around(new Vector3(0, 0, 10), new Vector3(0.5f));

        var near = DetailLevels.PixelsAcross(box, From(Vector3.Zero), 1000);
        var far = DetailLevels.PixelsAcross(box, From(new Vector3(0, 0, -10)), 1000);
        var behind = DetailLevels.PixelsAcross(box, From(new Vector3(0, 0, 20)), 1000);

        // At distance 10 a 90 degree view is 20 high, so 1000 pixels give 50 for each unit. The
        // unit box's diagonal, √3 or twice √0.75, then spans about 86.6 pixels.
        Assert.Equal(MathF.Sqrt(0.75f) * 100, near, 0.01f);
        Assert.Equal(near / 2, far, 0.01f);
        // Behind the eye no size can be projected, and the largest value asks for full detail.
        Assert.Equal(float.MaxValue, behind);

        static View From(Vector3 eye) => new(eye, Quaternion.Identity, View.Perspective(90, 0.5f, 0.1f, 100));
    }
}
