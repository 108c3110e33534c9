using System.Runtime.InteropServices;
using System.Text;

namespace Pizza.Engine.Ui;

/// <summary>A string broken into lines of glyphs, measured at font size 1.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline; it puts capitals and ideographs in the middle of the line.</summary>
    public const float Ascent = 0.96f;

    const float Tolerance = 0.001f;

    /// <summary>The fewest characters that a Chinese, Japanese or Korean paragraph leaves on its last line.</summary>
    const int FewestLast = 3;

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<float> lineWidths = [];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public int LineCount => lineWidths.Count;

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public float WidthOf(int line) => lineWidths[line];

    public float Height(float lineSpacing) => LineHeight * (1 + (LineCount - 1) * lineSpacing);

    public void Set(string text, Font font, float maxWidth)
    {
        glyphs.Clear();
        lineWidths.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = FindLineEnd(text, start, font, maxWidth);
            var x = 0f;
            for (var i = start; i < end; i++)
            {
                var glyph = GlyphAt(text, i, font);
                glyphs.Add(new PlacedGlyph(glyph, i, LineCount, x));
                x += glyph.Advance;
            }

            lineWidths.Add(x);
            Width = Math.Max(Width, x);
            start = next;
        }
    }

    static Glyph GlyphAt(string text, int index, Font font) =>
        Rune.TryGetRuneAt(text, index, out var rune) ? font.Find(rune.Value) : default;

    (int End, int Next) FindLineEnd(string text, int start, Font font, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return (i, i + 1);
            }

            if (i > start && LineBreaks.AllowedBetween(text[i - 1], text[i]))
            {
                lastBreak = i;
            }

            width += GlyphAt(text, i, font).Advance;
            if (width > maxWidth + Tolerance && i > start && text[i] != ' ' && !char.IsLowSurrogate(text[i]))
            {
                SplitsWord |= lastBreak == start;
                var next = KeepCompany(text, start, lastBreak > start ? lastBreak : i);

                // Blanks count towards a line's width, except those at which it wraps.
                return (start + text.AsSpan(start, next - start).TrimEnd(' ').Length, next);
            }
        }

        return (text.Length, text.Length + 1);
    }

    /// <summary>Breaks earlier where the break would leave a character or two of wide script alone on the paragraph's last line.</summary>
    static int KeepCompany(string text, int start, int next)
    {
        var end = text.IndexOf('\n', next);
        end = end < 0 ? text.Length : end;
        var rest = text.AsSpan(next, end - next).Trim(' ');
        if (rest.Length is 0 or >= FewestLast || !HasWide(rest))
        {
            return next;
        }

        for (var at = next - 1; at > start; at--)
        {
            if (end - at >= FewestLast && LineBreaks.AllowedBetween(text[at - 1], text[at]))
            {
                return at;
            }
        }

        return next;
    }

    static bool HasWide(ReadOnlySpan<char> span)
    {
        foreach (var c in span)
        {
            if (LineBreaks.IsWide(c))
            {
                return true;
            }
        }

        return false;
    }
}
