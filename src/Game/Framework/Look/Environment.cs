/*
 * Bundles the fonts, the colour schema and the interface colours that other components read from
 * one shared object.
 */
namespace Pizza.Framework;

/// <summary>The framework's fonts and colours.</summary>
public sealed class Environment
{
    public Font? BaseFont { get; init; }

    public Font? ChinaFont { get; init; }

    public ColorSchema ColorSchema { get; init; } = new();

    public IReadOnlyList<Color> CustomerBackgroundColors { get; init; } = [];

    public Color LevelGaugeColor { get; set; }

    public Color LevelGaugeTextColor { get; set; }

    public bool HasFont => BaseFont is not null;

    public int ColorCount => ColorSchema.MaxSchemaCount;

    public Font? GetFont(LanguageCode language) => language == LanguageCode.ChineseSimplified ? ChinaFont : BaseFont;

    /// <summary>
    /// The remainder makes the colours repeat: with five colours, index 7 gives entry 2. The list
    /// must not be empty and the index must not be negative, or this throws.
    /// </summary>
    public Color GetCustomerColor(int index) => CustomerBackgroundColors[index % CustomerBackgroundColors.Count];
}
