using SkiaSharp;

namespace Pizza.Engine.Ui;

/// <summary>
/// The glyphs in use, stored as distances to their outlines: one small cell then draws sharp at any size and with
/// any thickness of outline. Rows run bottom-up, one byte a pixel, with the outline at the middle value.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>The distance between the values 0 and 1, as a share of the font size.</summary>
    internal const float Range = 2f * Margin / EmPixels;

    const int EmPixels = 56;
    const int Margin = 14;

    readonly Dictionary<Glyph, (Rect Area, Rect Uv)?> cells = [];
    int shelfX;
    int shelfY;
    int shelfHeight;
    int firstChangedRow = Side;

    public byte[] Pixels { get; } = new byte[Side * Side];

    internal bool IsFull { get; private set; }

    /// <summary>The share of the rows in use.</summary>
    internal float Fullness => (float)(shelfY + shelfHeight) / Side;

    /// <summary>The rows written since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var first = firstChangedRow;
        firstChangedRow = Side;
        return (first, Math.Max(0, shelfY + shelfHeight - first));
    }

    internal void Clear()
    {
        cells.Clear();
        Array.Clear(Pixels);
        (shelfX, shelfY, shelfHeight, IsFull) = (0, 0, 0, false);
    }

    /// <summary>A glyph's quad around the pen at font size 1, and its cell; null when it has no shape or no room.</summary>
    internal (Rect Area, Rect Uv)? Find(Glyph glyph)
    {
        if (!cells.TryGetValue(glyph, out var cell))
        {
            cell = cells[glyph] = Add(glyph);
        }

        return cell;
    }

    (Rect Area, Rect Uv)? Add(Glyph glyph)
    {
        using var outline = glyph.Typeface?.Trace(glyph.Id, EmPixels);
        if (outline is null || outline.IsEmpty)
        {
            return null;
        }

        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, true), Margin, Margin);
        if (!MakeRoom(box.Width, box.Height))
        {
            return null;
        }

        Store(outline, box);
        var uv = new Rect((float)shelfX / Side, (float)shelfY / Side, (float)box.Width / Side, (float)box.Height / Side);
        shelfX += box.Width;
        const float Em = EmPixels;
        return (new Rect(box.Left / Em, -box.Bottom / Em, box.Width / Em, box.Height / Em), uv);
    }

    bool MakeRoom(int width, int height)
    {
        if (shelfX + width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        IsFull |= shelfY + height > Side;
        if (!IsFull)
        {
            shelfHeight = Math.Max(shelfHeight, height);
            firstChangedRow = Math.Min(firstChangedRow, shelfY);
        }

        return !IsFull;
    }

    void Store(SKPath outline, SKRectI box)
    {
        var depths = new DistanceField(outline, box, Margin);
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                Pixels[(shelfY + y) * Side + shelfX + x] = (byte)((depths[x, box.Height - 1 - y] + 1) / 2 * byte.MaxValue + 0.5f);
            }
        }
    }
}
