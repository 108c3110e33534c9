using SkiaSharp;

namespace Pizza.Content;


/// <summary>Paints flour, blisters and soot: ovals strewn over a square picture, the same ones for the same seed.</summary>
public sealed class Flecks(SKCanvas canvas, int size, float span)
{
    /// <summary>Keeps the flecks within this distance of the middle; they cover the whole picture when it is not set.</summary>
    public float? Reach { get; init; }

    /// <summary>A picture that covers <paramref name="span"/> world units each way.</summary>
    public static Texture Paint(string key, int size, float span, Color ground, Action<Flecks> paint) =>
        Resources.Shared(key, () => Texture.Draw(size, size, canvas =>
        {
            canvas.Clear(Sketch.ToSkia(ground));
            paint(new Flecks(canvas, size, span));
        }));

    /// <summary>
    /// Strews flecks whose radius is in world units. Using a seed again with a smaller radius gives each fleck a core;
    /// <paramref name="softness"/> is the share of the radius over which a fleck fades.
    /// </summary>
    public void Strew(int seed, int count, float radius, Color color, float softness = 1f)
    {
        var random = new RandomSource(seed);
        var (solid, clear) = (Sketch.ToSkia(color), Sketch.ToSkia(color.WithAlpha(0f)));
        using var fade = SKShader.CreateRadialGradient(default, 1f, [solid, clear], [1f - softness, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        for (var i = 0; i < count; i++)
        {
            var pixels = radius * size / span * random.Range(0.35f, 1f);
            var place = Reach is { } reach
                ? new Vector2(0.5f) + (random.InUnitCircle * (reach / span))
                : new Vector2(random.Value, random.Value);
            canvas.Save();
            canvas.Translate(place.X * size, place.Y * size);
            canvas.RotateDegrees(random.Value * 180f);
            canvas.Scale(pixels, pixels * random.Range(0.6f, 1f));
            canvas.DrawCircle(0f, 0f, 1f, paint);
            canvas.Restore();
        }
    }
}
