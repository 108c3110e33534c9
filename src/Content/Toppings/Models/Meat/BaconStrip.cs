/*
 * Builds a rasher as a wavy band, with Sides as the one source of its curves: Carve extrudes them
 * into the mesh, and Band makes them the shapes that Outline and Stripes use. Mesh and stripes
 * therefore share one wave, and the fat follows the edges of the meat.
 */
namespace Pizza.Content;

/// <summary>A wavy rasher, striped with fat.</summary>
sealed class BaconStrip : Food
{
    protected override float Across => 1.85f;

    public override float IconTurn => -35;

    protected override float Browning => 0.85f;

    protected override Shape Outline => Band(-16, 16);

    protected override Solid Carve(Knife knife) => Solids.Extrude(Sides(-16, 16, knife.Count(12), 47, (x, y) => Knife.At(x, y).XZ()), 4)
        .Lifted((x, _) => 2.6f * MathF.Sin(x / 5.2f));

    protected override void Paint(Sketch s) => Stripes(s, Color.Hex(0xDB5A55), Color.Hex(0xFFE3D2));

    protected override void PaintBaked(Sketch s)
    {
        Stripes(s, Color.Hex(0xBE3A2A), Color.Hex(0xFFD9AE));
        Brown(s);
    }

    static void Stripes(Sketch s, Color lean, Color fat)
    {
        Background(s, lean.Deeper(0.25f));
        s.Fill(Band(-13.5f, 13.5f), lean);
        Specks(s, lean.Deeper(0.3f).WithAlpha(0.5f), 60, 2.4f, 50, 0.7f);
        s.Blur(Band(-9.5f, -4), fat, 0.5f);
        s.Blur(Band(4.5f, 10.5f), fat, 0.5f);
        s.Blur(Band(-0.6f, 0.6f), fat.WithAlpha(0.45f), 0.5f);
    }

    static Shape Band(float top, float bottom) => Shape.Polygon(Sides(top, bottom, 48, 49, (x, y) => new Vector2(x, y)));

    static Vector2[] Sides(float top, float bottom, int steps, float reach, Func<float, float, Vector2> place)
    {
        // The second side runs backwards, so that the two join into one loop that does not cross
        // itself.
        return [.. Side(top), .. Side(bottom).Reverse()];

        // The phase shifts with the offset: edges at -16 and 16 are 32 / 30, about 1.07 radians,
        // apart, so the width varies.
        IEnumerable<Vector2> Side(float offset) => Enumerable.Range(0, steps + 1).Select(i => float.Lerp(-reach, reach, (float)i / steps))
            .Select(x => place(50 + x, 50 + offset + 3.5f * MathF.Sin(x / 7.5f + offset / 30)));
    }
}
