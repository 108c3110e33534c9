/*
 * Chooses between two named rect layouts by the display's size in inches, then sets font sizes and
 * image scales to match. OnEnabled runs it, so a change of display size takes effect at the next
 * enabling or a direct call to UpdateLayout.
 */
namespace Pizza.Services;

/// <summary>Switches the pre-consent dialog between its phone and its tablet layout each time it is shown.</summary>
public sealed class PreCPMDialogLayout : Component
{
    const float TabletInches = 6.2f;
    const float MobileFontSize = 40f;
    const float TabletFontSize = 32f;
    const float TabletPixelsPerUnit = 1.5f;

    public required RectLayoutValuesContainer Rects { get; init; }
    public IReadOnlyList<Image> Roundeds { get; init; } = [];
    public IReadOnlyList<Text> Texts { get; init; } = [];

    public void UpdateLayout()
    {
        // Exactly 6.2 inches already counts as a tablet.
        var isMobile = ScreenUtility.GetDisplayInchSize() < TabletInches;
        Rects.ApplyRectLayout(isMobile ? "Mobile" : "Tablet");
        foreach (var text in Texts)
        {
            text.FontSize = isMobile ? MobileFontSize : TabletFontSize;
        }

        foreach (var image in Roundeds)
        {
            image.PixelsPerUnitMultiplier = isMobile ? 1 : TabletPixelsPerUnit;
        }
    }

    protected override void OnEnabled() => UpdateLayout();
}
