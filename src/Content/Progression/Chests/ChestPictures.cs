/*
 * Draws the pictures for the chest room: the stage, the medallion behind a prize, and a heap of
 * coins. Theatre is painted from back to front, each step over the last, so the order of its calls
 * decides what hides what. Coins is different, being a portrait of solids built by Coin and placed
 * by Heap.
 */
namespace Pizza.Content;

/// <summary>The little theatre in which the chests stand, and the coins they hold.</summary>
static class ChestPictures
{
    const float Width = ScreenKit.Width;
    const float Height = ScreenKit.Height;
    const float StageTop = 800;
    const float StageEdge = 1010;

    /// <summary>
    /// Three coins lie at the bottom, two on them and one on top. Tilt is in degrees and serves
    /// twice, for the pitch and for the roll, so that no two coins lie alike.
    /// </summary>
    static readonly (float X, float Y, float Z, float Tilt)[] Heap =
    [
        (0, 0, 0.6f, 8), (-1.7f, 0, 0.2f, -10), (1.7f, 0, 0.3f, 12), (-0.8f, 0.9f, 0.2f, -16), (0.9f, 0.95f, 0.1f, 14), (0.05f, 1.8f, 0, 4),
    ];

    public static Sprite Theatre => Picture.Sprite("chest theatre", Width, Height, s =>
    {
        Backcloth(s);
        Boards(s);
        Curtain(s);
        s.Canvas.Save();
        // Mirroring about the middle sends x to Width - x, so one drawing serves both sides.
        // Restore has to come before the valance, or that would be mirrored as well.
        s.Canvas.Scale(-1, 1, Width / 2, 0);
        Curtain(s);
        s.Canvas.Restore();
        Valance(s);
    });

    public static Sprite Medallion => Picture.Icon("prize medallion", s =>
    {
        s.Toy(Shape.Circle(50, 50, 42) + Shape.Circle(50, 10, 8).Around(20), Palette.Gold, 1.4f);
        s.Outline(Shape.Circle(50, 49.5f, 38), 1, Palette.Gold.Deeper(0.45f));
        s.Glow(Shape.Circle(50, 49.5f, 38), Color.White, Palette.Cream, Palette.Cream.Deeper(0.08f));
    }, pixels: 640);

    /// <summary>A heap of gold coins, modelled and lit like the prizes beside it.</summary>
    public static Sprite Coins => Portrait.Of("coin heap", pitch: 30, pixels: 384, outline: 0.03f, () =>
    [
        (Solid.Join(Heap.Select(coin => Coin().Turned(-60 + coin.Tilt, 0, coin.Tilt).At(coin.X, coin.Y, coin.Z))), null),
    ]);

    static Solid Coin() =>
        Solids.Cylinder(1, 0.24f, 0.08f, 28).At(0, -0.12f, 0).Painted(Palette.Gold, Finish.Glossy)
        + Solids.Extrude(Outlines.Star(0.52f, 0.26f), 0.06f).Upright().Turned(-90, 0, 0).At(0, 0.13f, 0)
            .Painted(Palette.Gold.Deeper(0.1f), Finish.Glossy);

    static void Backcloth(Sketch s)
    {
        s.Fill(Shape.Box(0, 0, Width, Height), Palette.Teal.Deeper(0.45f), Palette.Teal.Deeper(0.2f));
        // Each ray is about 10 degrees wide and the 18 copies are 20 degrees apart, so rays and
        // gaps are equal. They reach beyond the picture's top.
        var ray = Shape.Polygon([new(375, 400), new(305, -400), new(445, -400)]);
        s.Fill(ray.Around(18, 375, 400), Color.White.WithAlpha(0.07f));
        s.Glow(Shape.Circle(375, 400, 420),
            Palette.Cream.WithAlpha(0.6f), Palette.Teal.Paler(0.3f).WithAlpha(0.25f), Palette.Teal.WithAlpha(0));
    }

    static void Boards(Sketch s)
    {
        // Running 10 past both sides keeps the shape's side edges out of the picture.
        var floor = Shape.Box(-10, StageTop, Width + 20, StageEdge - StageTop);
        s.Outline(floor);
        s.Fill(floor, Palette.Honey.Deeper(0.22f), Palette.Honey.Paler(0.25f));
        for (var i = -5; i <= 5; i++)
        {
            // The seams are 78 apart at the back and 112 at the front, which makes the floor seem
            // to come forward.
            s.Line($"M{375 + i * 78} {StageTop} L{375 + i * 112} {StageEdge}", 3, Palette.Walnut.WithAlpha(0.45f));
        }

        s.Fill(Shape.Box(0, StageEdge, Width, Height - StageEdge), Palette.Cocoa, Palette.Walnut.Deeper(0.25f));
        for (var x = 20; x < Width; x += 243)
        {
            s.Fill(Shape.Box(x, StageEdge + 80, 224, 210, 16).Edge(5), Palette.Honey.WithAlpha(0.14f));
        }

        s.Toy(Shape.Box(-10, StageEdge, Width + 20, 48), Palette.Walnut.Paler(0.15f));
        for (var x = 37; x < Width; x += 75)
        {
            s.Blur(Shape.Circle(x, StageEdge + 23, 18), Palette.Gold, 8);
            s.Toy(Shape.Circle(x, StageEdge + 23, 10), Palette.Gold.Paler(0.6f), 2);
        }
    }

    static void Curtain(Sketch s)
    {
        var cloth = Shape.Svg("M-10 0 H190 C180 260 120 440 42 540 C80 620 92 720 90 815 Q40 832 -10 820Z");
        s.Blur(cloth.Move(12, 10), Palette.Cocoa.WithAlpha(0.45f), 12);
        s.Toy(cloth, Palette.Tomato);
        // The creases are blurred and would spill over the curtain's edge, so they are drawn only
        // inside it.
        s.Inside(cloth, () =>
        {
            for (var fold = 1; fold <= 3; fold++)
            {
                // Each fold follows the cloth as it is gathered: the third runs from x 138 at the
                // top to 27 at the tie and out to 63 at the hem. A new outline for the cloth needs
                // new numbers here.
                var crease = Shape.Line(
                    $"M{fold * 46} 0 C{fold * 44} 260 {fold * 30} 440 {fold * 9} 540 Q{fold * 22} 680 {fold * 21} 830", 13);
                s.Blur(crease, Palette.Tomato.Deeper(0.4f), 5);
                s.Blur(crease.Move(18, 0), Palette.Tomato.Paler(0.25f), 7);
            }
        });
        // The cord comes last, over the folds, where the cloth is narrowest.
        s.Toy(Shape.Line("M-10 548 Q20 552 46 536", 20), Palette.Gold);
    }

    static void Valance(Sketch s)
    {
        // The ovals are 150 apart and 168 wide, so neighbours overlap by 18 and the scallops leave
        // no gaps.
        var cloth = Enumerable.Range(0, 5)
            .Aggregate(Shape.Box(-10, -10, Width + 20, 90), (all, i) => all + Shape.Oval(75 + i * 150, 76, 84, 58));
        s.Blur(cloth.Move(0, 20), Palette.Cocoa.WithAlpha(0.45f), 10);
        // The same shape 12 lower, mostly covered by the red one, leaves a gold hem.
        s.Toy(cloth.Move(0, 12), Palette.Gold);
        s.Toy(cloth, Palette.Tomato.Deeper(0.1f), 2);
    }
}
