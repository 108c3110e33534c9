/*
 * Checks mesh simplification by building solids, folding them with EdgeCollapse and measuring the
 * result by geometry instead of against stored meshes. The static helpers do the measuring: one
 * splits a mesh finer to give the folding something to undo, one lists edges left open, and two
 * give the distance from a point to a triangle. The last test drives ShapeLevels frame by frame,
 * calling BeginFrame before each first request in a frame, since the level handed out depends on
 * how many frames the mesh has been seen.
 */
namespace Pizza.Tests;

public sealed class ShapeLevelsTests : AppTest
{
    [Fact]
    public void ACoarseSphereHasFewerTrianglesAndKeepsItsShapeWithinEachLevelsDistance()
    {
        var fine = Solids.Sphere(1, 32).ToMesh();
        // Kept in rising order, because each level must have strictly fewer triangles than the one
        // before it.
        float[] distances = [0.005f, 0.02f, 0.08f];

        var levels = EdgeCollapse.Levels(fine, distances);

        for (var level = 0; level < levels.Length; level++)
        {
            var coarse = levels[level];
            Assert.True(coarse.Triangles.Length < (level == 0 ? fine : levels[level - 1]).Triangles.Length);
            Assert.All(coarse.Triangles.ToArray(), index => Assert.InRange(index, 0, coarse.VertexCount - 1));

            // Vertices only ever land on others, so the surface moves inwards, by no more than the level allows.
            var corners = coarse.Triangles.ToArray();
            // Takes the worst fine vertex, measured to its closest coarse triangle. Measuring to
            // triangles matters: a removed vertex may be far from any remaining vertex yet close
            // to the surface.
            var nearest = fine.Vertices.ToArray().Max(point => Enumerable.Range(0, corners.Length / 3).Min(t =>
                DistanceToTriangle(point, coarse.Vertices[corners[3 * t]], coarse.Vertices[corners[3 * t + 1]], coarse.Vertices[corners[3 * t + 2]])));
            Assert.InRange(nearest, 0, distances[level] * 1.5f);
            // On a sphere about the origin the direction to a vertex is its true normal, so a dot
            // product above 0.99 allows about 8 degrees of error.
            Assert.All(coarse.Normals.ToArray().Zip(coarse.Vertices.ToArray()), pair =>
                Assert.True(Vector3.Dot(pair.First, Vector3.Normalize(pair.Second)) > 0.99f));
        }
    }

    [Fact]
    public void AFlatFaceFoldsToItsCornersAndSharpEdgesAndSeamsStayClosed()
    {
        // A box whose faces are split into many triangles, with a vertex of its own for each face's normal.
        var box = Solids.Box(1, 0.2f, 1).ToMesh();
        // Each pass makes four triangles of one, so folding must undo a sixteenfold split to get
        // back to the box's own count.
        var fine = Subdivided(Subdivided(box));

        var coarse = EdgeCollapse.Levels(fine, [0.001f])[0];

        Assert.Equal(box.Triangles.Length, coarse.Triangles.Length);
        Assert.Equal(box.Bounds, coarse.Bounds);
        Assert.Empty(OpenEdges(coarse));
        // The top edge needs both an upward and a sideways normal; losing either would mean the
        // faces' separate vertices had been merged and the sharp edge smoothed.
        var top = coarse.Normals.ToArray().Where((_, i) => coarse.Vertices[i].Y > 0.09f).ToArray();
        Assert.Contains(top, normal => normal.Y > 0.99f);
        Assert.Contains(top, normal => MathF.Abs(normal.Y) < 0.01f);
    }

    [Fact]
    public void AnOpenEdgeKeepsItsOutline()
    {
        // A flat profile makes a disc with nothing beyond its rim. The ring at radius 0.5 is the
        // part that can fold without changing the outline.
        var disc = Solids.Lathe([new(0, 0), new(0.5f, 0), new(1, 0)], 24).ToMesh();

        var coarse = EdgeCollapse.Levels(disc, [0.001f])[0];

        Assert.True(coarse.Triangles.Length < disc.Triangles.Length);
        static int OnRim(Mesh mesh) => mesh.Vertices.ToArray().Count(point => MathF.Abs(point.XZ().Length() - 1) < 1e-4f);
        Assert.Equal(OnRim(disc), OnRim(coarse));
        Assert.Equal(disc.Bounds, coarse.Bounds);
    }

    [Fact]
    public void AShapeForDepthFoldsAcrossSeamsAndCreasesThatThePictureMustKeep()
    {
        var slice = Solids.Lathe([new(0, 0), new(1, 0), new(1.02f, 0.06f), new(0.95f, 0.1f), new(0.6f, 0.1f), new(0, 0.1f)], 18).ToMesh();

        var kept = EdgeCollapse.Levels(slice, [0.01f])[0];
        // Uses the same distance as the line above, so the lower count can only come from Shape.
        var shape = EdgeCollapse.Levels(EdgeCollapse.Shape(slice), [0.01f])[0];

        Assert.True(shape.Triangles.Length < kept.Triangles.Length);
        Assert.Equal(slice.Bounds.Max.Y, shape.Bounds.Max.Y, 1e-4f);
        Assert.Empty(OpenEdges(shape));
    }

    [Fact]
    public void ACasterIsDrawnWholeUntilItHasSettledAndItsShapesAreTakenOnTheSameFrameEveryTime()
    {
        var mesh = Solids.Sphere(1, 24).ToMesh();
        var levels = new ShapeLevels();

        var frames = FramesUntilFolded(levels, mesh);

        // The lower bound proves the mesh is left whole at first; the upper one also catches the
        // -1 returned when it never folds.
        Assert.InRange(frames, 9, 200);
        Assert.Equal(frames, FramesUntilFolded(new ShapeLevels(), mesh));
        var folded = levels.For(mesh, texelsAcross: 40);
        Assert.True(folded.Triangles.Length < mesh.Triangles.Length);
        Assert.Same(mesh, levels.For(mesh, texelsAcross: 4000));

        // New vertices make the earlier levels stale, so the very next frame must hand back the
        // mesh itself.
        mesh.SetVertices([.. mesh.Vertices.ToArray().Select(point => point * 2)]);
        levels.BeginFrame();
        Assert.Same(mesh, levels.For(mesh, texelsAcross: 40));
    }

    static int FramesUntilFolded(ShapeLevels levels, Mesh mesh)
    {
        for (var frame = 1; frame < 1000; frame++)
        {
            levels.BeginFrame();
            if (levels.For(mesh, texelsAcross: 40) != mesh)
            {
                return frame;
            }
        }

        return -1;
    }

    static Mesh Subdivided(Mesh mesh)
    {
        var (points, normals, corners) = (mesh.Vertices.ToArray().ToList(), mesh.Normals.ToArray().ToList(), new List<int>());
        var middles = new Dictionary<(int, int), int>();
        var source = mesh.Triangles.ToArray();
        for (var i = 0; i < source.Length; i += 3)
        {
            var (a, b, c) = (source[i], source[i + 1], source[i + 2]);
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            corners.AddRange([a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca]);
        }

        var fine = new Mesh();
        fine.SetVertices(points);
        fine.SetNormals(normals);
        fine.SetTriangles(corners);
        return fine;

        // Sorts the pair so that neighbours walking an edge in opposite directions share one
        // vertex: (7, 3) and (3, 7) both look up (3, 7). The copied normal is right only if both
        // ends agree, as they do within a box face.
        int Middle(int a, int b)
        {
            var key = a < b ? (a, b) : (b, a);
            if (!middles.TryGetValue(key, out var middle))
            {
                middles[key] = middle = points.Count;
                points.Add((points[a] + points[b]) / 2);
                normals.Add(normals[a]);
            }

            return middle;
        }
    }

    /// <summary>
    /// Compares edges by rounded position, not index, so faces with their own vertices along a seam
    /// still count as joined. An edge used once has a triangle on one side only.
    /// </summary>
    static List<(Vector3, Vector3)> OpenEdges(Mesh mesh)
    {
        var uses = new Dictionary<(Vector3, Vector3), int>();
        var corners = mesh.Triangles.ToArray();
        for (var i = 0; i < corners.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (Rounded(mesh.Vertices[corners[i + k]]), Rounded(mesh.Vertices[corners[i + (k + 1) % 3]]));
                var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
                uses[key] = uses.GetValueOrDefault(key) + 1;
            }
        }

        return [.. uses.Where(use => use.Value == 1).Select(use => use.Key)];

        static Vector3 Rounded(Vector3 point) => new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4), MathF.Round(point.Z, 4));
    }

    static float DistanceToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var onPlane = p - Vector3.Dot(p - a, normal) * normal;
        // Tests one side of the triangle; the small negative limit keeps points lying on an edge
        // inside despite rounding.
        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, onPlane - from), normal) >= -1e-6f;
        if (Inside(a, b) && Inside(b, c) && Inside(c, a))
        {
            return MathF.Abs(Vector3.Dot(p - a, normal));
        }

        return MathF.Min(ToSegment(p, a, b), MathF.Min(ToSegment(p, b, c), ToSegment(p, c, a)));
    }

    static float ToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        // Clamping keeps the nearest point between the ends: for a segment from 0 to 2 on X and a
        // point at 3, t is 6 / 4 = 1.5, cut to 1, giving distance 1. The ends must differ, as the
        // length is a divisor.
        var t = Math.Clamp(Vector3.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector3.Distance(p, a + t * (b - a));
    }
}
