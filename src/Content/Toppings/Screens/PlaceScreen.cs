/*
 * Builds the canvas of the free placement phase and stores its parts on that phase. Build makes
 * the order and recipe bubbles, two icon lists, two onward buttons and the offer button, and hands
 * them to one PlaceCanvas. The lists share the place Tray and the onward buttons share Onward, so
 * showing both of a pair at once would draw one over the other. Build reads the phase's
 * ToppingerManager as it runs, so that must be set beforehand.
 */
namespace Pizza.Content;

/// <summary>The screen of free placement: the customer and the order above the pizza, the toppings and the way on below it.</summary>
public static class PlaceScreen
{
    // Both stand as far in from the sides as the top bar does, so that neither touches the window's edge.
    /// <summary>Where the lists are.</summary>
    public static At Tray => At.BottomLeft(284, 172, 508, 296);

    /// <summary>Where the cheese button is, and after it the oven button.</summary>
    public static At Onward => At.BottomRight(-110, 176, 164, 210);

    static Template Icon => new("Topping", root =>
    {
        // No size is set here, because IconTray sizes the icons whenever it arranges them.
        root.Rect();
        root.Add(new Image { Color = Color.Clear });
        var frame = root.Picture("Frame", Surfaces.Tile, At.Fill()).Part();
        root.Add(new ToppingIcon
        {
            CurveList = [Curve.EaseOut, Curve.EaseInOut],
            ButtonImage = frame,
            Frame = frame,
            InnerImage = root.Picture("Picture", Surfaces.Disc, At.Fill(8, 6, 8, 12)).Part(),
            UseAniamtion = false,
        });
    });

    public static void Build(FreePlacePhase phase)
    {
        var screen = ScreenKit.Canvas("PlaceScreen", CookingWidgets.SortOrder, phase.Node);
        var order = screen.Bubble("Order", At.Top(94, -100, 510, 140), side: Alignment.Left);
        var recipe = screen.Bubble("Recipe", At.TopLeft(322, -134, 220), side: Alignment.Left);
        phase.VisitorWipe = CustomerWindow.Build(screen, At.TopLeft(100, -106, 164));
        // The bake action looks up PhaseManager.Instance when the button is pressed, not while the
        // screen is being built, so the manager need not exist yet.
        phase.PlaceCanvas = screen.Add(new PlaceCanvas
        {
            OrderBubble = order.Part(),
            Sentence = OrderSentences.Reminder(order.Node),
            Bubble = recipe.Part(),
            PizzaIcon = recipe.Node.Picture("Pizza", Icons.Pizza, At.Fill(12)).Part(),
            ToppingIconList = List(screen, "Toppings", phase.ToppingerManager),
            CheeseIconList = List(screen, "Cheeses", phase.ToppingerManager),
            CheeseButton = OnwardButton(screen, "Cheese", ToppingIcons.Of(ToppingType.Cheese), "button.cheese", phase.TransCheeseStep),
            BakeButton = OnwardButton(screen, "Bake", Icons.Flame, "button.bake", () => PhaseManager.Instance.FinishPhase()),
            AddToppingButton = Offer(screen),
        });
    }

    static ToppingIconList List(Node screen, string name, ToppingerManager tools)
    {
        var card = screen.Card(name, Tray);
        var view = card.Node.Well("View", At.Fill(14, 14, 14, 20));
        view.CatchesTouches = true;
        view.Node.Add(new Clip());
        // The box is anchored to the view's left edge and spans its height. With its pivot at x =
        // 0, it grows only to the right when IconTray widens it for a long list.
        var content = view.Node.Box("Icons", new At(Vector2.Zero, Vector2.UnitY, default, default).WithPivot(0, 0.5f));
        // The tray measures against the view but also resizes the card, so three icons in a single
        // row leave a lower card than eight in two rows.
        content.Add(new IconTray { View = view.Node.Rect(), Card = card.Node.Rect() });
        return card.Part(new ToppingIconList
        {
            Spawner = content.Add(new Spawner { MyTemplate = Icon }),
            ScrollRect = view.Node.Add(new ScrollView { Content = content.Rect(), IsHorizontal = true, IsVertical = false }),
            ToppinggerManager = tools,
            FrameColor = Palette.Gold,
        });
    }

    static BakeButton OnwardButton(Node screen, string name, Sprite icon, string captionKey, Action onClick)
    {
        var skin = screen.LipButton(name, Onward, Palette.Basil);
        skin.Face.Node.Picture("Icon", icon, At.Center(0, 26, 118));
        // The headline starts empty, as its text comes through the caption key.
        skin.Face.Node.Headline("Caption", "", At.Bottom(0, 40, 148, 50), 36).Part(captionKey);
        return skin.AsParts(new BakeButton { MovementCurve = Curve.Pulse, ScaleCurve = Curve.Pulse }, onClick);
    }

    static AddToppingButton Offer(Node screen)
    {
        var skin = screen.LipButton("Offer", At.BottomRight(100, 420, 140), Palette.Teal);
        var offer = new AddToppingButton
        {
            Contents = skin.Face.Node.Picture("Topping", Surfaces.Disc, At.Fill(12)).Part(),
            MovieIcon = skin.Face.Node.Picture("Video", Icons.Video, At.TopLeft(8, -8, 68)).Part(),
            MovementCurve = Curve.EaseOut,
            ScaleCurve = Curve.Pulse,
        };
        // The curve is set here because the part it belongs to is only created by the initializer
        // above.
        offer.MovieIcon.RotationCurve = Curve.Pulse;
        // The offer starts hidden, and the canvas receives the component so that it can still be
        // reached while its node is inactive.
        skin.AsParts(offer).Node.Active = false;
        return offer;
    }
}
