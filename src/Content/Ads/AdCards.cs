/*
 * Builds the two cards from one layout. Page sets up the canvas, the blurred dimmer, the safe-area
 * box and the card with its television, then hands back the box and the title. Dummy and
 * Placeholder add their own buttons to that box and return the component that holds the
 * references. The layout runs inside the template's callback, so the texts are looked up when that
 * callback runs.
 */
namespace Pizza.Content;

/// <summary>The full-screen cards that take the place of an ad.</summary>
public static class AdCards
{
    /// <summary>
    /// AdBreakNotice (899), the placeholder banner (800) and the banner background (799) all derive
    /// their order from this number, so changing it moves them together.
    /// </summary>
    public const int SortOrder = 900;

    static At MainButton => At.Center(0, -430, 440, 130);

    public static Template<DummyAdView> Dummy => new("DummyAd", root =>
    {
        var (page, title) = Page(root, "", "Development build");
        var close = page.LipButton("CloseButton", MainButton, Palette.Basil).Caption("Close").AsButton();
        return root.Add(new DummyAdView { Label = title, CloseButton = close });
    });

    /// <summary>
    /// The flag changes only words: the explanation and the caption of the continue button.
    /// </summary>
    public static Template<PlaceholderAd> Placeholder(bool isVideo) => new("PlaceholderAd", root =>
    {
        var (page, _) = Page(root, AdTexts.Placeholder, isVideo ? AdTexts.VideoExplanation : AdTexts.AdExplanation);
        // Stands almost where the continue button does, at -440 against -430, so the two overlap
        // whenever both are visible.
        var countdown = page.Box("Countdown", At.Center(0, -440, 180));
        countdown.Picture("Edge", Surfaces.Disc, At.Fill(), Palette.Teal.Deeper(0.4f));
        // The discs are stacked to make a ring: 180 across for the edge, 164 for the gold and 124
        // for the face, which leaves a gold band 20 wide.
        var ring = countdown.Picture("Ring", Surfaces.Disc, At.Fill(8), Palette.Gold);
        ring.Fill = FillMode.Radial;
        ring.IsFillReversed = true;
        countdown.Picture("Face", Surfaces.Disc, At.Fill(28), Palette.Cream);

        return root.Add(new PlaceholderAd
        {
            Countdown = countdown,
            CountdownRing = ring,
            CountdownNumber = countdown.Label("Number", "", At.Fill(28), 84),
            SkipButton = page.RoundButton("SkipButton", At.TopRight(-80, -80, 92), Palette.Tomato).Icon(Icons.Cross).AsButton(),
            ContinueButton = page.LipButton("ContinueButton", MainButton, Palette.Basil)
                .Caption(isVideo ? AdTexts.Collect : AdTexts.Continue)
                .AsButton(),
        });
    });

    /// <summary>
    /// Returns the safe-area box, not the card, so callers place their buttons relative to the safe
    /// area. The title may be empty, as in Dummy, which passes the label on to its view.
    /// </summary>
    static (Node Page, Text Title) Page(Node root, string title, string explanation)
    {
        root.Add(new Canvas { SortOrder = SortOrder });
        // The game stays in sight behind the card, blurred; a burst of light over it hid the shop.
        var background = root.BlurredDimmer("Background");

        var page = background.Node.Box("SafeAreaBounds", At.Fill());
        page.Add(new SafeAreaBounds());
        page.Card("Card", At.Center(0, 65, 610, 710));
        page.Picture("Television", AdPictures.Television, At.Center(0, 130, 430));
        page.Label("Explanation", explanation, At.Center(0, -180, 540, 130), 36);
        page.Ribbon("Ribbon", At.Center(0, 425, 540, 104));
        return (page, page.Headline("Title", title, At.Center(0, 428, 490, 84), 54));
    }
}
