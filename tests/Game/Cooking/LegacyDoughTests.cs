/*
 * Checks three other kinds of dough, springy, hand-made and pressed, and the cutter that halves a
 * pizza. Each dough test swaps its dough in through StagedExtras.StretchWith, examines what is
 * special about it, and ends in AssertStretches, which kneads it and checks width and rate. The
 * cutter test uses the game's own dough from a staged order instead.
 */
namespace Pizza.Tests;

public sealed class LegacyDoughTests : GameTest
{
    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for each one.
    /// </summary>
    public LegacyDoughTests() => StartDay(1);

    [Fact]
    public void TheSpringyDoughReachesTheOutlineAndFifteenRubsFlattenABump()
    {
        var lump = LegacyDoughs.Springy.Prototype.Require<MeshRenderer>().Mesh!;
        var dough = StagedExtras.StretchWith(Finger, LegacyDoughs.Springy);
        var vertex = dough.MyVerts[100];
        var bumpTop = vertex.IdealPos;
        // Puts the vertex at its ideal place first, so that the rubs start from a known height.
        vertex.Pos = bumpTop;
        dough.UpdateVerts(0.25f);

        dough.AddForceToVerts(TouchInfo.Stationary, bumpTop, 0);
        for (var rub = 1; rub <= 20; rub++)
        {
            dough.AddForceToVerts(TouchInfo.Moved, bumpTop, 0);
            // The first 14 rubs leave the bump as it is, and the 15th lowers it by HeightBuffer.
            // Rubs 16 to 20 must not lower it again.
            Assert.Equal(rub < 15 ? bumpTop.Y : bumpTop.Y - vertex.HeightBuffer, vertex.Pos.Y);
        }

        AssertStretches(dough);
        // The prototype's mesh must keep its width of 2: stretching may change only the dough in
        // play.
        Assert.Equal(2, lump.Bounds.Size.X, 0.01f);
    }

    [Fact]
    public void TheHandMadeDoughBuildsItsOwnMeshAndStretches()
    {
        var dough = StagedExtras.StretchWith(Finger, LegacyDoughs.HandMade);

        // The numbers fit a middle point and 12 rings of 30 vertices: 1 + 360 = 361, and 30 + 11 *
        // 60 = 690 triangles with three indices each make 2070.
        Assert.Equal((361, 2070), (dough.MyMesh.VertexCount, dough.MyMesh.Triangles.Length));
        AssertStretches(dough);
    }

    [Fact]
    public void ThePressedDoughGoesAThirdOfTheWayToItsHeightEachFrameAndStretches()
    {
        var dough = StagedExtras.StretchWith(Finger, LegacyDoughs.Pressed);
        var vertex = dough.MyVerts[1];
        var gap = vertex.CurrentHeight - vertex.IdealHeight;

        dough.AddForceToVerts(TouchInfo.Stationary, vertex.Pos, 0);

        // One call removes a third of the gap, so two thirds remain.
        Assert.Equal(gap * 2 / 3, vertex.CurrentHeight - vertex.IdealHeight, 0.0001f);
        AssertStretches(dough);
    }

    [Fact]
    public void TheCutterMakesTwoClosedHalvesOfTheGamesOwnDough()
    {
        StagedOrder.Start();
        CookingManager.Instance.MyDough.UpdateMesh(DoughSkins.StretchedMesh);

        var (front, back) = new Node("Cutter").Add(new PizzaCutter()).Cut()!.Value;

        foreach (var (half, side) in new[] { (front, 1), (back, -1) })
        {
            var renderer = half.Require<MeshRenderer>();
            MeshEditingTests.AssertClosed(renderer.Mesh!);
            // The halves must lie on opposite sides of the line where X + Z is 0, the front one on
            // the positive side.
            Assert.Equal(side, Math.Sign(renderer.Bounds.Center.X + renderer.Bounds.Center.Z));
        }
    }

    void AssertStretches(BaseDough dough)
    {
        StagedExtras.Knead(Finger, radius: 5, turns: 24);
        Assert.InRange(dough.MyMesh.Bounds.Size.X, 9, 10.2f);
        Assert.True(Find<StretchPhase>().CurrentRate > 0.8f);
    }
}
