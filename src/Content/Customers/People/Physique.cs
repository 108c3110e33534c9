namespace Pizza.Content;

/// <summary>A person's proportions.</summary>
/// <param name="NeckHeight">Above the floor. The counter hides everything below about 24.</param>
/// <param name="Girth">The body's width, as a share of the average.</param>
/// <param name="Head">The head's radius along each axis.</param>
/// <param name="Jowls">How much wider than a ball the head is at the jaw; below 0 the chin is pointed.</param>
/// <param name="Tempo">How briskly the person breathes and sways.</param>
sealed record Physique(float NeckHeight, float Girth, Vector3 Head, float Jowls, float Tempo)
{
    // The chin sinks this far into the shoulders, as a share of the head's radius.
    const float Nestle = 0.12f;

    public static Physique Average { get; } = new(29.2f, 1f, new(6.2f, 5.7f, 5.6f), Jowls: 0.1f, Tempo: 1f);

    public static Physique Slim { get; } = new(29.8f, 0.86f, new(5.6f, 5.9f, 5.4f), Jowls: -0.06f, Tempo: 1.1f);

    public static Physique Plump { get; } = new(28f, 1.18f, new(6.3f, 5.5f, 5.7f), Jowls: 0.22f, Tempo: 0.87f) { Belly = 0.3f };

    public static Physique Burly { get; } = new(30.2f, 1.34f, new(6f, 5.7f, 5.7f), Jowls: 0.3f, Tempo: 0.78f) { Taper = 0.3f };

    public static Physique Child { get; } = new(26.6f, 0.8f, new(6.1f, 5.7f, 5.7f), Jowls: 0.16f, Tempo: 1.35f);

    /// <summary>How much broader the shoulders are than the hips; below 0 the body widens downwards.</summary>
    public float Taper { get; init; }

    /// <summary>How far the middle of the body swells forward.</summary>
    public float Belly { get; init; }

    /// <summary>From the neck to the middle of the head.</summary>
    public float HeadRise => Head.Y * (1 - Nestle);

    /// <summary>Shapes what was made for a ball of radius 1 to this head, with the neck as its origin.</summary>
    public Solid FitToHead(Solid solid) => solid.Deformed(point =>
    {
        var jaw = 1 + Jowls * Scalar.SmoothStep(0.35f, -0.9f, point.Y);
        return point.WithX(point.X * jaw) * Head + Vector3.UnitY * HeadRise;
    });

    /// <summary>Shapes the average body, which hangs from the neck, to this one.</summary>
    public Solid FitToTorso(Solid solid) => FitToBody(solid.Deformed(point =>
    {
        var belly = 1 + Belly * Swell(point.Y, -10.5f, 6) * Scalar.SmoothStep(0, -2, point.Z);
        return new Vector3(point.X * WidthAt(point.Y), point.Y, point.Z * belly);
    }));

    public Solid FitToBody(Solid solid) => solid.Scaled(Girth, 1, float.Lerp(1, Girth, 0.6f));

    /// <summary>The share by which <see cref="Taper"/> widens the body at a height below the neck.</summary>
    public float WidthAt(float y) => 1 + Taper * (0.5f - Scalar.InverseLerp(0, -Anatomy.TorsoLength, y));

    static float Swell(float y, float middle, float reach) => MathF.Max(0, 1 - MathF.Pow((y - middle) / reach, 2));
}
