/*
 * Builds the roadmap card and the window for its best prize. Viewer lays the card, the road and
 * the two tile spawners over one another in that order, so tiles stand on the road. Road assembles
 * an S from five pictures: along the top row to the right, back through the middle, and along the
 * lower row to the prize. It also sets out the points where tiles stand, and hands the movable
 * pieces to a LineController. PrizeWindow is separate and shares only the tick and the pictures.
 */
namespace Pizza.Content;

/// <summary>The roadmap's card: a road that winds over two rows of tiles to a new crust.</summary>
static class RoadmapScreen
{
    /// <summary>
    /// The rows lie at +84 and -84, with the road's middle line at 0 between them. Each bend drops
    /// by RowY with a radius of 42, so it is a half circle only while RowY is twice that radius.
    /// </summary>
    const float RowY = 84;
    const float Step = 110;
    const float TileSize = 98;

    /// <summary>How far a bubble floats from its tile; the game moves it twice as far down on the lower row.</summary>
    const float BubbleReach = 82.5f;

    static Template OrderTile => new("Order", root =>
    {
        var box = root.Picture("Box", RoadmapPictures.OpenBox, At.Center(0, 8, TileSize)).Part();
        var pizza = root.Picture("Pizza", DoughPictures.Plain, At.Center(0, -1, 74, 44));
        // The pizza is pressed from a round picture into 74 x 44, so that it looks as if it lay
        // flat in the open box.
        pizza.KeepsAspect = false;
        // The empty "Above" node holds the distance from the tile, so the bubble itself rests at
        // zero inside it and can grow about its own middle.
        var bubble = root.Box("Above", At.Center(0, BubbleReach, 0)).Picture("Bubble", RoadmapPictures.Token, At.Center(0, 0, 84));
        var pointer = bubble.Node.Picture("Pointer", RoadmapPictures.Pointer, At.Center(0, -43, 26)).Node;
        // The picture points right with its open side at the left; a quarter turn clockwise makes
        // it point down at the tile and puts the open side against the bubble.
        pointer.LocalEuler = new Vector3(0, 0, -90);
        root.Add(new Image { Color = Color.Clear, CatchesTouches = false }).Part(new NormalTile
        {
            ScaleCurve = Curve.EaseOut,
            OpenBoxSprite = RoadmapPictures.OpenBox,
            CloseBoxSprite = RoadmapPictures.ShutBox,
            BoxImage = box,
            PizzaImage = pizza.Part(new ImageParts { ScaleCurve = Curve.Pulse }),
            Bubble = bubble.Part(),
            Togari = pointer,
            VipIcon = bubble.Node.Picture("VIP", People.VipPortrait, At.Center(0, 4, 80)),
            ChestIcon = bubble.Node.Picture("Chest", Icons.Chest, At.Center(0, 2, 58)),
            Checkmark = Tick(bubble.Node, At.Center(0, 0, 52)),
        });
    });

    static Template GiftTile => new("Gift", root =>
    {
        root.Rect().Size = new Vector2(TileSize);
        root.Add(new Image { Sprite = RoadmapPictures.Token, CatchesTouches = false }).Part(new SkinTile
        {
            ScaleCurve = Curve.EaseOut,
            Icon = root.Picture("Icon", People.SkinSellerPortrait, At.Center(0, 5, 96)),
            Checkmark = Tick(root, At.Center(0, 0, 60)),
        });
    });

    public static RoadmapViewer Viewer(Node screen, Roadmap roadmap)
    {
        // The outer box fixes the place on the screen. The inner one starts at zero, so the viewer
        // can be moved without knowing that place.
        var node = screen.Box("Roadmap place", At.Bottom(0, 252, 0)).Box("Roadmap", At.Center(0, 0, 0));
        node.Add(new AlphaGroup());
        var card = node.Card("Card", At.Center(0, 14, 724, 508)).Node;
        card.Ribbon("Ribbon", At.Top(0, 0, 560, 84)).Node.Headline("Title", "", At.Center(0, 3, 510, 68), 44).Part("roadmap.label");
        var line = node.Box("Road", At.Center(0, 0, 0));
        var road = Road(line);

        // The prize covers the end of the road: the "Goal" piece is centred at x = 225 and ends at
        // 255, under a picture 148 wide centred at 250.
        line.Picture("Rays", Icons.Sunburst, At.Center(250, -RowY - 14, 220), Palette.Gold);
        line.Picture("Prize", DoughPictures.Buns, At.Center(250, -RowY - 14, 148)).Node.Headline("Which", "?", At.Fill(), 84);

        node.Active = false;
        return node.Part(new RoadmapViewer
        {
            MovementCurve = Curve.EaseOut,
            ScaleCurve = Curve.EaseIn,
            Background = card,
            Line = line,
            LineController = road,
            Roadmap = roadmap,
            NormalTileSpawner = node.AddChild("Orders").Add(new Spawner { MyTemplate = OrderTile }),
            SkinTileSpawner = node.AddChild("Gifts").Add(new Spawner { MyTemplate = GiftTile }),
            KirakiraEffect = Celebrations.Twinkles(node, At.Center(0, 0, 0), size: 130),
        });
    }

    public static RoadmapBestPrizeWindow PrizeWindow(Node screen)
    {
        var dimmer = screen.Dimmer("Roadmap prize");
        var node = dimmer.Node;
        var glow = node.Picture("Glow", Icons.Sunburst, At.Center(0, 90, 1200), Palette.Gold).Area;
        node.Card("Card", At.Center(0, 110, 540, 580));
        node.Ribbon("Ribbon", At.Center(0, 400, 480, 104)).Node.Headline("Title", "", At.Center(0, 3, 430, 88), 60).Part("roadmap.prize");
        // The buttons' handlers need the window, and the window needs the buttons. The handlers
        // therefore capture this variable and read it only when tapped, by which time it has been
        // assigned.
        RoadmapBestPrizeWindow? window = null;
        window = dimmer.Part(new RoadmapBestPrizeWindow
        {
            Glow = glow,
            PrizeIcon = node.Picture("Prize", DoughPictures.Plain, At.Center(0, 80, 400)).Part(new ImageParts { ScaleCurve = Curve.Pulse }),
            Checkmark = Tick(node, At.Center(140, -50, 170)),
            ClaimButton = node.LipButton("Claim", At.Bottom(0, 340, 500, 124), Palette.Teal)
                .CaptionKey("skin.claim").AsVideoOffer(() => window!.OnTapGet()),
            NoThanksButton = node.LipButton("No thanks", At.Bottom(0, 205, 360, 88), Palette.Walnut)
                .CaptionKey("skin.noThanks").AsParts(() => window!.OnTapNoThanks()),
        });
        node.Active = false;
        return window;
    }

    static Image Tick(Node parent, At at) => parent.Picture("Done", Icons.Tick, at, Palette.Basil.Lighter(0.15f));

    static LineController Road(Node line)
    {
        // Each piece starts and ends under its neighbours, so that the left bend can slide without a seam.
        Stretch(line, "Upper row", $"M24 24 H514 a42 42 0 0 1 0 {RowY} H470", At.Center(25, RowY / 2, 586, RowY + 48));
        // The path runs from -24 to 84 in a picture 60 wide. Overshooting both sides gets it cut
        // off square, with no line end showing; "Middle" and "Under" do the same.
        Stretch(line, "Goal", "M-24 24 H84", At.Center(225, -RowY, 60, 48));
        var middle = Stretch(line, "Middle", "M-24 24 H224", At.Center(105, 0, 200, 48));
        var under = Stretch(line, "Under", "M-24 24 H224", At.Center(105, -RowY, 200, 48));
        // The bend is drawn last and over the others. Its straight ends are long enough to cover
        // the left ends of "Middle" and "Under", at x = 5, and its pivot lies a little right of
        // its centre.
        var bendPlace = At.Center(0, -RowY / 2, 350, RowY + 48).WithPivot(0.57f, 0.5f);
        var bend = Stretch(line, "Left bend", $"M400 24 H66 a42 42 0 0 0 0 {RowY} H400", bendPlace);

        UiRect Point(float x, float y) => line.Box("Point", At.Center(x, y, 0)).Rect();
        // Seven points in the order of the road: four on the upper row at x = -244, -104, 36 and
        // 176, then three on the lower row at -119, -9 and 101. Index 4 is thus the first of the
        // lower row, which Point4 relies on.
        UiRect[] points =
        [
            .. Enumerable.Range(0, 4).Select(i => Point(-244 + i * 140, RowY)),
            .. Enumerable.Range(-1, 3).Select(i => Point(i * Step - 9, -RowY)),
        ];
        // AddingPoint begins on the very spot of the fifth point, (-119, -84), but is a node of
        // its own, so either can move without the other.
        return line.Add(new LineController
        {
            Points = points,
            Point4 = points[4],
            AddingPoint = Point(-9 - Step, -RowY),
            LeftCurve = bend.Rect(),
            MiddleLine = middle,
            UnderLine = under,
        });
    }

    /// <summary>
    /// The picture is drawn at the size of the place it fills, so one unit in the path is one unit
    /// on the card.
    /// </summary>
    static Node Stretch(Node line, string name, string path, At at) => line.Picture(name, RoadmapPictures.Road(path, at.Size), at).Node;
}
