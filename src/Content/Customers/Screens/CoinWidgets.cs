namespace Pizza.Content;

/// <summary>The coin counter, coin bursts and rewarded-video buttons that many screens share.</summary>
public static class CoinWidgets
{
    const float CoinSize = 72;

    static Template Coin => new("Coin", root =>
    {
        root.Rect().Size = new Vector2(CoinSize);
        root.Add(new Image { Sprite = Icons.Coin, CatchesTouches = false });
        root.Add(new ImageParts { MovementCurve = Curve.EaseOut });
    });

    /// <summary>The player's coins, in the top right corner of a full screen.</summary>
    /// <returns>The counter's coin, for bursts to fly to.</returns>
    public static UIParts CoinCounter(this Node screen, bool followsWallet = true)
    {
        var pill = screen.Pill("Coins", At.TopRight(-124, -64, 208, 64)).Part();
        pill.Node.Label("Amount", "", At.Center(22, 1, 146, 52), 36, Color.White)
            .Part(new CurrentCoinText { SubscribeToMoneyManager = followsWallet });
        return pill.Node.Picture("Coin", Icons.Coin, At.Left(12, 0, 80)).Part();
    }

    /// <summary>A burst whose coins fly on to <paramref name="counter"/>, or vanish where they land when there is none.</summary>
    public static GetCoinEffect CoinBurst(this Node parent, At at, UIParts? counter, float radius = 250)
    {
        var node = parent.Box("Coin burst", at);
        node.Add(new Spawner { MyTemplate = Coin });
        return node.Part(new GetCoinEffect { GatherToIcon = counter is not null, GatherPoint = counter, CircleDistance = radius });
    }

    /// <summary>Finishes a button as a video offer, with a spinner while no video is ready and a shine when one is.</summary>
    public static RewardAppealButton AsVideoOffer(this ButtonSkin skin, Action onClick)
    {
        var button = skin.AsParts(new RewardAppealButton
        {
            OnColor = Palette.Teal,
            OnShadowColor = ButtonSkin.LipColor(Palette.Teal),
            OffColor = ButtonSkin.Unusable,
            OffShadowColor = ButtonSkin.LipColor(ButtonSkin.Unusable),
            MovieIcon = skin.VideoBadge().Face.Node.FindChild("Video"),
            LoadingIndicatorIcon = Spinner(skin),
            KagayakiEffect = skin.Shine(),
            EmphasisScale = 1.06f,
        });
        button.ScaleCurve = Curve.Pulse;
        button.ResistEvent(onClick);
        return button;
    }

    /// <summary>A stripe of light that waits beside a button's face.</summary>
    public static KagayakiEffect Shine(this ButtonSkin skin)
    {
        var window = skin.Face.Node.Box("Shine", At.Fill(12));
        window.Add(new Clip());
        var stripe = window.Picture("Stripe", ResultPictures.Shine, At.Left(0, 0, 90, 140)).Node.Rect();
        stripe.AnchorMin = stripe.AnchorMax = new Vector2(-0.5f, 0.5f);
        return window.Part(new KagayakiEffect { KagayakiRectTrans = stripe });
    }

    static Node Spinner(ButtonSkin skin)
    {
        var spinner = skin.Face.Node.Picture("Spinner", ResultPictures.Spinner, At.Left(48, 0, 48)).Node;
        spinner.Active = false;
        return spinner;
    }
}
