/*
 * Checks ray, grid, sphere and box queries, overlap queries and trigger callbacks against scenes
 * whose answers can be worked out by hand. Each test builds nodes with the inherited helpers, then
 * either calls Query directly or advances the world with Step and reads what a Listener heard. The
 * grid test is the exception: it compares a batch query with single rays instead of with fixed
 * numbers.
 */
namespace Pizza.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void RayMeetsTheNearestShapeOnTheAskedLayers()
    {
        var ground = AddGround();
        var box = AddBox(new Vector3(0, 2, 0), Vector3.One);
        var ball = new Node("Ball") { Position = new Vector3(0, 5, 0) }.Add(new SphereCollider { IsTrigger = true });
        box.Node.LocalScale = new Vector3(1, 2, 1);
        var from = new Vector3(0, 10, 0);

        // From y = 10 the ball's top is at 5.5, the stretched box's at 3 and the ground at 0. The
        // direction has length 3, yet distances stay in world units.
        Assert.Equal([4.5f, 7, 10], Query.RayAll(from, Down * 3, 100, LayerMask.All).Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.True(Query.Ray(from, Down, float.PositiveInfinity, LayerMask.All, out var hit));
        Assert.Same(ball, hit.Collider);
        // The ground is 10 away, just out of reach, and the nearer shapes are on another layer.
        Assert.False(Query.Ray(from, Down, 9.9f, Ground, out _));

        ball.Enabled = false;
        box.Node.Layer = Ground;
        Assert.True(Query.Ray(from, Down, 100, Ground, out hit));
        AssertNear(new Vector3(0, 3, 0), hit.Point);
        AssertNear(Vector3.UnitY, hit.Normal);

        // The ray starts at the box's centre, and a shape that holds the start is not reported, so
        // the ground below is hit.
        Assert.True(Query.Ray(box.Node.Position, Down, 100, LayerMask.All, out hit));
        Assert.Same(ground, hit.Collider);
    }

    [Fact]
    public void MeshIsAOneSidedSnapshotThatFollowsItsNode()
    {
        var ground = AddGround();
        // From below, the ray meets only the back of the sheet, which does not count.
        Assert.False(Query.Ray(Down, Vector3.UnitY, 10, Ground, out _));

        // Editing the vertices leaves the collider at its old height of 0; assigning the mesh
        // again, even the same one, takes the new shape.
        ground.Mesh!.SetVertices(Sheet((x, _) => x).Vertices);
        Assert.Equal(0, Probe().Point.Y, 3);
        ground.Mesh = ground.Mesh;
        Assert.Equal(3, Probe().Point.Y, 3);
        // The hit at (3, -3) gives 3 / 12 + 0.5 = 0.75 and -3 / 12 + 0.5 = 0.25.
        Assert.True(Vector2.Distance(new Vector2(0.75f, 0.25f), Probe().Uv) < 1e-4f);

        ground.Node.LocalScale = new Vector3(1, 2, 1);
        Assert.Equal(6, Probe().Point.Y, 3);
        // Doubling the height makes the slope y = 2x, whose normal is (-2, 1, 0) before
        // normalizing.
        AssertNear(new Vector3(-2, 1, 0).Normalized(), Probe().Normal);

        // Straight through a vertex, where six triangles meet.
        static Hit Probe() => Assert.Single(Query.RayAll(new Vector3(3, 20, -3), Down, 100, Ground));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void RaysDownOnAGridMeetWhatEachRayMeets(float mirror)
    {
        // A bumpy sheet, turned, tilted and stretched (mirrored in one case), and a turned box that stands through it.
        var sheet = new Node("Sheet") { Layer = Ground, Position = new Vector3(0.3f, 1f, -0.2f) };
        sheet.Add(new MeshCollider { Mesh = Sheet((x, z) => MathF.Sin(x) * MathF.Cos(z * 0.7f)) });
        sheet.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, -0.1f);
        sheet.LocalScale = new Vector3(mirror * 0.9f, 1.5f, 1.1f);
        var box = AddBox(new Vector3(2f, 0f, 1f), new Vector3(3f, 4f, 2f));
        (box.Node.Layer, box.Node.Rotation) = (Ground, Quaternion.CreateFromYawPitchRoll(0.7f, 0.3f, 0.2f));
        var xs = Enumerable.Range(0, 60).Select(i => -8f + i * 0.27f).ToArray();
        var zs = Enumerable.Range(0, 50).Select(i => -7f + i * 0.31f).ToArray();
        var heights = new float[xs.Length * zs.Length];

        Query.DownOnGrid(xs, zs, 2.5f, 6f, Ground, heights);

        var (met, missed) = (0, 0);
        for (var row = 0; row < zs.Length; row++)
        {
            for (var column = 0; column < xs.Length; column++)
            {
                // Results are stored row by row, with X varying fastest, and NaN marks a ray that
                // met nothing.
                var height = heights[row * xs.Length + column];
                if (Query.Ray(new Vector3(xs[column], 2.5f, zs[row]), Down, 6f, Ground, out var hit))
                {
                    Assert.Equal(hit.Point.Y, height, 1e-4f);
                    met++;
                }
                else
                {
                    Assert.True(float.IsNaN(height), $"Met {height} at {xs[column]}, {zs[row]}, where the ray meets nothing.");
                    missed++;
                }
            }
        }

        // Of 3000 rays, both outcomes must be common, or the comparison above could pass without
        // testing hits or misses.
        Assert.InRange(met, 500, 2900);
        Assert.InRange(missed, 100, 2500);
    }

    [Fact]
    public void CastsReportThePointOnTheCollider()
    {
        AddGround(-1);
        AddBox(new Vector3(5, 0, 0), new Vector3(0.1f, 1, 1));

        // The near face is at x = 4.95, so the centre travels 4.95 - 0.2 = 4.75 before touching
        // it.
        Assert.True(Query.Sphere(Vector3.Zero, 0.2f, Vector3.UnitX, 100, LayerMask.All, out var hit));
        AssertNear(new Vector3(4.95f, 0, 0), hit.Point);
        Assert.Equal(4.75f, hit.Distance, 2);

        // The centre passes 0.1 beyond the box's edge at z = 0.5, within the radius, so the
        // contact lies on that edge. At z = 0.75 the gap is 0.25 and the sphere misses.
        Assert.True(Query.Sphere(new Vector3(0, 0, 0.6f), 0.2f, Vector3.UnitX, 100, LayerMask.All, out hit));
        AssertNear(new Vector3(4.95f, 0, 0.5f), hit.Point);
        Assert.False(Query.Sphere(new Vector3(0, 0, 0.75f), 0.2f, Vector3.UnitX, 100, LayerMask.All, out _));
        // A cast that starts overlapping a collider does not report it.
        Assert.False(Query.Sphere(new Vector3(5, 0, 0), 0.2f, Vector3.UnitX, 100, LayerMask.All, out _));

        // The size is given as half extents: the underside starts at 2.5 and falls 3.5 to the
        // ground at -1.
        Assert.True(Query.Box(new Vector3(1, 3, 1), new Vector3(0.5f), Down, float.PositiveInfinity, Ground, out hit));
        Assert.Equal(3.5f, hit.Distance, 2);
        AssertNear(Vector3.UnitY, hit.Normal);
    }

    [Fact]
    public void OverlapsUseTheTrueShapes()
    {
        var bowl = AddGround();
        bowl.Mesh = Sheet((x, z) => (x * x + z * z) / 10);
        var plank = AddBox(new Vector3(0, 20, 0), new Vector3(10, 1, 0.2f));
        plank.Node.Euler = new Vector3(0, 45, 0);

        // The sphere hangs inside the bowl without reaching its surface. Once the collider is
        // convex, the hollow counts as solid and the same sphere overlaps.
        Assert.Empty(Query.OverlapSphere(new Vector3(0, 2, 0), 1, LayerMask.All));
        Assert.Equal([bowl], Query.OverlapSphere(new Vector3(0, 0.9f, 0), 1, LayerMask.All));
        // The turned plank runs from -X, +Z to +X, -Z. This corner is inside its axis-aligned
        // bounds but off the plank itself, so a bounds-only test would fail here.
        Assert.Empty(Query.OverlapBox(new Vector3(3, 20, 3), Vector3.One, LayerMask.All));
        Assert.Equal([plank], Query.OverlapBox(new Vector3(3, 20, -3), Vector3.One, LayerMask.All));

        bowl.IsConvex = true;
        Assert.Equal([bowl], Query.OverlapSphere(new Vector3(0, 2, 0), 1, LayerMask.All));
    }

    [Fact]
    public void TriggerFiresOncePerEntryAgainstADeformingMesh()
    {
        var ground = AddGround();
        var trigger = new Node("Point") { Position = Vector3.UnitY }.Add(new SphereCollider { IsTrigger = true });
        var heard = trigger.Node.Add(new Listener()).Triggered;
        Step();
        Assert.Empty(heard);

        // The sphere's underside is at 0.5, so 0.6 and 0.7 are one unbroken overlap, 0 ends it and
        // the second 0.6 is a new entry. Taking two steps each time shows that staying inside does
        // not fire again.
        foreach (var (height, entries) in new[] { (0.6f, 1), (0.7f, 1), (0, 1), (0.6f, 2) })
        {
            ground.Mesh = Sheet((_, _) => height);
            Step(2);
            Assert.Equal(entries, heard.Count);
        }

        // Switching off and on between steps counts as a fresh entry, though the overlap never
        // ended in space.
        trigger.Enabled = false;
        trigger.Enabled = true;
        Step();
        Assert.Equal([ground, ground, ground], heard);
    }

    [Fact]
    public void TriggersMeetEachOtherUnlessTheirLayersAreKeptApart()
    {
        var point = new Node("Point").Add(new SphereCollider { IsTrigger = true });
        var ladle = new Node("Ladle") { Position = new Vector3(5, 0, 0) }.Add(new BoxCollider { IsTrigger = true });
        var (atPoint, atLadle) = (point.Node.Add(new Listener()), ladle.Node.Add(new Listener()));
        PhysicsWorld.Current.SetCollides(Ground, Layer.Default, false);
        // This box overlaps the point from the start, but the layer pair is switched off, so
        // neither listener may hear it.
        new Node("Ignored") { Layer = Ground }.Add(new BoxCollider());
        Step();

        ladle.Node.Position = Vector3.Zero;
        Step(3);

        Assert.Equal([ladle], atPoint.Triggered);
        Assert.Equal([point], atLadle.Triggered);
    }
}
