/*
 * Models a steak whose Outline is both the shape of the slab and the guide for its paint, so a
 * change there moves the mesh, the fat and the seared edge together. Marble paints meat and fat
 * for both states; the baked picture then lays the sear, the grill's lines and pale specks over
 * it.
 */
namespace Pizza.Content;

/// <summary>A marbled medallion of beef with a strip of fat.</summary>
sealed class Steak : Food
{
    protected override float Across => 1.45f;

    protected override Shape Outline =>
        Shape.Svg("M5 46 C4 24 28 13 54 15 C80 17 98 34 96 58 C95 80 76 88 62 81 C50 75 44 69 29 70 C14 71 6 61 5 46Z");

    protected override Solid Carve(Knife knife) => knife.Slab(Outline, 18, 14, 3.5f);

    protected override void Paint(Sketch s) => Marble(s, Color.Hex(0xB02F3A), Color.Hex(0xFCE6D6), 0.75f);

    protected override Solid Bake(Solid raw, Knife knife) => base.Bake(raw, knife).Roughened(1.2f, 18);

    // A seared edge round a rosy heart, and the grill's lines, which nothing else on a pizza has.
    protected override void PaintBaked(Sketch s)
    {
        Marble(s, Color.Hex(0xD86A6A), Color.Hex(0xF2C98C), 0.35f);
        s.Blur(Outline.Edge(20), Color.Hex(0x5A2A14), 3);
        s.Blur(Outline.Edge(8), Color.Hex(0x3A180A), 1.5f);
        GrillMarks(s, "M16 48 L36 26 M31 59 L59 26 M52 62 L77 33 M68 71 L87 49", 4.5f);
        Specks(s, Color.White.WithAlpha(0.35f), 9, 2, 30, 1);
    }

    void Marble(Sketch s, Color meat, Color fat, float marbling)
    {
        Background(s, fat);
        // The fat below shows wherever the lean misses it: moving the lean down by 6 bares a strip
        // along the upper edge, while the box keeps the lower part covered with meat.
        var lean = Outline.Move(-1.5f, 6).Scale(0.93f) + Shape.Box(0, 62, 80, 40);
        s.Fill(lean, meat.Paler(0.1f), meat.Deeper(0.2f));
        s.Inside(lean, () =>
        {
            Specks(s, meat.Deeper(0.35f).WithAlpha(0.6f), 45, 3, softness: 1);
            s.Line("M50 20 Q46 42 56 52 T54 78 M52 46 Q66 40 90 46", 2.6f, fat.WithAlpha(marbling));
            s.Line("M16 44 q8 -8 18 -6 M22 56 q8 1 16 -7 M62 30 q8 -1 13 5 M66 60 q7 -5 16 -2 M68 71 q6 1 10 -3", 1.2f,
                fat.WithAlpha(marbling));
        });
    }
}
