using SkiaSharp;

namespace Pizza.Engine.Graphics;

/// <summary>A picture. It holds only the recipe of its pixels, which runs when the picture is first drawn.</summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    readonly Func<byte[]>? recipe;
    Task<byte[]>? prefetched;
    bool isRead;

    /// <summary>A picture whose recipe gives premultiplied RGBA bytes, top row first.</summary>
    public Texture(int width, int height, Func<byte[]> pixels) : this(width, height) => recipe = pixels;

    protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public string Name { get; set; } = "Texture";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; set; }

    /// <summary>Smaller copies keep a shrunk picture from shimmering; one that is shown pixel for pixel needs none.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Grows whenever the pixels have to be fetched again.</summary>
    public int Version { get; private set; }

    /// <summary>A picture drawn on a transparent canvas whose origin is the top left.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        return new Texture(width, height, Pixels) { Repeats = repeats };

        byte[] Pixels()
        {
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            draw(canvas);
            return bitmap.Bytes;
        }
    }

    /// <summary>A picture computed pixel by pixel from the texture coordinate, (0, 0) being the bottom left.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        return new Texture(width, height, Pixels) { Repeats = repeats };

        byte[] Pixels()
        {
            var pixels = new byte[width * height * BytesPerPixel];
            for (var i = 0; i < width * height; i++)
            {
                var color = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
                var alpha = Scalar.Clamp01(color.A);
                pixels[i * BytesPerPixel] = ToByte(Scalar.Clamp01(color.R) * alpha);
                pixels[i * BytesPerPixel + 1] = ToByte(Scalar.Clamp01(color.G) * alpha);
                pixels[i * BytesPerPixel + 2] = ToByte(Scalar.Clamp01(color.B) * alpha);
                pixels[i * BytesPerPixel + 3] = ToByte(alpha);
            }

            return pixels;
        }
    }

    public static Texture Solid(Color color) => Generate(1, 1, _ => color);

    /// <summary>A white dot that fades towards its edge: the default particle, and a good brush.</summary>
    public static Texture SoftDot(int size = 64) => Generate(size, size, static uv =>
    {
        var inside = Scalar.Clamp01(1 - (uv * 2 - Vector2.One).Length());
        return Color.White.WithAlpha(inside * inside * (3 - 2 * inside));
    });

    /// <summary>Runs the recipe: premultiplied RGBA bytes, top row first. What only the renderer draws reads as empty.</summary>
    public virtual byte[] ReadPixels()
    {
        var early = prefetched;
        (prefetched, isRead) = (null, true);
        return early?.GetAwaiter().GetResult() ?? recipe?.Invoke() ?? new byte[Width * Height * BytesPerPixel];
    }

    /// <summary>Runs the recipe on another thread, so that the picture's first frame does not stall. The recipe must not need the run.</summary>
    public void Prefetch()
    {
        if (!isRead && recipe is not null)
        {
            prefetched ??= Task.Run(recipe);
        }
    }

    /// <summary>Has the picture made afresh before it is next drawn.</summary>
    public void Invalidate() => Version++;

    protected static byte ToByte(float unit) => (byte)(unit * byte.MaxValue + 0.5f);
}
