/*
 * Works out an image's rectangle, grown by its outset and optionally narrowed to the sprite's
 * aspect, then sends shapes to the painter. Draw sets the texture first and picks one path: a
 * radial fill goes to DrawSector even if the sprite has a border, a borderless or missing sprite
 * becomes one quad, and a bordered one becomes up to nine. Both quad paths go through DrawCropped,
 * which trims a partial fill.
 */
namespace Pizza.Engine.Ui;

/// <summary>Turns an image into triangles.</summary>
static class ImageMesher
{
    const int Octants = 8;

    public static void Draw(Image image, UiPainter painter)
    {
        var sprite = image.Sprite;
        var area = new Rect(image.Area.Rect.Min - new Vector2(image.Outset), image.Area.DrawnSize + new Vector2(image.Outset * 2));
        if (area.IsEmpty)
        {
            return;
        }

        if (image.KeepsAspect && sprite is not null)
        {
            // The smaller ratio fits both sides: a 100 by 50 sprite in a 200 by 200 area scales by
            // 2, to 200 by 100.
            var size = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        painter.UseTexture(sprite?.Texture);
        var uv = sprite?.UvRect ?? new Rect(0, 0, 1, 1);
        if (image.Fill == FillMode.Radial)
        {
            DrawSector(image, painter, area, uv);
        }
        else if (sprite is null || sprite.Border == Vector4.Zero)
        {
            DrawCropped(painter, area, uv, FilledPart(image, area), image.Color);
        }
        else
        {
            DrawSlices(image, sprite, painter, area);
        }
    }

    static Rect FilledPart(Image image, Rect area)
    {
        // Only the filled axis shrinks: a quarter of a width of 200 covers 0 to 50, or 150 to 200
        // when reversed.
        var size = area.Size * new Vector2(
            image.Fill == FillMode.Horizontal ? image.FillAmount : 1, image.Fill == FillMode.Vertical ? image.FillAmount : 1);
        return new Rect(image.IsFillReversed ? area.Max - size : area.Min, size);
    }

    static void DrawCropped(UiPainter painter, Rect area, Rect uv, Rect crop, Color color)
    {
        var shown = area.Intersect(crop);
        if (!shown.IsEmpty)
        {
            // Texture is cut in the same proportion as the quad, so a partial fill reveals the
            // picture instead of squeezing it.
            var scale = uv.Size / area.Size;
            painter.Quad(shown, new Rect(uv.Min + (shown.Min - area.Min) * scale, shown.Size * scale), color);
        }
    }

    static void DrawSlices(Image image, Sprite sprite, UiPainter painter, Rect area)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // Corners that do not fit shrink evenly, so that round ones stay round.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(1 / (sprite.PixelsPerUnit * image.PixelsPerUnitMultiplier), Math.Min(room.X, room.Y));
        var (uv, texels) = (sprite.UvRect, sprite.Texture.Size);
        // Only the area cuts are scaled; the texture cuts stay at the border's texels, so shrunken
        // corners still show their whole picture.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low / texels, uv.Max - high / texels, uv.Max];
        var crop = FilledPart(image, area);
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            DrawCropped(painter, Cell(cuts, column, row), Cell(uvs, column, row), crop, image.Color);
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    static void DrawSector(Image image, UiPainter painter, Rect area, Rect uv)
    {
        // An amount of 0.3 gives an end of 2.4: two whole octants and 0.4 of a third. Octant
        // bounds fall on the square's corners, so no triangle cuts one off.
        var (end, turn) = (image.FillAmount * Octants, (image.IsFillReversed ? -MathF.Tau : MathF.Tau) / Octants);
        for (var i = 0; i < end; i++)
        {
            painter.Triangle(area, uv, image.Color, new Vector2(0.5f), OnEdge(i * turn), OnEdge(Math.Min(i + 1, end) * turn));
        }
    }

    /// <summary>Where a hand at an angle from twelve o'clock leaves the unit square.</summary>
    static Vector2 OnEdge(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Dividing by the larger part puts it at half a side from the centre: 45 degrees lands on
        // (1, 1).
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
