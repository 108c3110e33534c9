/*
 * Models a sausage as a bent tube and paints it along the same curve, so that the highlight and
 * the three cuts sit on the mesh.
 */
namespace Pizza.Content;

/// <summary>A plump, scored little sausage.</summary>
sealed class SausageLink : Food
{
    protected override float Across => 1.8f;

    public override float IconTurn => -35;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.85f;

    /// <summary>
    /// Change this with the tube in Carve: the width of 31 is twice its radius, and the curve's
    /// midpoint, y = (58 + 2 * 32 + 58) / 4 = 45, is its middle point.
    /// </summary>
    protected override Shape Outline => Shape.Line("M18 58 Q50 32 82 58", 31);

    protected override Solid Carve(Knife knife) =>
        knife.Tube(8, _ => 15.5f, Knife.At(18, 58), Knife.At(33, 48), Knife.At(50, 45), Knife.At(67, 48), Knife.At(82, 58))
            .Scaled(1, 0.75f, 1);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x6E2C16));
        s.Blur(Shape.Line("M18 57 Q50 31 82 57", 21), Color.Hex(0xE09A5E), 3);
        Specks(s, Color.Hex(0x8F3420, 0.4f), 120, 0.9f, 50);
        foreach (var (x, y, tilt) in ((float, float, float)[])[(31, 49, 5), (50, 45, 25), (69, 49, 45)])
        {
            var cut = Shape.Oval(x, y, 2.8f, 10.5f).Turn(tilt, x, y);
            s.Outline(cut, 1.1f, Color.Hex(0x85301A));
            s.Fill(cut, Color.Hex(0xFFE0C4));
        }
    }
}
