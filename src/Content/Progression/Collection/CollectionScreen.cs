/*
 * Builds the collection once, then leaves it to the components it has connected. Build creates the
 * ItemViewer and a builder, whose constructor makes the stage and the front layer; AddLayouts then
 * adds three layouts of tabs and groups, and AddEntrances puts the buttons on the order screen.
 * Each layout gets groups of its own, but these share the stage, the coin counter, the confetti
 * and the guard. The front layer must be made before the layouts, which use it, and is moved above
 * them afterwards.
 */
namespace Pizza.Content;

/// <summary>The collection: tabs and coins at the top, the stage in the middle, and a card of icons below.</summary>
sealed class CollectionScreen
{
    const float CardWidth = 702;
    const float CardBottom = 176;
    const float CardHeight = 490;
    const float TallCardHeight = 924;
    const float CardMargin = 22;
    const float IconGap = 10;
    const float OfferHeight = 96;

    readonly ItemViewer viewer;
    readonly CollectionStage stage;
    readonly Node screen;
    readonly Node front;
    readonly UIParts coin;
    readonly Image guard;
    readonly BaseEffect[] confetti;
    readonly SkinDataManager skins;
    readonly DoughManager doughs;

    /// <summary>
    /// The order matters: the coin text is looked up under the front layer, so the counter has to
    /// be there first.
    /// </summary>
    CollectionScreen(ItemViewer viewer, SkinDataManager skins, DoughManager doughs)
    {
        (this.viewer, this.skins, this.doughs) = (viewer, skins, doughs);
        stage = new CollectionStage(viewer.Node);
        screen = ScreenKit.Canvas("Collection screen", ScreenOrder.Collection, viewer.Node);
        front = screen.Box("Front", At.Fill());
        // The counter does not follow the wallet by itself; its text is handed to the viewer and
        // to the box groups.
        coin = front.CoinCounter(followsWallet: false);
        viewer.CoinText = front.GetInChildren<CurrentCoinText>()!;
        front.LipButton("Done", At.Bottom(0, 90, 380, 116), Palette.Basil).CaptionKey("collection.done").AsButton(viewer.Exit);
        confetti = [Celebrations.Confetti(front, At.Left(0, -60, 0), -28), Celebrations.Confetti(front, At.Right(0, -60, 0), 28)];
        // An invisible image over the whole screen, switched off at first. Each BoxGroup receives
        // it as its GuardImage.
        guard = front.Box("Guard", At.Fill()).Add(new Image { Color = Color.Clear, Enabled = false });
    }

    /// <summary>Builds the screen, and the buttons of the order screen that lead to it.</summary>
    public static void Build(Node panels, ShopFront shop, DoughManager doughs, Light sun)
    {
        var viewer = panels.AddChild("Collection")
            .Add(new ItemViewer { PanelType = PanelType.ItemViewer, VisitorQueue = shop.Queue, MainLight = sun });
        var builder = new CollectionScreen(viewer, shop.Skins, doughs);
        builder.AddLayouts();
        builder.AddEntrances(shop.Queue.OrderCanvas);
    }

    /// <summary>
    /// Makes a card of icons and returns the spawner that fills it. The pivot at the bottom lets a
    /// taller card grow upwards from CardBottom. The footer is space kept free under the icons, and
    /// the grid's cells take the size of the template's root.
    /// </summary>
    static Spawner IconCard(Node group, Template icon, float height, float footer = 0)
    {
        var card = group.Card("Card", At.Bottom(0, CardBottom, CardWidth, height).WithPivot(0.5f, 0)).Node;
        var well = card.Well("Well", At.Fill(CardMargin, CardMargin, CardMargin, CardMargin + footer)).Node;
        var list = well.ScrollGrid("Icons", At.Fill(3), icon.Prototype.Rect().Size, IconGap, padding: IconGap);
        return list.Content.Node.Add(new Spawner { MyTemplate = icon });
    }

    void AddLayouts()
    {
        var layouts = viewer.ItemViewerCanvas = screen.Add(new ItemViewerCanvas
        {
            Normalcontroller = Layout("Normal", node => Toppings(node, "topping.ui.topping"), Paddles, Boxes),
            ToppingController = Layout("Topping", node => Toppings(node, "topping.ui.toppings")),
            ItemController = Layout("Item", Boxes, Paddles, Crusts),
        });
        // Only the normal layout is left on, so that the three do not lie over each other.
        layouts.ToppingController.Node.Active = layouts.ItemController.Node.Active = false;
        // The layouts were added after the front layer, so it has to be moved to the end to stay
        // above them.
        front.SiblingIndex = int.MaxValue;
    }

    void AddEntrances(OrderCanvas order)
    {
        // With the roadmap on there are two buttons; without it, one stands for both.
        order.NormalButton = Entrance(ItemViewer.ViewerType.Normal, Icons.Wardrobe, 104);
        order.ItemButton = Entrance(ItemViewer.ViewerType.Item, Icons.Wardrobe, 104);
        order.ToppingButton = Entrance(ItemViewer.ViewerType.Topping, Icons.Pizza, 232);

        ButtonParts Entrance(ItemViewer.ViewerType type, Sprite icon, float y)
        {
            var button = order.Node.RoundButton($"Collection {type}", At.BottomLeft(84, y, 104), Palette.Teal).Icon(icon)
                .AsParts(new TransItemViewerButton(), () => viewer.Activate((int)type));
            // All three start hidden, whichever of them is to be used.
            button.Node.Active = false;
            return button;
        }
    }

    ItemGroupController Layout(string name, params Func<Node, BaseItemGroup>[] groups)
    {
        var node = screen.Box(name, At.Fill());
        var tabs = node.Box("Tabs", At.Top(0, -160, ScreenKit.Width, CollectionIcons.TabHeight));
        tabs.Add(new RowLayout { Spacing = 6 });
        var count = node.Pill("Count", At.TopLeft(124, -64, 208, 64)).Node;
        count.Picture("Hat", Icons.Wardrobe, At.Left(28, 2, 76));
        // Each group gets a full-size node of its own, and all of them are built at once, before
        // the controller is attached.
        return node.Add(new ItemGroupController
        {
            TabList = tabs.Add(new TabButtonList { TabSpawner = tabs.Add(new Spawner { MyTemplate = CollectionIcons.Tab }) }),
            ItemGroupList = [.. groups.Select(build => build(node.Box("Group", At.Fill())))],
            Counter = count.Label("Figures", "", At.Center(28, 1, 130, 52), 36, Color.White),
        });
    }

    ToppingItemGroup Toppings(Node node, string key) => node.Add(new ToppingItemGroup
    {
        GroupName = key,
        ItemSpawner = IconCard(node, CollectionIcons.Topping, CardHeight),
        Hand = stage.AddHand(),
        NameText = node.Ribbon("Banner", At.Bottom(0, CardBottom + CardHeight + 46, 460, 76)).Node
            .Headline("Name", "", At.Fill(20, 4, 20, 8), 46),
    });

    PaddleGroup Paddles(Node node) => node.Add(new PaddleGroup
    {
        GroupName = "topping.ui.paddle",
        SkinGroup = SkinGroup.Paddle,
        ItemSpawner = IconCard(node, CollectionIcons.Paddle, CardHeight),
        SkinViewerPoint = stage.AddHolder(yaw: 24),
        PizzaMover = skins.MyPizzaMover,
    });

    // A dough has nothing to put on the stage, so its card covers it.
    DoughGroup Crusts(Node node) => node.Add(new DoughGroup
    {
        GroupName = "topping.ui.crust",
        SkinGroup = SkinGroup.Dough,
        ItemSpawner = IconCard(node, CollectionIcons.Dough, TallCardHeight),
        DoughManager = doughs,
    });

    BoxGroup Boxes(Node node)
    {
        // The footer is the strip of offers and a gap of 14. The strip covers 198 to 294 from the
        // bottom, and the icons begin at 308.
        var icons = IconCard(node, CollectionIcons.Box, CardHeight, footer: OfferHeight + 14);
        var offers = node.Box("Offers", At.Bottom(0, CardBottom + CardMargin + (OfferHeight / 2), CardWidth, OfferHeight));
        offers.Add(new RowLayout { Spacing = 18 });
        var roulette = offers.LipButton("Roulette", At.Center(0, 0, 404, OfferHeight), Palette.Fire);
        roulette.Face.Node.Picture("Dice", CollectionPictures.Dice, At.Left(46, 2, 62));
        roulette.Face.Node.Headline("Words", "", At.Left(160, 2, 160, 60), 34).Part("collection.random").Text.Wraps = false;
        // The price and the coins for a video are read from BoxGroup, so the captions follow its
        // constants.
        roulette.Face.Node.Headline("Price", $"${BoxGroup.UnlockPrice}", At.Right(-84, 2, 136, 60), 40, Palette.Gold.Paler(0.4f));
        // The buttons' callbacks need the group, but are made while it is still being built. They
        // capture this variable and read it only when tapped, by which time it is set; a callback
        // run any sooner would find null.
        BoxGroup? group = null;
        group = node.Add(new BoxGroup
        {
            GroupName = "topping.ui.box",
            SkinGroup = SkinGroup.Box,
            ItemSpawner = icons,
            SkinViewerPoint = stage.AddHolder(yaw: 78),
            BoxShelf = skins.MyPizzaBoxShelf,
            ShutCurve = Curve.EaseIn,
            RandomUnlockButton = roulette.AsParts(
                new AppealButton { KagayakiEffect = roulette.Shine(), EmphasisScale = 1.06f, ScaleCurve = Curve.Pulse },
                () => group!.OnTapRandomUnlock()),
            AddCoinButton = offers.LipButton("Add coins", At.Center(0, 0, 230, OfferHeight), Palette.Teal)
                .Caption($"+${BoxGroup.VideoCoins}").AsVideoOffer(() => group!.OnTapAddCoin()),
            OffColor = ButtonSkin.Unusable,
            OffShadowColor = ButtonSkin.LipColor(ButtonSkin.Unusable),
            CoinText = viewer.CoinText,
            SpendCoinEffect = Burst(counter: null),
            CoinEffect = Burst(coin),
            ConfettiEffects = confetti,
            GuardImage = guard,
        });
        return group;

        // Makes a new effect at each call, at 246 from the bottom, which is the middle of the
        // strip of offers.
        GetCoinEffect Burst(UIParts? counter) => front.CoinBurst(At.Bottom(0, CardBottom + 70, 0), counter, radius: 170);
    }
}
