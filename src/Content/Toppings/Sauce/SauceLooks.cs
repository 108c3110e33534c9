namespace Pizza.Content;

/// <summary>The colours and pictures of the sauces.</summary>
public static class SauceLooks
{
    const int Pixels = 768;
    const int BumpPixels = 384;

    /// <summary>About how many units of dough a picture covers.</summary>
    const float Span = 8f;

    const float Turns = 5f;

    /// <summary>How many units of a squeezed line one picture covers.</summary>
    const float RibbonSpan = 1.5f;

    /// <summary>The heights that a ladle leaves: a spiral furrow through pulp.</summary>
    public static Texture Swirls => Resources.Shared("Sauce/Swirls", () => Texture.Generate(BumpPixels, BumpPixels, uv =>
    {
        var height = 0.5f + 0.26f * Furrow(uv) + 0.12f * Noise.At(uv * 34f, 3) + 0.05f * Noise.At(uv * 80f, 4);
        return new Color(height, height, height);
    }));

    /// <summary>Asks for the pictures that the first dab of sauce shows, so that the workshop has them ready by then.</summary>
    public static void OrderSpread() => _ = Swirls;

    /// <summary>The swirls, pocked by the bubbles of a sauce that simmers in the oven.</summary>
    public static Texture Simmering => Resources.Shared("Sauce/Simmering", () => Texture.Generate(BumpPixels, BumpPixels, uv =>
    {
        var bubbles = Scalar.Clamp01((Noise.At(uv * 70f, 9) - 0.45f) * 4f);
        var height = 0.5f + 0.2f * Furrow(uv) + 0.1f * Noise.At(uv * 34f, 3) + 0.3f * bubbles * bubbles;
        return new Color(height, height, height);
    }));

    public static Color ColorOf(ToppingType type) => type switch
    {
        ToppingType.PestoGenoveseSauce => Color.Hex(0x6E9A2A),
        ToppingType.PumpkinSauce => Color.Hex(0xF2921D),
        ToppingType.SrirachaTubeSauce => Color.Hex(0xC41814),
        ToppingType.ChocolateTubeSauce => Color.Hex(0x3C2015),
        _ => Color.Hex(0xDE431A),
    };

    /// <summary>The colour of a squeeze bottle's cap.</summary>
    public static Color CapOf(ToppingType type) => type == ToppingType.SrirachaTubeSauce ? Palette.Basil : Palette.Gold;

    /// <summary>
    /// A squeezed line: chilli sauce is a purer, deeper red than tomato, wet, with edges left in shade, and shows its seeds
    /// and flakes, which a plain red would not; chocolate is darker and shinier than any savoury sauce.
    /// </summary>
    public static Material RibbonOf(ToppingType type) => new()
    {
        Texture = type == ToppingType.SrirachaTubeSauce ? ChilliFlakes : null,
        Color = type == ToppingType.SrirachaTubeSauce ? Color.White : ColorOf(type),
        Mapping = Mapping.TopDown,
        Tiling = new Vector2(1f / RibbonSpan),
        Gloss = type == ToppingType.ChocolateTubeSauce ? 0.92f : 0.88f,
        Specular = type == ToppingType.ChocolateTubeSauce ? 1.6f : 1.5f,
        Rim = type == ToppingType.ChocolateTubeSauce ? 1f : 0.2f,
        IsDoubleSided = true,
    };

    static Texture ChilliFlakes => Resources.Shared("Sauce/ChilliFlakes", () => Texture.Draw(BumpPixels / 2, BumpPixels / 2, canvas =>
    {
        canvas.Clear(Sketch.ToSkia(ColorOf(ToppingType.SrirachaTubeSauce)));
        var flecks = new Flecks(canvas, BumpPixels / 2, RibbonSpan);
        flecks.Strew(1, 60, 0.06f, Color.Hex(0xF0402A, 0.6f));
        flecks.Strew(2, 80, 0.05f, Color.Hex(0x5A0806, 0.95f), 0.4f);
        flecks.Strew(3, 220, 0.055f, Color.Hex(0xFFE6A0), 0.3f);
    }, repeats: true));

    public static Texture TextureOf(ToppingType type) => Resources.Shared($"Sauce/{type}", () => Texture.Draw(Pixels, Pixels, canvas =>
    {
        var color = ColorOf(type);
        canvas.Clear(Sketch.ToSkia(color));
        var flecks = new Flecks(canvas, Pixels, Span);
        flecks.Strew(1, 260, 0.45f, color.Deeper(0.35f).WithAlpha(0.4f));
        flecks.Strew(2, 200, 0.35f, Color.Lerp(color, Palette.Gold, 0.35f).WithAlpha(0.35f));
        DrawSpiral(new Sketch(canvas), color);
        flecks.Strew(3, 700, 0.09f, color.Deeper(0.3f).WithAlpha(0.5f), 0.6f);
        Season(flecks, type);
    }));

    // From -1 in the ladle's track to 1 on the ridge between two tracks.
    static float Furrow(Vector2 uv)
    {
        var point = (uv - new Vector2(0.5f)) * 2f;
        var phase = point.Length() * Turns * MathF.Tau - MathF.Atan2(point.Y, point.X) + 1.6f * Noise.At(point * 2.6f);
        return -MathF.Cos(phase) * Scalar.Clamp01(point.Length() * 6f) * (0.75f + 0.25f * Noise.At(point * 4f, 1));
    }

    // Where the ladle pressed, the sauce is thin and the dough glows through.
    static void DrawSpiral(Sketch sketch, Color color)
    {
        const int Steps = 300;
        var track = Enumerable.Range(0, Steps)
            .Select(i => (new Vector2(1f) + Outlines.Direction(-360f * Turns * i / Steps) * i / Steps) * (Pixels / 2f))
            .Select(point => FormattableString.Invariant($"{point.X} {point.Y}"));
        sketch.Blur(Shape.Line($"M{string.Join(" L", track)}", 16f), Color.Lerp(color, Palette.Gold, 0.5f).WithAlpha(0.4f), 9f);
    }

    static void Season(Flecks flecks, ToppingType type)
    {
        var herb = Color.Hex(0x35501A);
        switch (type)
        {
            case ToppingType.PestoGenoveseSauce:
                flecks.Strew(4, 1500, 0.07f, herb.WithAlpha(0.8f), 0.25f);
                flecks.Strew(5, 260, 0.075f, Color.Hex(0xEFE6AE), 0.25f);
                break;
            case ToppingType.PumpkinSauce:
                // Cream stirred in, and toasted seeds on top: the sauce is pumpkin, not any orange.
                flecks.Strew(5, 90, 0.3f, Palette.Cream.WithAlpha(0.45f));
                flecks.Strew(4, 420, 0.035f, Color.Hex(0x6A3410).WithAlpha(0.8f), 0.3f);
                flecks.Strew(6, 120, 0.15f, Color.Hex(0x3E6A20), 0.3f);
                flecks.Strew(6, 120, 0.09f, Color.Hex(0x9CC050), 0.5f);
                break;
            default:
                flecks.Strew(4, 330, 0.07f, herb.WithAlpha(0.9f), 0.25f);
                flecks.Strew(5, 70, 0.05f, Color.Hex(0xF6C05A).WithAlpha(0.8f), 0.3f);
                break;
        }
    }
}
