namespace Pizza.Content;

/// <summary>The stand-in for a banner, and the strip for back-ends that paint nothing behind theirs.</summary>
public static class Banners
{
    const int SortOrder = AdCards.SortOrder - 100;
    const float StripHeight = 84;
    const float OuterCoverHeight = 400;

    public static Template<PlaceholderBanner> Placeholder => new("PlaceholderBanner", root =>
    {
        root.Add(new Canvas { SortOrder = SortOrder });
        var strip = root.Picture("Strip", null, At.Center(0, 0, 0, StripHeight));
        strip.CatchesTouches = true;
        var card = strip.Node.Tile("Card", At.Center(0, 0, 480, StripHeight - 12), Palette.Cream).Node;
        card.Picture("Television", AdPictures.Television, At.Left(62, 2, 60));
        card.Label("Title", AdTexts.Placeholder, At.Fill(110, 6, 30, 10), 38);
        return root.Add(new PlaceholderBanner { Strip = strip, Card = card.Rect() });
    });

    public static Template<BannerBackground> Background => new("BannerBackground", root =>
    {
        // The strip's height is worked out in screen pixels, so this canvas is not scaled.
        root.Add(new Canvas { SortOrder = SortOrder - 1, ReferenceSize = Screen.Size });
        var area = root.Box("SafeAreaBounds", At.Fill());
        return root.Add(new BannerBackground
        {
            SafeArea = area.Add(new SafeAreaBounds()),
            InnerCover = area.Picture("InnerCover", null, At.Center(0, 0, 0)),
            OuterCover = area.Picture("OuterCover", null, At.Center(0, 0, 0, OuterCoverHeight)),
        });
    });
}
