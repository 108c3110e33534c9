namespace Pizza.Content;

/// <summary>The framework's offer to go on after a failure, and its plain message box.</summary>
public static class ContinueScreen
{
    public static ContinuePanel Build(Node panels)
    {
        // Over the cooking screens, whose hints would otherwise run through its buttons.
        var screen = ScreenKit.Canvas("Continue", ScreenOrder.Settings, panels);
        var system = screen.Add(new ContinueSystem());
        screen.BlurredDimmer().Part();
        var card = screen.Card("Card", At.Center(0, 70, 580, 620)).Part().Node;
        card.Ribbon("Heading", At.Top(0, -10, 460, 100)).Node.Headline("Words", "", At.Fill(14), 54).Part("continue.title");
        card.Picture("Track", Surfaces.Disc, At.Center(0, 60, 300), Palette.Honey.Lighter(0.5f));

        // The offer is part of the gauge, so that it goes when the time is up.
        var ring = card.Picture("Time left", Surfaces.Disc, At.Center(0, 60, 300), Palette.Tomato);
        ring.Fill = FillMode.Radial;
        ring.Part(new ReviveGauge());
        ring.Node.LipButton("Continue", At.Center(0, -250, 440, 120), Palette.Basil)
            .CaptionKey("continue.accept").VideoBadge().AsParts(system.DoContinue);
        card.Picture("Plate", Surfaces.Disc, At.Center(0, 60, 230), Palette.Cream).Node.Picture("Heart", Icons.Heart, At.Fill(36));

        var giveUp = screen.LipButton("Give up", At.Center(0, -330, 360, 92), Palette.Walnut)
            .CaptionKey("skin.noThanks").AsParts(system.DoCancel);
        return screen.Add(new ContinuePanel { PanelType = PanelType.Continue, TitleTransfer = giveUp });
    }

    public static Dialog BuildDialog(Node screen)
    {
        var card = screen.Card("Dialog", At.Center(0, 0, 600, 280)).Part().Node;
        return card.Add(new Dialog { MessageText = card.Label("Message", "", At.Fill(40), 44).Part() });
    }
}
