/*
 * Turns a low profile into a round cheese and paints its raw and baked faces, which Food combines
 * into one look.
 */
namespace Pizza.Content;

/// <summary>A soft round of mozzarella, which spreads and blisters.</summary>
sealed class MozzarellaRound : Food
{
    protected override float Across => 1.3f;

    protected override Solid Carve(Knife knife) =>
        Solids.Lathe([new(0, 0), new(43, 0), new(46, 8), new(41, 16), new(28, 19), new(0, 19)], knife.Count(20))
            .Roughened(2.6f, 34, seed: 3).Smoothed();

    /// <summary>
    /// Food maps the picture on before this runs, so the paint stretches with the spreading cheese.
    /// </summary>
    protected override Solid Bake(Solid raw, Knife knife) => raw.Scaled(1.16f, 0.75f, 1.16f).Roughened(2.5f, 26);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xF8F1DE));
        s.Blur(Shape.Circle(50, 50, 36), Color.Hex(0xFFFEF8), 4);
        s.Blur(Shape.Line("M24 44 Q34 22 58 26 M38 54 Q46 38 66 44 M42 74 Q66 76 76 54", 1.6f), Color.Hex(0xE9DFC4, 0.8f), 0.9f);
    }

    protected override void PaintBaked(Sketch s)
    {
        Background(s, Color.Hex(0xFCEBC0));
        s.Blur(Shape.Circle(50, 50, 38), Color.Hex(0xFFFCF0), 4);
        // Specks seeds its randomness with the count, so this call and the next, with equal count
        // and reach, put each dark spot in the middle of a golden one.
        Specks(s, Color.Hex(0xF0B452, 0.7f), 7, 7, 35, 2.6f);
        Specks(s, Color.Hex(0xBE6E22, 0.85f), 7, 3, 35, 1.1f);
        Specks(s, Color.Hex(0xE0A044, 0.6f), 16, 1.5f, 40, 0.6f);
    }
}
