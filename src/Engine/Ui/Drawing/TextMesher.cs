namespace Pizza.Engine.Ui;

/// <summary>Turns a text into glyph quads: shadow, then outline, then face, so that no outline covers a neighbour.</summary>
static class TextMesher
{
    const float WidestOutline = 0.2f;

    public static void Draw(Text text, UiPainter painter)
    {
        var outline = Math.Min(text.OutlineWidth / text.FontSize, WidestOutline);
        if (text.ShadowColor.A > 0)
        {
            Pass(text, painter, outline, text.ShadowOffset * (text.DrawnFontSize / text.FontSize), text.ShadowColor);
        }

        if (outline > 0)
        {
            Pass(text, painter, outline, Vector2.Zero, text.OutlineColor);
        }

        Pass(text, painter, 0, Vector2.Zero, null);
    }

    static void Pass(Text text, UiPainter painter, float growth, Vector2 offset, Color? backing)
    {
        var size = text.DrawnFontSize;
        painter.UseGlyphs(size, growth);
        foreach (var glyph in text.Block.Glyphs)
        {
            if (painter.Atlas.Find(glyph.Glyph) is { } cell)
            {
                var pen = text.BoxOf(glyph).Min + offset + new Vector2(0, (TextBlock.LineHeight - TextBlock.Ascent) * size);
                var area = new Rect(pen + cell.Area.Min * size, cell.Area.Size * size);

                // The backing shows through a half-faded face, so it fades faster.
                var color = backing?.WithAlpha(backing.Value.A * text.Color.A * text.Color.A) ?? text.ColorOf(glyph.Index);
                painter.Quad(area, cell.Uv, color);
            }
        }
    }
}
