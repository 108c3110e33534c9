namespace Pizza.Content;

/// <summary>The surfaces of dough and of melted cheese. Each is one picture of the whole pizza, seen from above.</summary>
public static class DoughMaterials
{
    /// <summary>How many world units a picture covers.</summary>
    public const float Span = 12f;

    const int Pixels = 768;
    const int BlisterSeed = 21;
    const int SmallBlisterSeed = 22;

    public static readonly Color Ivory = Color.Hex(0xF8E6C8);

    /// <summary>These multiply the dough's picture.</summary>
    public static BakeColors BakeColors => new(Color.Hex(0xFFEBC4), Color.Hex(0xF8CB88), Color.Hex(0xE09A58), Color.Hex(0xC57E48));

    public static Material Raw => Resources.Shared("RawDough", () => new Material
    {
        Texture = Floury,
        Bump = Pores,
        BumpStrength = 0.2f,
        Gloss = 0.12f,
        Specular = 0.4f,
    });

    static Texture Floury => Flecks.Paint("Floury", Pixels, Span, Ivory, flecks =>
    {
        flecks.Strew(1, 120, 0.9f, Color.Hex(0xF0D8B0, 0.35f));
        flecks.Strew(2, 150, 0.7f, Color.Hex(0xFFFBF0, 0.5f));
        flecks.Strew(3, 2500, 0.04f, Color.White.WithAlpha(0.6f));
    });

    static Texture Leopard => Flecks.Paint("Leopard", Pixels, Span, Color.Hex(0xF8DFAE), flecks =>
    {
        flecks.Strew(4, 260, 0.7f, Color.Hex(0xE5A862, 0.5f));
        flecks.Strew(2, 150, 0.45f, Color.Hex(0xFFF6E0, 0.75f));
        flecks.Strew(5, 330, 0.3f, Color.Hex(0xB8692E, 0.7f));
        flecks.Strew(5, 330, 0.13f, Color.Hex(0x5E3018, 0.85f), 0.7f);
        flecks.Strew(6, 1100, 0.055f, Color.Hex(0x7A421E, 0.7f));
    });

    static Texture Pores => Flecks.Paint("Pores", Pixels / 2, Span, Color.Grey(0.4f), flecks =>
    {
        flecks.Strew(7, 400, 0.5f, Color.Black.WithAlpha(0.2f));
        flecks.Strew(5, 330, 0.36f, Color.White.WithAlpha(0.4f));
    });

    static Texture Molten => Flecks.Paint("Molten", Pixels / 2, Span, Color.Hex(0xFFE08A), flecks =>
        flecks.Strew(20, 260, 0.7f, Color.Hex(0xFFF2C2, 0.7f)));

    static Texture Blistered => Flecks.Paint("Blistered", Pixels, Span, Color.Hex(0xFFD467), flecks =>
    {
        flecks.Strew(23, 170, 0.8f, Color.Hex(0xFBAE3C, 0.55f));
        flecks.Strew(20, 260, 0.62f, Color.Hex(0xFFF0BC, 0.8f));
        flecks.Strew(24, 90, 0.3f, Color.Hex(0xE8662A, 0.6f));
        flecks.Strew(BlisterSeed, 170, 0.42f, Color.Hex(0xEE9A2E, 0.85f), 0.8f);
        flecks.Strew(BlisterSeed, 170, 0.22f, Color.Hex(0xB95E1E, 0.85f), 0.8f);
        flecks.Strew(SmallBlisterSeed, 520, 0.12f, Color.Hex(0xD9822A, 0.75f));
    });

    static Texture Bubbles => Flecks.Paint("Bubbles", Pixels / 2, Span, Color.Grey(0.3f), flecks =>
    {
        flecks.Strew(20, 260, 0.75f, Color.White.WithAlpha(0.35f));
        flecks.Strew(BlisterSeed, 170, 0.42f, Color.White.WithAlpha(0.6f), 0.85f);
        flecks.Strew(SmallBlisterSeed, 520, 0.15f, Color.White.WithAlpha(0.3f));
    });

    /// <summary>Charcoal and ash, split by cracks; it multiplies the grey in which a burnt pizza is coloured.</summary>
    public static Texture Charred => Resources.Shared("Charred", () => Texture.Draw(Pixels, Pixels, canvas =>
    {
        canvas.Clear(Sketch.ToSkia(Color.Grey(0.62f)));
        var flecks = new Flecks(canvas, Pixels, Span);
        flecks.Strew(30, 220, 0.6f, Color.Grey(0.95f).WithAlpha(0.6f));
        flecks.Strew(31, 260, 0.4f, Color.Grey(0.15f).WithAlpha(0.6f));
        flecks.Strew(32, 1400, 0.05f, Color.Grey(1f).WithAlpha(0.7f));
        using var crack = new SkiaSharp.SKPaint
        {
            Color = Sketch.ToSkia(Color.Grey(0.04f)),
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SkiaSharp.SKStrokeCap.Round,
        };
        var random = new RandomSource(33);
        for (var i = 0; i < 90; i++)
        {
            var (at, heading) = (new Vector2(random.Value, random.Value) * Pixels, random.Range(0f, 360f));
            for (var step = 0; step < 7; step++)
            {
                heading += random.Range(-50f, 50f);
                var next = at + Outlines.Direction(heading) * random.Range(8f, 22f);
                crack.StrokeWidth = random.Range(1f, 3.2f) * (1 - step / 9f);
                canvas.DrawLine(at.X, at.Y, next.X, next.Y, crack);
                at = next;
            }
        }
    }));

    /// <summary>Asks for the pictures that are first needed in the oven, so that the workshop has them ready by then.</summary>
    public static void OrderBaked() => _ = (Leopard, Molten, Blistered, Bubbles, Charred, SauceLooks.Simmering);

    /// <summary>A new material for one pizza in the oven: it looks raw until its texture mix brings out the spots.</summary>
    public static Material Baking()
    {
        var material = Raw.Copy();
        material.SecondTexture = Leopard;
        material.Gloss = 0.45f;
        material.Specular = 0.7f;
        material.BumpStrength = 0.55f;
        return material;
    }

    /// <summary>A new material for one pizza's cheese, which blisters as its texture mix grows.</summary>
    public static Material MeltedCheese() => new()
    {
        Texture = Molten,
        SecondTexture = Blistered,
        Bump = Bubbles,
        Gloss = 0.62f,
        Blend = Blend.Alpha,

        // Over any number of sauce layers.
        Queue = Material.OpaqueQueue + 400,
    };
}
