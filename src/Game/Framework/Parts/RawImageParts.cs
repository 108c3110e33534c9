/*
 * Displays part of a texture, chosen by a UV rectangle.
 */
namespace Pizza.Framework;

/// <summary>A part that shows a region of a texture.</summary>
public class RawImageParts : GraphicParts<TextureImage>
{
    public Texture? MyTexture => MyImage.Texture;

    public Rect MyUVRect => MyImage.UvRect;

    public void ChangeImage(Texture? tex) => MyImage.Texture = tex;

    public void UpdateUVRect(Rect rect) => MyImage.UvRect = rect;

    /// <summary>
    /// Changes the region's size and keeps its corner; UpdateXY does the reverse. Each writes a
    /// whole new rectangle built from the current one.
    /// </summary>
    public void UpdateWH(float w, float h) => UpdateUVRect(MyUVRect with { Width = w, Height = h });

    public void UpdateXY(float x, float y) => UpdateUVRect(MyUVRect with { X = x, Y = y });
}
