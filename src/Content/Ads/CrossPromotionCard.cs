namespace Pizza.Content;

/// <summary>The small card on the order screen that promotes another app.</summary>
public static class CrossPromotionCard
{
    public const string SampleClipPath = "CrossPromotion/Sample";

    const int SamplePictures = 24;
    const float SampleSeconds = 2f;
    const float SampleDegrees = 120f;

    /// <summary>Builds the card, about 190 by 240, under a canvas. It stays hidden until it is played.</summary>
    public static CrossPromotionAdPlayer Build(Node parent, At at)
    {
        var root = parent.Box("CrossPromotion", At.Fill());
        var area = root.Box("SafeArea", At.Fill());
        area.Add(new SafeAreaBounds());
        var card = area.Card("CrossPromotionAdButton", at).Node;

        var middle = card.Box("Middle", At.Fill(24, 24, 24, 74));
        var screen = middle.Box("CrossPromotionAd", At.Fill());
        screen.Add(new TextureImage());
        middle.Picture("Frame", Surfaces.Frame(14, 6), At.Fill(-5), Palette.Cocoa);
        var bottom = card.Box("Bottom", At.Bottom(0, 44, at.Size.X - 36, 44));

        root.Active = false;
        return root.Add(new CrossPromotionAdPlayer
        {
            CrossPromotionAdButton = card.Add(new Button()),
            UIVideoPlayer = screen.Add(new UIVideoPlayer()),
            AdTitle = bottom.Label("TitleLabel", "", At.Fill(), 26),
            CanvasGroup = root.Add(new AlphaGroup()),
            PlayOnStart = false,
        });
    }

    /// <summary>A clip for trying out a preset.</summary>
    public static IVideoClip SampleClip() => new PictureSequence("Sample", SampleSeconds, () =>
        [.. Enumerable.Range(0, SamplePictures).Select(i => AdPictures.TurningPizza(i * SampleDegrees / SamplePictures).Texture)]);
}
