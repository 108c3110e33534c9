/*
 * Builds the node tree of the service dialogs and returns a TopDialogs holding references to its
 * parts. Build lays down the dimmer, the indicator and the cards, with helpers for the pieces that
 * need more steps. Labels start out empty, so the cards settle only pictures, sizes and colours
 * here.
 */
namespace Pizza.Content;

/// <summary>The look of the waiting indicator and of the consent, update and rating dialogs.</summary>
static class TopDialogsScreen
{
    const float CardWidth = 640;
    const int SpinnerDots = 12;

    public static Template<TopDialogs> Template => new("TopDialogs", Build);

    static TopDialogs Build(Node root)
    {
        // AlertScreen sorts one higher, so an alert covers these dialogs.
        root.Add(new Canvas { SortOrder = DialogContent.SortOrder });
        var background = root.BlurredDimmer("Background").Node;
        var indicator = Indicator(root);
        var rate = root.Card("Rate", At.Center(0, 0, CardWidth, 420)).Node;
        rate.Picture("Face", Icons.FaceGlad, At.Top(0, -10, 190));
        var dialogs = root.Add(new TopDialogs
        {
            Background = background,
            BackgroundButton = background.Add(new Button()),
            Indicatior = indicator,
            IconDialog = IconDialog(root),
            PreCMP = PreConsentDialog(root),
            Rate = rate,
            RateTitleLabel = rate.Label("Title", "", At.Top(0, -165, 560, 110), 46),
            RatedStars = Stars(rate.Well("Stars", At.Bottom(0, 115, 570, 140)).Node),
        });
        // Comes last because it sets the font on texts that already exist under the root; a label
        // added afterwards would miss it.
        root.UseDialogFont();
        return dialogs;
    }

    static Node Indicator(Node root)
    {
        var indicator = root.Box("Indicator", At.Center(0, 0, 240));
        indicator.Picture("Pizza", Icons.Pizza, At.Center(0, 0, 116));
        var spinner = indicator.Box("Spinner", At.Fill());
        spinner.Add(new RotationPanel { Speed = -360 });
        for (var i = 0; i < SpinnerDots; i++)
        {
            // Dots sit on a circle of radius 104 and fade as they shrink: dot 0 is at (104, 0), 32
            // wide and opaque, while dot 3 is at (0, 104), 27.5 wide with alpha 0.75.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / SpinnerDots);
            var strength = 1 - (float)i / SpinnerDots;
            spinner.Picture("Dot", Surfaces.Disc, At.Center(cos * 104, sin * 104, 14 + 18 * strength), Palette.Cream.WithAlpha(strength));
        }

        return indicator;
    }

    // Its height changes with its use. The icon's part of the card follows, so that it is large above the consent text.
    static TextDialog IconDialog(Node root)
    {
        var card = root.Card("IconDialog", At.Center(0, 0, CardWidth, 900)).Node;
        var body = card.Box("Body", At.Fill(40, 40, 40, 180));
        // Anchored to fractions of the body, not to fixed sizes: at a card height of 900 the body
        // is 680 high, giving the icon 306 and the text about 354, with 20 between them.
        body.Picture("Icon", null, new At(new(0, 0.55f), Vector2.One, default, default)).Node.Add(new AppIconImage());
        return WithTextAndButton(card, body.Box("Description", new At(Vector2.Zero, new(1, 0.52f), default, default)));
    }

    static TextDialog PreConsentDialog(Node root)
    {
        var card = root.Card("PreCMP", At.Center(0, 0, CardWidth, 720)).Node;
        card.Picture("Lock", Icons.Lock, At.Top(0, -10, 180));
        var dialog = WithTextAndButton(card, card.Box("Description", At.Fill(40, 100, 40, 180)));
        var layouts = card.Add(new RectLayoutValuesContainer { Rects = [card.Rect()] });
        // Records the card's rect as it stands at the call, so the size has to change between the
        // two recordings. The card is left at the tablet size.
        layouts.AddCurrentRectLayoutValues("Mobile");
        card.Rect().Size = new Vector2(560, 620);
        layouts.AddCurrentRectLayoutValues("Tablet");
        card.Add(new PreCPMDialogLayout { Rects = layouts, Roundeds = [card.Require<Image>()], Texts = [dialog.DescriptionLabel] });
        return dialog;
    }

    static TextDialog WithTextAndButton(Node card, Node description)
    {
        // The caption is set even though it is empty, because the button's text is handed on below
        // as non-null.
        var button = card.LipButton("Button", At.Bottom(0, 102, 420, 116), Palette.Basil).Caption("");
        return new TextDialog(card, description.Add(ScreenKit.Styled(new RegexHypertext(), "", 38)), button.AsButton(), button.Text!);
    }

    static RateStar[] Stars(Node row) => [.. Enumerable.Range(0, TopDialogs.MaxRateScore).Select(index =>
    {
        // Subtracting 2 centres a row of five: the middles run from -216 to 216, and the stars
        // take 540 of the well's 570. Another MaxRateScore would need another offset.
        var image = row.Picture($"Star{index + 1}", Icons.StarEmpty, At.Center((index - 2) * 108, 0, 108));
        image.CatchesTouches = true;
        return image.Node.Add(new RateStar
        {
            Index = index,
            Image = image,
            DefaultSprite = Icons.StarEmpty,
            OnSprite = Icons.Star,
            OffSprite = Icons.StarEmpty,
            OffColor = Color.White,
        });
    })];
}
