namespace Pizza.Engine.Graphics;

/// <summary>A picture, or part of one, as images and sprite renderers show it.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture { get; } = texture;

    /// <summary>The part shown, in pixels from the texture's bottom left; the whole by default.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The widths in pixels of the edges that nine-slicing leaves unstretched: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many of the picture's pixels make one unit of the canvas or of the world.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    public string Name => Texture.Name;

    /// <summary>The natural size, in units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>The region in texture coordinates.</summary>
    public Rect UvRect => new(
        Region.X / Texture.Width, Region.Y / Texture.Height, Region.Width / Texture.Width, Region.Height / Texture.Height);
}
