namespace Pizza.Desktop;

/// <summary>Turns a picture of heights into one of slopes, so that a shader needs one sample where it would need three.</summary>
static class SlopeMap
{
    // Black to white over this share of the picture is a slope of 45 degrees.
    const float HeightScale = 0.05f;

    // The steepest slope that can be stored; the surface shader has the same figure.
    const float MaxSlope = 2;

    public static Texture Of(Texture heights) =>
        new(heights.Width, heights.Height, slopes => Compute(heights, slopes)) { Repeats = heights.Repeats };

    static void Compute(Texture texture, Span<byte> slopes)
    {
        const int Pixel = Texture.BytesPerPixel;
        var (width, height) = (texture.Width, texture.Height);
        using var picture = new NativeBytes(texture.ByteCount);
        var heights = picture.Span;
        texture.CopyPixels(heights);
        for (var y = 0; y < height; y++)
        {
            var (row, above, below) = (y * width, Wrap(y - 1, height) * width, Wrap(y + 1, height) * width);
            for (var x = 0; x < width; x++)
            {
                var across = heights[(row + Wrap(x + 1, width)) * Pixel] - heights[(row + Wrap(x - 1, width)) * Pixel];
                var up = heights[(above + x) * Pixel] - heights[(below + x) * Pixel];
                slopes[(row + x) * Pixel] = Encode(across / 255f * width / 2);
                slopes[(row + x) * Pixel + 1] = Encode(up / 255f * height / 2);
            }
        }

        int Wrap(int index, int count) => texture.Repeats ? (index + count) % count : Math.Clamp(index, 0, count - 1);
    }

    static byte Encode(float rise) => (byte)MathF.Round(128 + 127 * Math.Clamp(rise * HeightScale / MaxSlope, -1, 1));
}
