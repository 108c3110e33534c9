/*
 * Draws the icon in a square of 100 units: the rays overshoot the tile and are clipped to it, and
 * the slice is stamped last, over the outline.
 */
namespace Pizza.Content;

/// <summary>The game's icon: a slice on a sunny tile.</summary>
public static class AppIcon
{
    public static Sprite Sprite => Picture.Icon("app icon", Draw, 512);

    public static void Draw(Sketch s)
    {
        var tile = Shape.Box(3, 3, 94, 94, 22);
        s.Fill(tile, Palette.Teal.Lighter(0.12f), Palette.Teal.Darker(0.12f));
        s.Inside(tile, () => s.Fill(Shape.Svg("M50 50 L41 -25 L59 -25 Z").Around(12), Color.White.WithAlpha(0.16f)));
        s.Outline(tile, 2.5f);
        s.Stamp(PizzeriaIcons.Slice, 50, 51, 80);
    }
}
