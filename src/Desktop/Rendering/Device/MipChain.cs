namespace Pizza.Desktop;

/// <summary>A picture's smaller copies, each half the last down to one pixel, made by averaging squares of four premultiplied pixels.</summary>
public static class MipChain
{
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    public static int LevelsOf(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>All levels, the first being a copy of the picture itself; rows keep the order they have in it.</summary>
    public static PixelLevels Of(ReadOnlySpan<byte> picture, int width, int height)
    {
        var levels = new PixelLevels(width, height, LevelsOf(width, height));
        picture.CopyTo(levels[0]);
        levels.FillSmaller();
        return levels;
    }

    /// <summary>Writes the next smaller copy of a level into <paramref name="result"/>.</summary>
    // A side of one pixel has no partner, so it is counted twice; an odd last row or column is left out, as OpenGL does.
    public static void Halve(ReadOnlySpan<byte> source, (int Width, int Height) from, (int Width, int Height) to, Span<byte> result)
    {
        for (var y = 0; y < to.Height; y++)
        {
            var (y0, y1) = (Math.Min(2 * y, from.Height - 1), Math.Min(2 * y + 1, from.Height - 1));
            for (var x = 0; x < to.Width; x++)
            {
                var (x0, x1) = (Math.Min(2 * x, from.Width - 1), Math.Min(2 * x + 1, from.Width - 1));
                var (a, b) = ((y0 * from.Width + x0) * Texture.BytesPerPixel, (y0 * from.Width + x1) * Texture.BytesPerPixel);
                var (c, d) = ((y1 * from.Width + x0) * Texture.BytesPerPixel, (y1 * from.Width + x1) * Texture.BytesPerPixel);
                var target = (y * to.Width + x) * Texture.BytesPerPixel;
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    var sum = source[a + channel] + source[b + channel] + source[c + channel] + source[d + channel];
                    result[target + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
