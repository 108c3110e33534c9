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
        return screen.Add(new TitlePanel
        {
            PanelType = PanelType.Title,
            RoadmapViewer = RoadmapScreen.Viewer(screen, roadmap),
            CoinEffect = screen.CoinBurst(At.Center(0, -120, 0), screen.CoinCounter()),
            RoadmapBestPrizeWindow = RoadmapScreen.PrizeWindow(screen),
        }).CoinEffect;
    }
}
