/*
 * Shapes the leaf as a single curved surface whose breadth follows the Width curve, and bakes it
 * by shrinking it and lifting its rim and tip. The baked picture is the raw one, tinted and
 * scorched at the edge.
 */
namespace Pizza.Content;

/// <summary>A basil leaf, folded along its vein and curling up at the tip.</summary>
sealed class BasilLeaf : Food
{
    /// <summary>
    /// Half the leaf's breadth along its length, from stem (0) to tip (1); it is widest, 29 to each
    /// side, at 0.45.
    /// </summary>
    static readonly Curve Width = Curve.Smooth((0, 1.5f), (0.12f, 2.5f), (0.24f, 21), (0.45f, 29), (0.75f, 20), (0.9f, 9), (1, 0.3f));

    protected override float Across => 1.5f;

    public override float IconTurn => 40;

    protected override float Browning => 0.35f;

    protected override Shape Outline => Shape.Oval(50, 44, 30, 42);

    protected override bool IsHollow => true;

    protected override Solid Carve(Knife knife) => Solids.Surface(knife.Count(4), knife.Count(12), (u, v) =>
    {
        // Runs from -1 at one edge through 0 at the vein to 1 at the other. The puff is 0 on the
        // vein, which leaves the fold there, and the last term raises the tip by 40 * 0.55 * 0.55,
        // about 12.
        var side = u * 2 - 1;
        var puff = MathF.Sin(MathF.Abs(side) * 2.3f) * Width.Evaluate(v) * 0.2f;
        return new Vector3(side * Width.Evaluate(v), puff + 40 * (v - 0.45f) * (v - 0.45f), v * 96 - 48);
    });

    /// <summary>
    /// Only positive z is lifted, so the tip curls and the stem end does not.
    /// </summary>
    protected override Solid Bake(Solid raw, Knife knife) =>
        raw.Scaled(0.85f, 1, 0.85f).Lifted((x, z) => x * x / 70 + MathF.Max(z, 0) * MathF.Max(z, 0) / 160);

    protected override void PaintBaked(Sketch s)
    {
        Paint(s);
        // Multiplying darkens what is already painted, so the scorched edge has to come after it
        // to keep its own colour.
        s.Canvas.DrawColor(Sketch.ToSkia(Color.Hex(0x6E8C4A)), SkiaSharp.SKBlendMode.Multiply);
        s.Blur(Outline.Edge(9), Color.Hex(0x1E2A0C, 0.75f), 2);
    }

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x28802C));
        s.Blur(Shape.Oval(50, 48, 20, 34), Color.Hex(0x52B23C), 6);
        var veins = Shape.Line("M50 78 Q62 72 72 58 M50 63 Q62 56 71 41 M50 48 Q59 41 65 28 M50 33 Q55 28 58 18", 1.3f).Mirrored();
        s.Blur(veins.Move(0, 1.6f), Color.Hex(0x1E6A24, 0.7f), 1);
        s.Fill(veins, Color.Hex(0x8ED462));
        s.Fill(Shape.Svg("M47.6 100 L49.6 8 H50.4 L52.4 100Z"), Color.Hex(0xA8E07A));
    }
}
