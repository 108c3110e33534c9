namespace Pizza.Engine.Ui;

/// <summary>Shows a part of a texture, such as what a second camera sees.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, in texture coordinates from the lower left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(UiPainter painter)
    {
        painter.UseTexture(Texture);
        painter.Quad(Area.Rect, UvRect, Color);
    }
}
