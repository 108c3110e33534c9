namespace Pizza.Content;

/// <summary>The button under the coins that buys the shop's next upgrade.</summary>
static class UpgradeButton
{
    const float X = -84;
    const float Y = -175;

    public static HomeBuilderButton Build(Node titleScreen, Node layout)
    {
        var skin = titleScreen.LipButton("Upgrade", At.TopRight(X, Y, 128, 136), Palette.Gold);
        var face = skin.Face.Node;
        face.Picture("Shop", Icons.Shop, At.Top(0, -44, 74));
        face.Picture("Arrow", Icons.ArrowUp, At.TopLeft(10, -14, 48), Palette.Basil.Paler(0.2f));

        // On a canvas of its own, so that the coins finish their flight when the button or its panel goes.
        var burst = ScreenKit.Canvas("Upgrade coins", ScreenOrder.Title + 1, layout)
            .CoinBurst(At.TopRight(X, Y, 0), counter: null, radius: 150);
        var button = skin.AsParts(new HomeBuilderButton
        {
            Text = face.Headline("Price", "", At.Bottom(0, 29, 112, 42), 32),
            MoneyIcon = face.Picture("Coin", Icons.Coin, At.TopRight(-10, -12, 46)),
            MovieIcon = face.Picture("Video", Icons.Video, At.TopRight(-12, -10, 54)),
            CoinEffect = burst,
            KagayakiEffect = skin.Shine(),
            OnColor = Palette.Gold,
            OnShadowColor = ButtonSkin.LipColor(Palette.Gold),
            OffColor = ButtonSkin.Unusable,
            OffShadowColor = ButtonSkin.LipColor(ButtonSkin.Unusable),
            RewardColor = Palette.Teal,
            RewardShadowColor = ButtonSkin.LipColor(Palette.Teal),
        });
        button.ScaleCurve = Curve.Pulse;

        // Under the windows that open over the same screen.
        skin.Node.SiblingIndex = 0;
        return button;
    }
}
