/*
 * Models a strawberry half lying in the plane of its picture. Carve and Paint share the picture's
 * coordinates, so seeds and leaves land on the matching parts of the mesh; baking shrinks the mesh
 * and tints the raw picture.
 */
namespace Pizza.Content;

/// <summary>Half a strawberry, seeds up, with its leaves.</summary>
sealed class StrawberryHalf : Food
{
    protected override float Across => 1.4f;

    public override float IconTurn => 15;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.25f;

    protected override Shape Outline => Shape.Oval(50, 54, 38, 42);

    static Shape Leaves => Shape.Svg("M50 24 L18 22 L33 15 L27 3 L44 10 L50 0 L56 10 L73 3 L67 15 L82 22Z");

    /// <summary>
    /// Spindle turns a fully round body, so the deformation flattens it: heights above zero keep
    /// 0.55 of themselves and those below only 0.2, which leaves a nearly flat underside.
    /// </summary>
    protected override Solid Carve(Knife knife) =>
        knife.Spindle(10, new(0, 97), new(13, 91), new(29, 68), new(38, 42), new(30, 22), new(0, 16))
            .Deformed(point => point.WithY(point.Y * (point.Y > 0 ? 0.55f : 0.2f)))
        + knife.Slab(Leaves, 9, 4).At(0, 3, 0);

    protected override Solid Bake(Solid raw, Knife knife) => raw.Scaled(0.9f, 0.7f, 0.9f).Roughened(1.5f, 14);

    protected override void PaintBaked(Sketch s)
    {
        Paint(s);
        s.Canvas.DrawColor(Sketch.ToSkia(Color.Hex(0xC86868)), SkiaSharp.SKBlendMode.Multiply);
        s.Blur(Outline.Edge(10), Color.Hex(0x5A0418, 0.7f), 2.5f);
        s.Blur(Shape.Oval(40, 48, 8, 16), Color.Hex(0xFF9AA8, 0.5f), 4);
    }

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x960A24));
        s.Blur(Shape.Oval(50, 50, 27, 32), Color.Hex(0xFC4258), 6);
        for (var i = 0; i < 42; i++)
        {
            // Six rows of seven seeds, odd rows shifted by half a column: i = 8 is row 1, column
            // 1, so x = 32.75 and y = 46.5.
            var (x, y) = (15.5f + i % 7 * 11.5f + i / 7 % 2 * 5.75f, 36f + i / 7 * 10.5f);
            s.Blur(Shape.Oval(x, y, 2.6f, 3.6f), Color.Hex(0xA00C20, 0.7f), 0.7f);
            s.Fill(Shape.Oval(x, y, 1.5f, 2.4f), Color.Hex(0xFFE08A));
        }

        s.Fill(Shape.Svg("M0 0 H100 V23 H74 L72 33 L59 26 L50 37 L41 26 L28 33 L26 23 H0Z"), Color.Hex(0x58B83E), Color.Hex(0x2A8430));
    }
}
