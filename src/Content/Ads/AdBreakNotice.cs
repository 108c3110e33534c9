namespace Pizza.Content;

/// <summary>The window that announces an ad break.</summary>
public static class AdBreakNotice
{
    public static Template<PreAdsDialog> Template => new("PreAdsDialog", root =>
    {
        root.Add(new Canvas { SortOrder = AdCards.SortOrder - 1 });
        root.BlurredDimmer();
        // Low on the screen, over the counter, so that the customer's face stays in view above it.
        var window = root.Card("Window", At.Center(0, -370, 460, 480)).Node;
        window.Picture("Rays", Icons.Sunburst, At.Center(0, 50, 380), Palette.Gold.WithAlpha(0.7f));
        root.Add(new TornavelaPreAdsDialogAnimation
        {
            Window = window,
            Pizza = window.Picture("Pizza", null, At.Center(0, 50, 300)),
            PizzaSprites = AdPictures.Pizzas,
            Label = window.Label("Label", "", At.Bottom(0, 80, 400, 100), 64),
        });

        var close = window.RoundButton("CloseButton", At.TopRight(-16, -16, 88), Palette.Tomato).Icon(Icons.Cross).AsButton();
        return root.Add(new PreAdsDialog { CloseButton = close });
    });
}
