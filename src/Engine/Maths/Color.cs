/*
 * Does its arithmetic by way of Vector4, so alpha is blended and multiplied like the other parts.
 * Nothing here clamps the parts, only the t of Lerp. Texture.Generate clamps them itself before it
 * writes bytes.
 */
namespace Pizza.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Here default leaves A at 0, not at the constructor's 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Interpolates all four parts, with <paramref name="t"/> held to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so only R, G and B move: white darkened by 0.25
    /// gives 0.75.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);
}
