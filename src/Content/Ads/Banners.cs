namespace Pizza.Content;

/// <summary>The stand-in for a banner, and the strip for back-ends that paint nothing behind theirs.</summary>
public static class Banners
{
    const int SortOrder = AdCards.SortOrder - 100;

    /// <summary>The 50 density-independent units of a standard banner, in canvas units.</summary>
    const float StripHeight = 78;
    const float OuterCoverHeight = 400;

    public static Template<PlaceholderBanner> Placeholder => new("PlaceholderBanner", root =>
    {
        root.Add(new Canvas { SortOrder = SortOrder });
        var strip = root.Picture("Strip", null, At.Center(0, 0, 0, StripHeight));
        strip.CatchesTouches = true;
        var card = strip.Node.Tile("Card", At.Center(0, 0, 444, StripHeight - 10), Palette.Cream).Node;
        card.Picture("Television", AdPictures.Television, At.Left(56, 2, 48));
        card.Label("Title", AdTexts.Placeholder, At.Fill(96, 4, 30, 8), 34);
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

    /// <summary>Shortens a root canvas by the banner's band, where the settings ask for a banner, so that it hides no button.</summary>
    public static void KeepClear(Node canvas)
    {
        if (AdManager.LoadFromResources() is not { IsAvailable: true, UsesBanner: true, BannerPosition: not AdPosition.Centered } ads)
        {
            return;
        }

        var isOnTop = ads.BannerPosition is AdPosition.TopLeft or AdPosition.TopCenter or AdPosition.TopRight;
        canvas.Rect().Size -= Vector2.UnitY * StripHeight;
        canvas.Position += Vector3.UnitY * (isOnTop ? -StripHeight : StripHeight) / 2 * canvas.WorldScale.Y;
    }
}
