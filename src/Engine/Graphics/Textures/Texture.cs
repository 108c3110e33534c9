using SkiaSharp;

namespace Pizza.Engine.Graphics;

/// <summary>A picture, made from its recipe when it is first drawn, or earlier by the run's <see cref="Workshop"/>.</summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    readonly PackedPixels? pixels;

    /// <summary>The recipe may run on any thread: of the run it may use <see cref="Resources.Shared"/> and fonts, and no more.</summary>
    public Texture(int width, int height, Recipe recipe) : this(width, height)
    {
        pixels = new PackedPixels(ByteCount, recipe);
        Workshop.Current?.Add(this, pixels.Prepare);
    }

    protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    /// <summary>Fills cleared memory with premultiplied RGBA bytes, top row first.</summary>
    public delegate void Recipe(Span<byte> pixels);

    public string Name { get; set; } = "Texture";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public int ByteCount => Width * Height * BytesPerPixel;

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; set; }

    /// <summary>Smaller copies keep a shrunk picture from shimmering; one that is shown pixel for pixel needs none.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Whether the pixels can be had without running the recipe first.</summary>
    public bool IsMade => pixels is not { IsReady: false };

    /// <summary>Grows whenever the pixels have to be fetched again.</summary>
    public int Version { get; private set; }

    /// <summary>A picture drawn on a transparent canvas whose origin is the top left.</summary>
    public static unsafe Texture Draw(int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        return new Texture(width, height, Paint) { Repeats = repeats };

        void Paint(Span<byte> pixels)
        {
            fixed (byte* start = pixels)
            {
                using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)start);
                draw(surface.Canvas);
            }
        }
    }

    /// <summary>A picture computed pixel by pixel from the texture coordinate, (0, 0) being the bottom left.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        return new Texture(width, height, Paint) { Repeats = repeats };

        void Paint(Span<byte> pixels)
        {
            for (var i = 0; i < width * height; i++)
            {
                var color = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
                var alpha = Scalar.Clamp01(color.A);
                pixels[i * BytesPerPixel] = ToByte(Scalar.Clamp01(color.R) * alpha);
                pixels[i * BytesPerPixel + 1] = ToByte(Scalar.Clamp01(color.G) * alpha);
                pixels[i * BytesPerPixel + 2] = ToByte(Scalar.Clamp01(color.B) * alpha);
                pixels[i * BytesPerPixel + 3] = ToByte(alpha);
            }
        }
    }

    public static Texture Solid(Color color) => Generate(1, 1, _ => color);

    /// <summary>A white dot that fades towards its edge: the default particle, and a good brush.</summary>
    public static Texture SoftDot(int size = 64) => Generate(size, size, static uv =>
    {
        var inside = Scalar.Clamp01(1 - (uv * 2 - Vector2.One).Length());
        return Color.White.WithAlpha(inside * inside * (3 - 2 * inside));
    });

    /// <summary>Premultiplied RGBA bytes, top row first. What only the renderer draws reads as empty.</summary>
    public virtual byte[] ReadPixels()
    {
        var bytes = new byte[ByteCount];
        CopyPixels(bytes);
        return bytes;
    }

    /// <summary>Writes the recipe's pixels, if the picture has one.</summary>
    public virtual void CopyPixels(Span<byte> target) => pixels?.CopyTo(target);

    /// <summary>Starts on the pixels at once, ahead of the workshop's queue, because they are about to be read.</summary>
    public void Hurry()
    {
        if (pixels is { IsReady: false })
        {
            _ = Task.Run(pixels.Prepare);
        }
    }

    protected void Invalidate() => Version++;

    protected static byte ToByte(float unit) => (byte)(unit * byte.MaxValue + 0.5f);
}
