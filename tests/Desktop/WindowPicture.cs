using System.Buffers.Binary;

namespace Pizza.Tests;

/// <summary>What a window shows, as the X server's dump of it gives it: red, green and blue in each pixel, top row first.</summary>
sealed record WindowPicture(int Width, int Height, int[] Pixels)
{
    // A frame of the game has the wood, the dough and the texts; one colour over most of it is an empty or unfinished window.
    const int FewestColours = 200;
    const float LargestShareOfOneColour = 0.5f;

    /// <summary>Reads the dump of a 24- or 32-bit window.</summary>
    public static WindowPicture FromDump(byte[] dump)
    {
        int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerBytes, width, height, isBigEndian) = (Field(0), Field(4), Field(5), Field(7) == 1);
        var (bitsPerPixel, bytesPerLine, colours) = (Field(11), Field(12), Field(19));
        Assert.True(bitsPerPixel == 32, $"The window's pixels have {bitsPerPixel} bits.");

        const int colourBytes = 12;
        var start = headerBytes + colours * colourBytes;
        var pixels = new int[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = dump.AsSpan(start + y * bytesPerLine + x * 4, 4);
                var value = isBigEndian ? BinaryPrimitives.ReadInt32BigEndian(pixel) : BinaryPrimitives.ReadInt32LittleEndian(pixel);
                pixels[y * width + x] = value & 0xFFFFFF;
            }
        }

        return new(width, height, pixels);
    }

    /// <summary>Whether the game has drawn a scene into it, rather than leaving it blank or showing a single colour.</summary>
    public bool IsDrawnFrame => Pixels.Distinct().Count() >= FewestColours && MostOfOneColour < LargestShareOfOneColour * Pixels.Length;

    /// <summary>The share of pixels that differ from another picture of the same window.</summary>
    public float ShareChangedFrom(WindowPicture earlier) =>
        Pixels.Length != earlier.Pixels.Length ? 1 : Pixels.Where((pixel, i) => pixel != earlier.Pixels[i]).Count() / (float)Pixels.Length;

    int MostOfOneColour => Pixels.CountBy(pixel => pixel).Max(count => count.Value);

    public override string ToString() => $"{Width}×{Height}, {Pixels.Distinct().Count()} colours, at most {MostOfOneColour} pixels of one";
}
