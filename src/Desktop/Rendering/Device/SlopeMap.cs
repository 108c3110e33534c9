namespace Pizza.Desktop;

/// <summary>Turns a picture of heights into one of slopes, so that a shader needs one sample where it would need three.</summary>
static class SlopeMap
{
    // Black to white over this share of the picture is a slope of 45 degrees.
    const float HeightScale = 0.05f;

    // The steepest slope that can be stored; the surface shader has the same figure.
    const float MaxSlope = 2;

    public static Texture Of(Texture heights) => new(heights.Width, heights.Height, () => Compute(heights)) { Repeats = heights.Repeats };

    static byte[] Compute(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var heights = texture.ReadPixels();
        var slopes = new byte[heights.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * Texture.BytesPerPixel;
                slopes[at] = Encode((HeightAt(x + 1, y) - HeightAt(x - 1, y)) * width / 2);
                slopes[at + 1] = Encode((HeightAt(x, y - 1) - HeightAt(x, y + 1)) * height / 2);
            }
        }

        return slopes;

        float HeightAt(int x, int y) => heights[(Wrap(y, height) * width + Wrap(x, width)) * Texture.BytesPerPixel] / 255f;

        int Wrap(int index, int count) => texture.Repeats ? (index + count) % count : Math.Clamp(index, 0, count - 1);
    }

    static byte Encode(float rise) => (byte)MathF.Round(128 + 127 * Math.Clamp(rise * HeightScale / MaxSlope, -1, 1));
}
