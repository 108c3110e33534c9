/*
 * Draws textures and their labels into one bitmap, row by row from the top left. Each picture is
 * read back from the graphics card, scaled to fit its square cell with its proportions kept, and
 * labelled underneath. The caller owns the returned bitmap.
 */
using SkiaSharp;

namespace Pizza.Playtest;

/// <summary>Lays pictures out in a labelled grid.</summary>
static class ContactSheet
{
    const string LabelFont = "Fonts/Fredoka-SemiBold.ttf";
    const int LabelHeight = 28;
    const float LabelSize = 16;
    const float Gap = 4;
    const float CornerRadius = 12;

    static readonly SKColor Paper = new(0xFFFFF3DC);
    static readonly SKColor Card = new(0xFFBFD6D0);
    static readonly SKColor Ink = new(0xFF4A2A1A);

    public static SKBitmap Draw(OffscreenRenderer renderer, IReadOnlyList<(string Label, Texture Picture)> entries, int columns, int cell)
    {
        // Five entries in at most three columns give three columns and two rows. An empty list
        // still gives one blank cell, as a bitmap needs a size; columns must be at least 1, or
        // Clamp throws.
        columns = Math.Clamp(entries.Count, 1, columns);
        var rows = Math.Max(1, (entries.Count + columns - 1) / columns);
        var sheet = new SKBitmap(columns * cell, rows * (cell + LabelHeight));
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromStream(typeof(FornoGame).Assembly.GetManifestResourceStream(LabelFont));
        using var font = new SKFont(typeface, LabelSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var card = new SKPaint { Color = Card, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, (label, picture)) in entries.Index())
        {
            var box = SKRect.Create(index % columns * cell, index / columns * (cell + LabelHeight), cell, cell);
            var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // The bytes read back have to match the layout declared in info: four channels per
            // pixel with premultiplied alpha.
            using var image = SKImage.FromPixelCopy(info, renderer.Use(gpu => gpu.Textures.Read(picture)));
            canvas.DrawRoundRect(SKRect.Inflate(box, -Gap, -Gap), CornerRadius, CornerRadius, card);
            canvas.DrawImage(image, box.AspectFit(info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The text's baseline lies 16 pixels into the 28-pixel strip, which leaves 12 below
            // for descending letters.
            canvas.DrawText(label, box.MidX, box.Bottom + LabelSize, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }
}
