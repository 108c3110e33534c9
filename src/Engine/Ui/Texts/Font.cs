using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pizza.Engine.Ui;

/// <summary>Typefaces in order of preference: each character is taken from the first that has it.</summary>
public sealed class Font(params Typeface[] typefaces)
{
    const float MissingAdvance = 0.55f;

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    /// <summary>What a text without a font is measured with: it has no shapes.</summary>
    internal static Font None => App.Current.State<Blank>().Font;

    /// <summary>The characters of a text that would be drawn blank, each once.</summary>
    public string MissingIn(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && Find(rune.Value).Typeface is null)
            .Distinct());

    /// <summary>The outline of one line of text, from an origin on its baseline with y pointing down, to paint into a picture.</summary>
    public SKPath Trace(string text, float size)
    {
        using var line = new SKPathBuilder();
        var x = 0f;
        foreach (var glyph in text.EnumerateRunes().Select(rune => Find(rune.Value)))
        {
            using var outline = glyph.Typeface?.Trace(glyph.Id, size) ?? new SKPath();
            line.AddPath(outline, x, 0);
            x += glyph.Advance * size;
        }

        return line.Detach();
    }

    internal Glyph Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            glyph = glyphs[codePoint] = Search(codePoint == '\u00A0' ? ' ' : codePoint);
        }

        return glyph;
    }

    Glyph Search(int codePoint)
    {
        if (codePoint is '\n' or '\r' or '\u200B')
        {
            return default;
        }

        foreach (var typeface in typefaces)
        {
            if (typeface.TryFind(codePoint, out var glyph))
            {
                return glyph;
            }
        }

        return new Glyph(null, 0, MissingAdvance);
    }

    sealed class Blank
    {
        public Font Font { get; } = new();
    }
}
