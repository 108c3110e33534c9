namespace Pizza.Content;

/// <summary>What is on screen whenever the player faces the shop: the day and the coins.</summary>
static class TitleScreen
{
    /// <returns>The burst of a customer's payment.</returns>
    public static GetCoinEffect Build(Node panels)
    {
        var screen = ScreenKit.Canvas("Title", ScreenOrder.Title, panels);
        screen.Add(new Panel { PanelType = PanelType.Title });
        var day = screen.Pill("Day", At.TopLeft(110, -64, 180, 64)).Part();
        day.Node.Label("Number", "", At.Center(0, 1, 150, 52), 36, Color.White).Part(new DateText());
        return screen.CoinBurst(At.Center(0, -120, 0), screen.CoinCounter());
    }
}
