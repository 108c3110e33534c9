namespace Pizza.Engine.Graphics;

/// <summary>
/// The world as it stood when something opened over it, small and blurred: the ground of a dialog. The renderer fills it
/// once after each <see cref="Renew"/>, never every frame, so that it costs nothing while the dialog stays open.
/// </summary>
public sealed class Backdrop : Texture
{
    /// <summary>How many pixels of the virtual screen make one of the picture across; the blur hides what is lost.</summary>
    public const int Shrink = 8;

    // Wide enough that the shop reads as far out of focus behind the card, not as a smudged copy of itself.
    const int BlurRadius = 7;
    const int BlurPasses = 3;

    readonly byte[] pixels;

    Backdrop() : base(Screen.Width / Shrink, Screen.Height / Shrink)
    {
        pixels = new byte[ByteCount];
        HasMipmaps = false;
        Name = "Backdrop";
    }

    /// <summary>The run's one backdrop, which every dialog shows.</summary>
    public static Backdrop Shared => Resources.Shared("Engine/Backdrop", static () => new Backdrop());

    /// <summary>Whether the renderer is to take the next frame's world for it.</summary>
    public bool IsWanted { get; private set; }

    /// <summary>Asks for the world of the next frame that is drawn.</summary>
    public void Renew() => IsWanted = true;

    /// <summary>Takes RGBA bytes of the picture's size, top row first, and blurs them.</summary>
    public void Fill(ReadOnlySpan<byte> world)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(world.Length, ByteCount);
        world.CopyTo(pixels);
        var spare = new byte[ByteCount];
        for (var pass = 0; pass < BlurPasses; pass++)
        {
            BoxBlur(pixels, spare, Width, Height, 1, Width);
            BoxBlur(spare, pixels, Height, Width, Width, 1);
        }

        IsWanted = false;
        Invalidate();
    }

    public override void CopyPixels(Span<byte> target) => pixels.CopyTo(target);

    public override byte[] ReadPixels() => (byte[])pixels.Clone();

    /// <summary>Averages each pixel with its neighbours along lines; edge pixels stand in for what lies beyond.</summary>
    static void BoxBlur(byte[] from, byte[] to, int length, int lines, int step, int lineStep)
    {
        const int Window = (2 * BlurRadius) + 1;
        for (var line = 0; line < lines; line++)
        {
            var start = line * lineStep;
            for (var channel = 0; channel < BytesPerPixel; channel++)
            {
                int At(int i) => from[((start + (Math.Clamp(i, 0, length - 1) * step)) * BytesPerPixel) + channel];
                var sum = 0;
                for (var i = -BlurRadius; i <= BlurRadius; i++)
                {
                    sum += At(i);
                }

                for (var i = 0; i < length; i++)
                {
                    to[((start + (i * step)) * BytesPerPixel) + channel] = (byte)((sum + (Window / 2)) / Window);
                    sum += At(i + BlurRadius + 1) - At(i - BlurRadius);
                }
            }
        }
    }
}
