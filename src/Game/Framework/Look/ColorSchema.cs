/*
 * Keeps a separate list of entries for normal, crown and bonus looks. Both the count and the
 * lookup by type read the normal list alone, and the lookup gives null without a match.
 */
namespace Pizza.Framework;

/// <summary>Colour schemes by rank.</summary>
public sealed class ColorSchema
{
    public IReadOnlyList<ColorInfo> NormalColorList { get; init; } = [];

    public IReadOnlyList<ColorInfo> CrownColorList { get; init; } = [];

    public IReadOnlyList<ColorInfo> BonusColorList { get; init; } = [];

    public int MaxSchemaCount => NormalColorList.Count;

    public ColorInfo? GetInfo(ColorType type) => NormalColorList.FirstOrDefault(info => info.ColorType == type);
}
