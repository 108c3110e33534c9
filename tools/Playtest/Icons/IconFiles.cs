using System.Buffers.Binary;
using SkiaSharp;

namespace Pizza.Playtest;

/// <summary>
/// The icon in the forms that the desktops look for: each size a PNG, gathered in the system's own container. The run must be
/// current.
/// </summary>
public static class IconFiles
{
    /// <summary>What Windows shows, from the smallest list view up to a large tile.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The kinds of a PNG that a Mac icon may hold, by size.</summary>
    public static readonly (string Kind, int Size)[] MacKinds = [("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512)];

    /// <summary>The icon drawn afresh at a size, so that small ones stay sharp, as PNG.</summary>
    public static byte[] Png(int size)
    {
        var texture = Picture.Icon($"app icon {size}", AppIcon.Draw, size).Texture;
        using var picture = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        texture.ReadPixels().CopyTo(picture.GetPixelSpan());
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An .ico: a directory of the sizes, each followed by its PNG.</summary>
    public static byte[] Ico()
    {
        const int headerBytes = 6;
        const int entryBytes = 16;
        var images = WindowsSizes.Select(size => Png(size)).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var offset = headerBytes + entryBytes * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)WindowsSizes[i]);
            writer.Write((byte)WindowsSizes[i]);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }

        Array.ForEach(images, writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An .icns: big-endian lengths, each kind's PNG after its own.</summary>
    public static byte[] Icns()
    {
        const int headerBytes = 8;
        var entries = MacKinds.Select(kind => (kind.Kind, Png: Png(kind.Size))).ToArray();
        var file = new byte[headerBytes + entries.Sum(entry => headerBytes + entry.Png.Length)];
        var at = Put("icns", file.Length, 0);
        foreach (var (kind, png) in entries)
        {
            at = Put(kind, headerBytes + png.Length, at);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;

        int Put(string kind, int length, int place)
        {
            System.Text.Encoding.ASCII.GetBytes(kind, file.AsSpan(place));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(place + 4), length);
            return place + headerBytes;
        }
    }
}
