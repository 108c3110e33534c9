using SkiaSharp;

namespace Pizza.Engine.Ui;

/// <summary>One font file, read when a text first needs it. Pictures that bear words use it from other threads.</summary>
public sealed class Typeface(Func<Stream> open)
{
    /// <summary>The size at which outlines are measured; all figures handed out are for size 1.</summary>
    const float MeasuringSize = 256;

    readonly Lock gate = new();
    SKFont? font;

    SKFont Outlines => font ??= Load();

    internal bool TryFind(int codePoint, out Glyph glyph)
    {
        using var held = gate.EnterScope();
        var id = Outlines.GetGlyph(codePoint);
        Span<float> advance = stackalloc float[1];
        Outlines.GetGlyphWidths([id], advance, []);
        glyph = new Glyph(this, id, advance[0] / MeasuringSize);
        return id != 0;
    }

    /// <summary>A glyph's outline at a size, with its origin on the baseline and y pointing down.</summary>
    internal SKPath Trace(ushort id, float size)
    {
        using var held = gate.EnterScope();
        var path = Outlines.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    SKFont Load()
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var face = SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file cannot be read.");
        return new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
