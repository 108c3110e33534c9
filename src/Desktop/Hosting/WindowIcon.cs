using SkiaSharp;

namespace Pizza.Desktop;

/// <summary>A window's icon as the system takes it: RGBA bytes whose colours are not multiplied by their alpha.</summary>
public static unsafe class WindowIcon
{
    public static byte[] Pixels(Texture picture)
    {
        var premultiplied = picture.ReadPixels();
        var straight = new byte[premultiplied.Length];
        var rowBytes = picture.Width * Texture.BytesPerPixel;
        fixed (byte* from = premultiplied, to = straight)
        {
            using var source = new SKPixmap(
                new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)from, rowBytes);
            source.ReadPixels(
                new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)to, rowBytes, 0, 0);
        }

        return straight;
    }
}
