using SkiaSharp;

namespace Pizza.Engine.Ui;

/// <summary>A glyph's cell drawn apart from the atlas, so that many can be drawn at once on other threads.</summary>
sealed class GlyphDraft
{
    GlyphDraft(SKRectI box, byte[] rows) => (Box, Rows) = (box, rows);

    /// <summary>The cell's pixels around the pen at <see cref="GlyphAtlas"/>'s em size, y pointing down.</summary>
    public SKRectI Box { get; }

    /// <summary>The cell's values, bottom row first, as the atlas stores them.</summary>
    public byte[] Rows { get; }

    /// <summary>Null when the glyph has no shape.</summary>
    public static GlyphDraft? Of(Glyph glyph, int emPixels, int margin)
    {
        using var outline = glyph.Typeface?.Trace(glyph.Id, emPixels);
        if (outline is null || outline.IsEmpty)
        {
            return null;
        }

        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, true), margin, margin);
        var depths = new DistanceField(outline, box, margin);
        var rows = new byte[box.Width * box.Height];
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                rows[y * box.Width + x] = (byte)((depths[x, box.Height - 1 - y] + 1) / 2 * byte.MaxValue + 0.5f);
            }
        }

        return new GlyphDraft(box, rows);
    }
}
