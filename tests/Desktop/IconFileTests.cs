/*
 * Reads the Windows and Mac icon files byte by byte and decodes each picture inside them. Word and
 * Chunk read the numbers of the two formats, little-endian and big-endian, and Side decodes one
 * picture and returns its width after checking that it is square and not blank in the middle.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Pizza.Tests;

/// <summary>The icon files that the builds carry, read back as the systems read them.</summary>
public sealed class IconFileTests : AppTest
{
    [Fact]
    public void EachSizeIsAPictureOfThatSizeWhereTheDirectorySaysItIs()
    {
        var ico = IconFiles.Ico();
        Assert.Equal((0, 1, IconFiles.WindowsSizes.Length), (Word(ico, 0), Word(ico, 2), Word(ico, 4)));
        var windows = IconFiles.WindowsSizes.Select((size, i) =>
        {
            var entry = 6 + 16 * i;
            // The directory has one byte for a side, so 256 is stored as 0.
            Assert.Equal(size % 256, ico[entry]);
            return Side(ico.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 12)),
                BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 8))));
        });
        Assert.Equal(IconFiles.WindowsSizes, windows);

        var icns = IconFiles.Icns();
        Assert.Equal(("icns", icns.Length), Chunk(icns, 0));
        var (mac, at) = (new List<(string, int)>(), 8);
        while (at < icns.Length)
        {
            var (kind, length) = Chunk(icns, at);
            mac.Add((kind, Side(icns.AsSpan(at + 8, length - 8))));
            // A chunk's length counts its own 8 bytes of kind and length, so the picture takes
            // length - 8, and the last chunk must end just at the file's end.
            at += length;
        }

        Assert.Equal(IconFiles.MacKinds, mac);
        Assert.Equal(icns.Length, at);
    }

    static int Word(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    static (string, int) Chunk(byte[] file, int at) =>
        (System.Text.Encoding.ASCII.GetString(file, at, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)));

    static int Side(ReadOnlySpan<byte> png)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.Equal(picture.Width, picture.Height);
        Assert.NotEqual(0, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha);
        return picture.Width;
    }
}
