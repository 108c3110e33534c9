/*
 * Bends a tapering tube into a curl, flattens it and adds a flat tail where the tube ends. Paint
 * then lays the body colours, the joints and the tail over it, in that order.
 */
namespace Pizza.Content;

/// <summary>A curled shrimp with its tail on.</summary>
sealed class Prawn : Food
{
    protected override float Across => 1.6f;

    protected override float Browning => 0.4f;

    protected override Shape Outline => Shape.Circle(50, 48, 43);

    static Shape Tail => Shape.Svg("M58 76 Q70 62 86 66 Q83 75 74 79 Q85 82 88 92 Q70 96 58 85Z");

    /// <summary>
    /// The radius falls from 17 at the first point to 6 at the last; halfway, t = 0.5 gives a blend
    /// of 0.35 and a radius of about 13.2.
    /// </summary>
    protected override Solid Carve(Knife knife) =>
        knife.Tube(7, t => float.Lerp(17, 6, t * t * 0.6f + t * 0.4f),
            Knife.At(71, 31), Knife.At(54, 22), Knife.At(34, 26), Knife.At(22, 43), Knife.At(24, 63), Knife.At(38, 77), Knife.At(58, 81))
            .Scaled(1, 0.62f, 1)
        + knife.Slab(Tail, 8, 4);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xF5652F));
        s.Glow(Shape.Circle(51, 50, 45), Color.Hex(0xFFF1E2), Color.Hex(0xFFF1E2), Color.Hex(0xFFDCC2), Color.Hex(0xFF9560),
            Color.Hex(0xF5652F));
        // Each joint is one line turned about (51, 50). Its pale copy is turned 4 degrees less and
        // painted first, so that it shows beside the dark line.
        foreach (var degrees in (float[])[18, -16, -50, -84, -116, -146])
        {
            var joint = Shape.Line("M51 40 Q44 22 51 2", 2.6f).Turn(degrees, 51, 50);
            s.Blur(joint.Turn(-4, 51, 50), Color.Hex(0xFFF1E2), 0.9f);
            s.Fill(joint, Color.Hex(0xE04A22, 0.85f));
        }

        s.Fill(Shape.Svg("M54 60 H100 V100 H54 Q59 80 54 60Z"), Color.Hex(0xE8401F));
        s.Line("M62 78 Q72 70 81 68 M62 83 Q72 88 83 90", 1.5f, Color.Hex(0xFF9868));
    }
}
