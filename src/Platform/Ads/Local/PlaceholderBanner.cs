/*
 * Turns a banner place into anchors: the strip takes the vertical part and the card within it the
 * horizontal part.
 */
namespace Pizza.Platform;

/// <summary>The card that stands in for a banner, on a strip as wide as the screen.</summary>
public sealed class PlaceholderBanner : Component
{
    public const string TemplatePath = "Platform/PlaceholderBanner";

    public required Image Strip { get; init; }
    public required UiRect Card { get; init; }

    public void Place(BannerPlace place)
    {
        var x = place switch
        {
            BannerPlace.TopLeft or BannerPlace.CenterLeft or BannerPlace.BottomLeft => 0f,
            BannerPlace.TopRight or BannerPlace.CenterRight or BannerPlace.BottomRight => 1f,
            _ => 0.5f,
        };
        // The comparisons rely on the order of the enum: the three top places come first and the
        // three bottom ones last. BottomRight gives y = 0 and x = 1, Centered gives 0.5 for both.
        var y = place switch
        {
            <= BannerPlace.TopRight => 1f,
            >= BannerPlace.BottomLeft => 0f,
            _ => 0.5f,
        };
        var strip = Strip.Node.Rect();
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(0, y), new(1, y), new(0.5f, y));
        Card.AnchorMin = Card.AnchorMax = Card.Pivot = new(x, 0.5f);
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
