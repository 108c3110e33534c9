namespace Pizza.Content;

/// <summary>What is on screen whenever the player faces the shop: the day, the coins, the settings and the roadmap.</summary>
static class TitleScreen
{
    /// <returns>The burst of a customer's payment.</returns>
    public static GetCoinEffect Build(Node panels, Roadmap roadmap)
    {
        var screen = ScreenKit.Canvas("Title", ScreenOrder.Title, panels);
        var day = screen.Pill("Day", At.TopLeft(204, -64, 180, 64)).Part();
        day.Node.Label("Number", "", At.Center(0, 1, 150, 52), 36, Color.White).Part(new DateText());
        SettingsScreen.Build(screen);

        // Made before the roadmap, so that the payment's coins fly behind its card rather than over its title; they burst
        // out by the till, beside the customer who pays rather than over their face.
        var coins = screen.CoinBurst(At.Center(230, -20, 0), screen.CoinCounter(), radius: 160);
        return screen.Add(new TitlePanel
        {
            PanelType = PanelType.Title,
            RoadmapViewer = RoadmapScreen.Viewer(screen, roadmap),
            CoinEffect = coins,
            RoadmapBestPrizeWindow = RoadmapScreen.PrizeWindow(screen),
        }).CoinEffect;
    }
}
