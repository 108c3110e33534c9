namespace Pizza.Content;

/// <summary>What a person wears below the chin.</summary>
/// <param name="Trimmings">Collars, straps and buttons from <see cref="Clothes"/>.</param>
sealed record Outfit(Color Top, Color Legs, Func<Solid> Trimmings)
{
    public Color Sleeves { get; init; } = Top;

    public bool HasShortSleeves { get; init; }

    public Color? Gloves { get; init; }

    public Color Shoes { get; init; } = Palette.Cocoa;
}
