/*
 * Draws the pictures for the key chest room in code: a wall with beams of light, a shaded niche
 * with a wooden floor, and the reward key's outline filled with one flat colour.
 */
namespace Pizza.Content;

/// <summary>The key chest room's wall, the niches of its cabinet and a key that has been used.</summary>
static class KeyChestPictures
{
    const float Width = ScreenKit.Width;
    const float Height = ScreenKit.Height;

    public static Sprite Wall => Picture.Sprite("key chest wall", Width, Height, s =>
    {
        s.Fill(Shape.Box(0, 0, Width, Height), Palette.Tomato, Palette.Tomato.Deeper(0.5f));
        // One beam is a triangle with its tip at (375, 190), about 11.5 degrees wide. Sixteen of
        // them stand 22.5 degrees apart, so beams and gaps are about equally wide. They reach far
        // past the picture's edges.
        s.Fill(Shape.Polygon([new(375, 190), new(235, -1200), new(515, -1200)]).Around(16, 375, 190), Palette.Gold.WithAlpha(0.13f));
        s.Glow(Shape.Circle(375, 190, 380), Palette.Gold.WithAlpha(0.75f), Palette.Fire.WithAlpha(0.3f), Palette.Fire.WithAlpha(0));
    });

    public static Sprite Niche => Picture.Icon("chest niche", s =>
    {
        var hollow = Shape.Box(2, 2, 96, 96, 10);
        s.Outline(hollow, 1.5f);
        s.Fill(hollow, Palette.Teal.Deeper(0.6f), Palette.Teal.Deeper(0.1f));
        s.Inside(hollow, () =>
        {
            s.Fill(Shape.Box(0, 76, 100, 24), Palette.Walnut, Palette.Honey);
            s.Blur(Shape.Oval(51, 87, 36, 7), Palette.Cocoa.WithAlpha(0.55f), 3);
            s.Blur(hollow.Move(0, 3).Edge(7), Palette.Cocoa.WithAlpha(0.5f), 3);
        });
    }, pixels: 408);

    public static Sprite SpentKey => Picture.Icon("spent key", s =>
    {
        // SrcIn colours only where the layer already has something drawn. Without a layer of its
        // own, the colour would be blended with everything on the canvas and not just with the
        // key.
        s.Canvas.SaveLayer();
        RewardIcons.Key(s);
        s.Canvas.DrawColor(Sketch.ToSkia(Palette.Walnut), SkiaSharp.SKBlendMode.SrcIn);
        s.Canvas.Restore();
    });
}
