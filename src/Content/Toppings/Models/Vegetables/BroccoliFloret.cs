/*
 * Builds the floret from a flattened stem and a cluster of balls. Heads drives both the balls and
 * the painted crown, so editing that table keeps shape and picture aligned.
 */
namespace Pizza.Content;

/// <summary>A floret of broccoli, lying on its side.</summary>
sealed class BroccoliFloret : Food
{
    /// <summary>
    /// Centres and radii in the drawing's coordinates, where y runs down towards the stem.
    /// </summary>
    static readonly (float X, float Y, float Radius)[] Heads = [(22, 44, 19), (78, 44, 19), (36, 25, 21), (64, 25, 21), (50, 43, 18)];

    protected override float Across => 1.3f;

    public override float IconTurn => 15;

    protected override float Gloss => 0.15f;

    protected override float Browning => 0.45f;

    protected override Shape Outline => Shape.Oval(50, 36, 47, 32);

    /// <summary>
    /// The head whose X is exactly 50 sits higher, at 7 instead of 2. Shifting it sideways in the
    /// table would also drop it to 2.
    /// </summary>
    protected override Solid Carve(Knife knife) =>
        knife.Spindle(6, new(0, 95), new(12, 94), new(10, 74), new(22, 52)).Scaled(1, 0.6f, 1)
        + Solid.Join(Heads.Select(head => knife.Ball(head.Radius, 14, head.Radius, 7)
            .At(Knife.At(head.X, head.Y, head.X == 50 ? 7 : 2))));

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xAAD66C));
        s.Line("M46 84 Q45 70 38 60 M54 84 Q55 70 62 60", 1.6f, Color.Hex(0x78B048));
        // One unit wider than each ball, so that the green reaches past its edge.
        var crown = Heads.Select(head => Shape.Circle(head.X, head.Y, head.Radius + 1)).Aggregate((all, head) => all + head);
        s.Fill(crown, Color.Hex(0x1F6A28));
        // The clip keeps the shading and specks off the stem.
        s.Inside(crown, () =>
        {
            foreach (var (x, y, radius) in Heads)
            {
                s.Blur(Shape.Circle(x, y - 1, radius * 0.62f), Color.Hex(0x3E9A36), 3);
            }

            Specks(s, Color.Hex(0x14501E, 0.7f), 260, 1.5f, 54);
            Specks(s, Color.Hex(0x74C24E, 0.85f), 300, 1.4f, 54);
        });
    }
}
