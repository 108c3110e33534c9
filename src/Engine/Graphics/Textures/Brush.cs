namespace Pizza.Engine.Graphics;

/// <summary>What is stamped into a <see cref="PaintMask"/>.</summary>
public sealed class Brush
{
    byte[]? stampPixels;

    /// <summary>The stamp's shape, in its alpha; a soft dot when there is none.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The stamp's radius, as a share of the mask's side.</summary>
    public float Scale { get; set; } = 0.1f;

    /// <summary>In degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>Its alpha is the paint's strength; a mask keeps no colour.</summary>
    public Color Color { get; set; } = Color.White;

    public Brush Copy() => (Brush)MemberwiseClone();

    /// <summary>The stamp's alpha at a point of the square from (-1, -1) to (1, 1).</summary>
    internal float AlphaAt(Vector2 point)
    {
        if (Texture is null)
        {
            return Scalar.Clamp01((1 - point.Length()) * 2.5f);
        }

        if (MathF.Abs(point.X) >= 1 || MathF.Abs(point.Y) >= 1)
        {
            return 0;
        }

        stampPixels ??= Texture.ReadPixels();
        var x = (int)((1 + point.X) / 2 * (Texture.Width - 1) + 0.5f);
        var y = (int)((1 - point.Y) / 2 * (Texture.Height - 1) + 0.5f);
        return stampPixels[(y * Texture.Width + x + 1) * Texture.BytesPerPixel - 1] / (float)byte.MaxValue;
    }
}
