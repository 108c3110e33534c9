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
    readonly Dictionary<Glyph, Task<GlyphDraft?>> drafts = [];
    int shelfX;
    int shelfY;
    int shelfHeight;
    int firstChangedRow = Side;

    public byte[] Pixels { get; } = new byte[Side * Side];

    internal bool IsFull { get; private set; }

    /// <summary>
    /// While set, a glyph that is not in the atlas is started on another thread and found to be missing, so that the new
    /// glyphs of a frame are drawn side by side: one alone can take milliseconds.
    /// </summary>
    internal bool Defers { get; set; }

    /// <summary>Whether a glyph was started, and found to be missing, since <see cref="Defers"/> was last set.</summary>
    internal bool HasDeferred { get; set; }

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
            if (Defers)
            {
                HasDeferred = true;
                Start(glyph);
                return null;
            }

            cell = cells[glyph] = Add(glyph);
        }

        return cell;
    }

    /// <summary>Starts a glyph on another thread if it is neither in the atlas nor on its way, and places it once it is drawn.</summary>
    /// <returns>Whether the glyph is in the atlas, or has no shape or no room.</returns>
    internal bool Prepare(Glyph glyph)
    {
        if (cells.ContainsKey(glyph))
        {
            return true;
        }

        if (!drafts.TryGetValue(glyph, out var draft))
        {
            Start(glyph);
            return false;
        }

        if (!draft.IsCompleted)
        {
            return false;
        }

        cells[glyph] = Add(glyph);
        return true;
    }

    void Start(Glyph glyph)
    {
        if (!drafts.ContainsKey(glyph))
        {
            drafts[glyph] = Task.Run(() => GlyphDraft.Of(glyph, EmPixels, Margin));
        }
    }

    (Rect Area, Rect Uv)? Add(Glyph glyph)
    {
        var draft = drafts.Remove(glyph, out var started) ? started.Result : GlyphDraft.Of(glyph, EmPixels, Margin);
        if (draft is null)
        {
            return null;
        }

        var box = draft.Box;
        if (!MakeRoom(box.Width, box.Height))
        {
            // The atlas is cleared and filled again, and the glyph is then still at hand.
            drafts[glyph] = Task.FromResult<GlyphDraft?>(draft);
            return null;
        }

        Store(draft);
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

    void Store(GlyphDraft draft)
    {
        var width = draft.Box.Width;
        for (var y = 0; y < draft.Box.Height; y++)
        {
            draft.Rows.AsSpan(y * width, width).CopyTo(Pixels.AsSpan((shelfY + y) * Side + shelfX));
        }
    }
}
