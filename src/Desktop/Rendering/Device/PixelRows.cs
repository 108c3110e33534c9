namespace Pizza.Desktop;

/// <summary>Converts between pictures, which start at the top, and OpenGL, which starts at the bottom.</summary>
static class PixelRows
{
    public static byte[] Flip(byte[] pixels, int height)
    {
        var stride = pixels.Length / height;
        var flipped = GC.AllocateUninitializedArray<byte>(pixels.Length);
        for (var row = 0; row < height; row++)
        {
            Array.Copy(pixels, row * stride, flipped, (height - 1 - row) * stride, stride);
        }

        return flipped;
    }
}
