/*
 * Paints the kitchen's wood and masonry pictures in code and wraps them in materials that are
 * shared by key. Masonry draws every brick and tile picture from two colours, a grid and a
 * stagger, while DrawFlouredWood lays planks, then grain through DrawGrain, then flour through
 * Flecks. The pictures repeat, so whatever is drawn must meet itself at opposite edges. The random
 * sources have fixed seeds, so a picture comes out the same each time, but adding or moving a
 * random call changes all that is drawn after it.
 */
using SkiaSharp;

namespace Pizza.Content;


/// <summary>The wood, brick and tile of the table and the oven.</summary>
public static class KitchenSurfaces
{
    const float WoodSpan = 16f;
    const int WoodPixels = 1024;
    const int Planks = 5;
    const int MasonryPixels = 512;

    static readonly Color Wood = Color.Hex(0xB87C4A);

    public static Material FlouredWood => Resources.Shared("FlouredWood", () => new Material
    {
        Texture = Texture.Draw(WoodPixels, WoodPixels, DrawFlouredWood, repeats: true),
        Mapping = Mapping.TopDown,
        Tiling = new Vector2(1f / WoodSpan),
        Gloss = 0.2f,
        Specular = 0.4f,
    });

    public static Material Bricks => Resources.Shared("OvenBricks", () => new Material
    {
        Texture = Masonry(Palette.Brick, Color.Hex(0xE3C9A4), columns: 4, rows: 8, stagger: 0.5f),
        Tiling = new Vector2(6f, 2f),
        Gloss = 0.1f,
    });

    public static Material OvenFloor => Resources.Shared("OvenFloor", () => new Material
    {
        Texture = Masonry(Color.Hex(0x9A6A4E), Color.Hex(0x5B3A2A), columns: 2, rows: 4, stagger: 0.5f),
        Mapping = Mapping.TopDown,
        Tiling = new Vector2(1f / 8f),
        Gloss = 0.1f,
    });

    public static Material LedgeTiles => Resources.Shared("LedgeTiles", () => new Material
    {
        Texture = Masonry(Color.Hex(0xC8693F), Color.Hex(0xE9CFA8), columns: 4, rows: 4, stagger: 0f),
        Mapping = Mapping.TopDown,
        Tiling = new Vector2(1f / 11f),
        Gloss = 0.35f,
    });

    /// <summary>Bricks laid flat on the oven's face, a picture for each 8 units.</summary>
    public static Material FrontBricks => Resources.Shared("OvenFrontBricks", () => new Material
    {
        Texture = Masonry(Palette.Brick.Paler(0.08f), Color.Hex(0xE3C9A4), columns: 4, rows: 8, stagger: 0.5f),
        Gloss = 0.1f,
    });

    static Texture Masonry(Color brick, Color mortar, int columns, int rows, float stagger) =>
        Texture.Draw(MasonryPixels, MasonryPixels, canvas => DrawMasonry(canvas, brick, mortar, columns, rows, stagger), repeats: true);

    /// <summary>
    /// With a stagger, the number of rows has to be even: only odd rows are shifted, and the last
    /// row must differ from the first for the bond to carry on where the picture repeats.
    /// </summary>
    static void DrawMasonry(SKCanvas canvas, Color brick, Color mortar, int columns, int rows, float stagger)
    {
        const float Joint = 3f;
        var random = new RandomSource(columns + rows);
        var (width, height) = ((float)MasonryPixels / columns, (float)MasonryPixels / rows);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Sketch.ToSkia(mortar));
        for (var i = 0; i < rows * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Picked once for each brick, outside the wrap loop, so that both halves of a brick
            // cut by the edge have the same tone.
            var tone = Color.Lerp(brick.Deeper(0.12f), brick.Paler(0.1f), random.Value);

            // A brick that leaves the picture on the right comes in again on the left.
            foreach (var wrap in (ReadOnlySpan<float>)[0f, -MasonryPixels])
            {
                // With 4 columns and a stagger of 0.5, a brick is 128 pixels wide, and the last
                // one in an odd row runs from 448 to 576. Its second copy runs from -64 to 64 and
                // fills the gap on the left.
                var face = SKRect.Create(((column + (row % 2 * stagger)) * width) + wrap, row * height, width, height);
                face.Inflate(-Joint, -Joint);
                paint.Color = Sketch.ToSkia(tone.Deeper(0.15f));
                canvas.DrawRoundRect(face, 9f, 9f, paint);
                // The lighter face stops 5 pixels short of the darker one beneath it, which leaves
                // a shaded lower edge.
                face.Bottom -= 5f;
                paint.Color = Sketch.ToSkia(tone);
                canvas.DrawRoundRect(face, 9f, 9f, paint);
            }
        }
    }

    static void DrawFlouredWood(SKCanvas canvas)
    {
        const float PlankPixels = (float)WoodPixels / Planks;
        var random = new RandomSource(4);
        using var paint = new SKPaint { IsAntialias = true };
        for (var plank = 0; plank < Planks; plank++)
        {
            var top = plank * PlankPixels;
            paint.Color = Sketch.ToSkia(Color.Lerp(Wood.Deeper(0.06f), Wood.Paler(0.06f), random.Value));
            canvas.DrawRect(0f, top, WoodPixels, PlankPixels, paint);
            for (var line = 0; line < 26; line++)
            {
                paint.Color = Sketch.ToSkia((line % 3 == 0 ? Palette.Cream : Palette.Walnut).WithAlpha(random.Range(0.05f, 0.16f)));
                DrawGrain(canvas, paint, top + random.Range(8f, PlankPixels - 8f), plank, random.Range(1.5f, 5f));
            }

            // Drawn after the grain so that the seam stays dark. The first plank's seam, at the
            // top of the picture, also parts it from the last plank of the repeat above.
            paint.Color = Sketch.ToSkia(Palette.Walnut.WithAlpha(0.7f));
            canvas.DrawRect(0f, top, WoodPixels, 3f, paint);
        }

        // The picture spans 16 units, 8 from the middle to each edge. The largest flecks reach at
        // most 6.2 + 1.7 = 7.9, so none is cut off at the border; a larger reach or radius would
        // show a seam.
        var flour = new Flecks(canvas, WoodPixels, WoodSpan) { Reach = 6.2f };
        flour.Strew(1, 46, 1.7f, Color.White.WithAlpha(0.1f));
        flour.Strew(2, 120, 0.45f, Color.White.WithAlpha(0.13f));
        flour.Strew(3, 2200, 0.04f, Color.White.WithAlpha(0.55f));
    }

    static void DrawGrain(SKCanvas canvas, SKPaint paint, float y, int plank, float width)
    {
        const int Steps = 32;
        var points = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            // Noise read round a circle comes back to where it began, so the picture tiles.
            var around = QuenmarMath.DegToVec(step * 360f / Steps) * 0.6f;
            // Steps 0 and 32 are at opposite edges but at the same point of the circle, so the
            // line leaves at the height at which it came in. The y in the third coordinate gives
            // lines at different heights different waves.
            return new SKPoint((float)step / Steps * WoodPixels, y + (Noise.At(new Vector3(around, y / 90f), plank) * 12f));
        });
        paint.StrokeWidth = width;
        canvas.DrawPoints(SKPointMode.Polygon, [.. points], paint);
    }
}
