/*
 * Builds the town's fixed controls once, in the constructor, and then makes an order bubble, a
 * timer and a reward for each house on request. Those hang from a box that fills the screen, at
 * points projected through the camera, so the camera must be in place before they are made. The
 * components receive the labels and pictures that they drive as they are created. Entrance stands
 * apart: it puts a button on another screen and needs no town.
 */
namespace Pizza.Content;

/// <summary>The town's controls, and the orders, count-downs and rewards that hang over its houses.</summary>
sealed class TownScreen
{
    readonly Camera camera;
    readonly Node pins;
    readonly UIParts coinCounter;

    public TownScreen(Node layout, Camera camera, AutoDelivery riders)
    {
        this.camera = camera;
        var screen = ScreenKit.Canvas("Town screen", parent: layout);
        pins = screen.Box("Pins", At.Fill());
        coinCounter = screen.CoinCounter();
        // The coin counter has to be added first, as this looks for its text among the screen's
        // children.
        screen.Add(new DeliveryCanvas { CurrentCoinText = screen.GetInChildren<CurrentCoinText>()! });
        screen.Headline("Title", "", At.TopLeft(226, -64, 400, 70), 54).Aligned(Alignment.Left).Part("delivery.title");

        // Icons are 76 wide with gaps of 6, so eight fit the row: 8 * 76 + 7 * 6 = 650 of 660.
        var queue = screen.Box("Waiting pizzas", At.Bottom(0, 200, 660, 76));
        queue.Add(new RowLayout { Spacing = 6 });
        queue.Add(new PizzaIconQueue { PizzaIcon = new Template("Pizza", WaitingPizza) });

        screen.LipButton("Kitchen", At.BottomLeft(180, 90, 310, 116), Palette.Basil).Icon(Icons.Shop).CaptionKey("delivery.kitchen", 42)
            .AsParts(() => ThisGameManager.Instance.TransScene((int)ObjectType.MakingScene));
        HireButton(screen, riders);
        DebugControl(screen);
    }

    /// <summary>The kitchen's way here, which the order screen shows from the second day on.</summary>
    public static DeliveryControl Entrance(Node orderScreen, At at)
    {
        var skin = orderScreen.RoundButton("Delivery", at, Palette.Teal).Icon(Icons.Scooter);
        var control = skin.AsParts(new DeliveryControl());
        // Starts hidden; whoever holds the returned control has to show it.
        control.Node.Active = false;
        return control;
    }

    /// <summary>
    /// With its pivot at the bottom, the pin stands on its point in front of the house instead of
    /// being centred on it. The clear image gives the button an area to press over the whole pin.
    /// </summary>
    public CustomerButton Order(TownPlan.Plot plot, int index)
    {
        var node = Pin($"{plot.Name} order", plot.Position + new Vector3(0, 3, -3), 116, 128, pivotY: 0);
        node.Add(new Image { Color = Color.Clear });
        var bubble = node.Bubble("Bubble", At.Top(0, -54, 112, 108)).Node;
        var portrait = bubble.Picture("Customer", People.PortraitOf(index), At.Fill(10));
        bubble.Picture("Pizza", Icons.Pizza, At.BottomRight(-6, 12, 58));
        return node.Add(new CustomerButton { ButtonImage = portrait, Button = node.Add(new Button()) });
    }

    public DeliveryTimer Timer(TownPlan.Plot plot)
    {
        // Held 4 higher than the order's point, to keep the two apart.
        var pill = Pin($"{plot.Name} timer", plot.Position + new Vector3(0, 7, -2), 164, 56).Pill("Pill", At.Fill()).Node;
        pill.Picture("Clock", Icons.Clock, At.Left(22, 0, 62));
        return pill.Add(new DeliveryTimer { Text = pill.Label("Time", "00:00", At.Center(22, 1, 108, 46), 34, Color.White) });
    }

    /// <summary>
    /// The shift is towards the main street: a house at x = -12 has its reward at -4.5, one at 12
    /// at 4.5.
    /// </summary>
    public RewardCoinButton Reward(TownPlan.Plot plot)
    {
        // Beside the house, because its next order may be showing over it.
        var node = Pin($"{plot.Name} reward", plot.Position + new Vector3(-MathF.Sign(plot.X) * 7.5f, 3, -2), 124, 124);
        node.Add(new Image { Color = Color.Clear });
        // Coin and hand are children of the rays, so all three pulse together.
        var face = node.Picture("Rays", Icons.Sunburst, At.Center(0, 0, 190), Palette.Gold).Part();
        face.MovementCurve = Curve.Pulse;
        face.Node.Picture("Coin", Icons.Coin, At.Center(0, 0, 104));
        face.Node.Picture("Hand", Icons.Hand, At.Center(38, -44, 72));
        return node.Add(new RewardCoinButton
        {
            HouseIdentifier = plot.Name,
            ButtonImage = face,
            CoinEffect = node.CoinBurst(At.Center(0, 0, 10), coinCounter, radius: 90),
            PayAmountText = node.Headline("Amount", "", At.Center(0, 74, 200, 64), 52, Palette.Gold).Part(),
        });
    }

    static void WaitingPizza(Node node)
    {
        node.Rect().Size = new Vector2(76);
        node.Picture("Plate", Surfaces.Disc, At.Fill(), Palette.Cream);
        node.Picture("Icon", Icons.Pizza, At.Fill(8));
    }

    static void HireButton(Node screen, AutoDelivery riders)
    {
        var skin = screen.LipButton("Hire", At.BottomRight(-200, 90, 350, 116), Palette.Gold);
        var face = skin.Face.Node;
        face.Picture("Scooter", Icons.Scooter, At.Left(58, 2, 88));
        face.Label("Words", "", At.Center(46, 23, 220, 42), 32).Part("delivery.hire");
        face.Picture("Coin", Icons.Coin, At.Center(0, -20, 46));
        var badge = face.Picture("Riders", Surfaces.Disc, At.TopLeft(14, -4, 60), Palette.Teal).Node;
        // The component gets the price and count labels, which start empty and show nothing until
        // it fills them.
        skin.AsParts(new IncreasingEmploymentButton
        {
            AutoDelivery = riders,
            CurrentNeedlyCoinAmount = face.Headline("Price", "", At.Center(72, -19, 96, 48), 38).Part(),
            CurrentAmount = badge.Label("Count", "", At.Fill(6), 36, Color.White).Part(),
        });
    }

    static void DebugControl(Node screen)
    {
        var canvas = screen.Box("Debug", At.Fill());
        var button = canvas.RoundButton("Made", At.Right(-70, 0, 96), Palette.Walnut).Icon(Icons.Tick).AsButton();
        canvas.Active = false;
        // Sits on the screen rather than on the canvas, so it stays active while the canvas is
        // switched off.
        screen.Add(new DebugButton { Canvas = canvas, Button = button, IsDebug = false });
    }

    /// <summary>A box over a point of the town. The camera never moves, so it is placed once.</summary>
    Node Pin(string name, Vector3 point, float width, float height, float pivotY = 0.5f)
    {
        // The projection gives fractions of the view, which serve directly as anchors because the
        // parent box fills the screen. The point the camera looks at, (0, 0, 3), lands at (0.5,
        // 0.5). Both anchors are equal, so the pin keeps the size given.
        var anchor = camera.WorldToViewport(point).XY();
        return pins.Box(name, new At(anchor, anchor, Vector2.Zero, new Vector2(width, height)).WithPivot(0.5f, pivotY));
    }
}
