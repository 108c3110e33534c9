/*
 * Runs one baking step on a lone cheese lump, with no dough or oven, and checks the height it ends
 * at.
 */
namespace Pizza.Tests;

public sealed class PieceTests : AppTest
{
    /// <summary>
    /// Starting at 1, the lump sinks about 0.055 in 0.1 seconds and about 0.55 in 5; starting at
    /// 0.35, it stays put.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0.1f, 0.35f, 0.35f)]
    [InlineData(1f, 0.1f, 0.9424f, 0.9464f)]
    [InlineData(1f, 5f, 0.424f, 0.464f)]
    public void ATallLumpOfSoftCheeseSlumpsTowardsItsRestButNeverPastIt(float height, float dt, float lowest, float highest)
    {
        var node = new Node("Lump") { Position = new Vector3(0f, height, 0f) };
        node.Add(new BoxCollider { Size = new Vector3(0.1f) });
        node.Add(new Body());
        var lump = node.Add(new TapCheeseTopping());

        lump.PrepareBake();
        lump.Baking(0f, dt);

        Assert.InRange(node.Position.Y, lowest - 1e-4f, highest + 1e-4f);
    }
}
