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

    public static Physique Slim { get; } = new(29.1f, 0.9f, new(5.8f, 5.8f, 5.4f), Jowls: -0.04f, Tempo: 1.1f);

    public static Physique Plump { get; } = new(28.6f, 1.16f, new(6.1f, 5.6f, 5.6f), Jowls: 0.2f, Tempo: 0.87f);

    public static Physique Burly { get; } = new(29.3f, 1.3f, new(5.9f, 5.8f, 5.6f), Jowls: 0.24f, Tempo: 0.78f);

    public static Physique Child { get; } = new(28f, 0.82f, new(5.9f, 5.4f, 5.5f), Jowls: 0.16f, Tempo: 1.35f);

    /// <summary>From the neck to the middle of the head.</summary>
    public float HeadRise => Head.Y * (1 - Nestle);

    /// <summary>Shapes what was made for a ball of radius 1 to this head, with the neck as its origin.</summary>
    public Solid FitToHead(Solid solid) => solid.Deformed(point =>
    {
        var jaw = 1 + Jowls * Scalar.SmoothStep(0.35f, -0.9f, point.Y);
        return point.WithX(point.X * jaw) * Head + Vector3.UnitY * HeadRise;
    });

    public Solid FitToBody(Solid solid) => solid.Scaled(Girth, 1, float.Lerp(1, Girth, 0.6f));
}
