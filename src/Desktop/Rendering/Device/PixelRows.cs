namespace Pizza.Desktop;

/// <summary>Converts between pictures, which start at the top, and OpenGL, which starts at the bottom.</summary>
static class PixelRows
{
    public static void Flip(Span<byte> pixels, int height)
    {
        var stride = pixels.Length / height;
        using var spare = new NativeBytes(stride);
        for (var row = 0; row < height / 2; row++)
        {
            var upper = pixels.Slice(row * stride, stride);
            var lower = pixels.Slice((height - 1 - row) * stride, stride);
            upper.CopyTo(spare.Span);
            lower.CopyTo(upper);
            spare.Span.CopyTo(lower);
        }
    }
}
