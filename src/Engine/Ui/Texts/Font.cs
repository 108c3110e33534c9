using System.Text;

namespace Pizza.Engine.Ui;

/// <summary>Typefaces in order of preference: each character is taken from the first that has it.</summary>
public sealed class Font(params Typeface[] typefaces)
{
    const float MissingAdvance = 0.55f;

    readonly Dictionary<int, Glyph> glyphs = [];

    /// <summary>What a text without a font is measured with: it has no shapes.</summary>
    internal static Font None => App.Current.State<Blank>().Font;

    /// <summary>The characters of a text that would be drawn blank, each once.</summary>
    public string MissingIn(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && Find(rune.Value).Typeface is null)
            .Distinct());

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
