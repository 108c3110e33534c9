/*
 * Builds the end-of-day canvas: a card with sales, tips and total, a video button for the tripled
 * amount, and a topping shop laid over the card. Build makes the pieces from back to front, since
 * later siblings cover earlier ones, and then hands them to a DateClearPanel that answers the Next
 * and shop exit taps. One coin burst serves both the result window and the shop.
 */
namespace Pizza.Content;

/// <summary>The day's takings, as a till receipt on a card.</summary>
static class DayClearScreen
{
    const float RowWidth = 500;

    public static void Build(Node panels)
    {
        var screen = ScreenKit.Canvas("Day clear", ScreenOrder.DayClear, panels);
        screen.BlurredDimmer().Part();

        // Behind the card, where it cannot hide the figures.
        BaseEffect[] confetti =
        [
            Celebrations.Confetti(screen, At.Left(20, 60, 0), -20),
            Celebrations.Confetti(screen, At.Right(-20, 60, 0), 20),
            Celebrations.Confetti(screen, At.Center(0, 140, 0), 0),
        ];
        var window = screen.Card("Result", At.Center(0, 70, 620, 600));
        var shop = screen.Box("Topping shop", At.Fill(0));
        var burst = screen.CoinBurst(At.Center(0, -100, 0), screen.CoinCounter());

        // The negative offset hangs the button below the card's lower edge, yet it remains the
        // card's child and so belongs to the AlphaGroup added next.
        var next = window.Node.LipButton("Next", At.Bottom(0, -130, 380, 124), Palette.Basil).CaptionKey("button.next").AsParts();
        window.Node.Add(new AlphaGroup());
        var panel = screen.Add(new DateClearPanel
        {
            PanelType = PanelType.DateClear,
            Window = Result(window, burst),
            NextButton = next,
            Shop = ToppingShopScreen.Build(shop, burst),
            ConfettiEffects = confetti,
        });
        // Both taps are wired last because their handlers are methods of the panel, which itself
        // needs the finished buttons.
        next.ResistEvent(panel.OnTapNext);
        panel.Shop.ExitButton.ResistEvent(panel.OnTapExitShopButton);
    }

    static DayResultWindow Result(Image card, GetCoinEffect burst)
    {
        var node = card.Node;
        node.Ribbon("Ribbon", At.Top(0, 0, 480, 104)).Node.Headline("Day", "", At.Center(0, 3, 420, 88), 64).Part(new DateText());
        // Made before the rows so that it lies behind the total, whose row at -322 lands on it.
        node.Well("Total well", At.Top(0, -320, RowWidth + 50, 112));

        var claim = node.LipButton("Triple", At.Bottom(0, 118, 500, 116), Palette.Teal);
        claim.Face.Node.Headline("Factor", "×3", At.Left(125, 0, 100, 80), 56, Palette.Gold);
        claim.Face.Node.Picture("Coin", Icons.Coin, At.Left(232, 0, 60));
        var tripled = claim.Face.Node.Headline("Amount", "", At.Right(-130, 0, 200, 80), 54).Part();

        // The claim button needs a handler before the window exists. The lambda captures this
        // variable and reads it only when tapped, after the assignment below.
        DayResultWindow? window = null;
        window = card.Part(new DayResultWindow
        {
            SalesAmountText = Row(node, "dayResult.sales", -130, 44),
            TipAmountText = Row(node, "dayResult.tips", -210, 44),
            TotalAmountText = Row(node, "dayResult.total", -322, 58),
            TripleAmountText = tripled,
            CoinEffect = burst,
            ClaimButton = claim.AsVideoOffer(() => window!.OnTapTripleButton()),
        });
        return window;
    }

    /// <summary>
    /// The label key doubles as the node's name, and everything scales with the font size: the
    /// total's 58 gives a row 81.2 high and a coin of 66.7. The amount starts empty and is returned
    /// for the window to hold.
    /// </summary>
    static TextParts Row(Node card, string labelKey, float y, float size)
    {
        var row = card.Box(labelKey, At.Top(0, y, RowWidth, size * 1.4f));
        var label = row.Label("Label", "", At.Left(115, 0, 230, size * 1.4f), size);
        label.Alignment = Alignment.Left;
        label.Part(labelKey);

        row.Picture("Coin", Icons.Coin, At.Right(-28, 0, size * 1.15f));
        var amount = row.Label("Amount", "", At.Right(-170, 0, 200, size * 1.4f), size);
        amount.Alignment = Alignment.Right;
        return amount.Part();
    }
}
