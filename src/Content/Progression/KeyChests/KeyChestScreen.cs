/*
 * Builds the key chest room by filling in the caller's window piece by piece: the best prize, the
 * coin counter, the keys, the buttons and last the chests. The finished window then goes into a
 * ChestRoom and that into a panel. Keys and chests are templates which spawners copy, so their
 * builders describe a single item. The order of the calls also sets what lies in front, as later
 * children are drawn over earlier ones. BuildKeyRow reuses the same row of keys outside the room.
 */
using Quenmar.ChestRoom;
using ChestItem = Quenmar.ChestRoom.ChestItem;

namespace Pizza.Content;

/// <summary>Nine chests in a wooden cabinet, under the best prize and over the row of keys.</summary>
public static class KeyChestScreen
{
    const float Cell = 204;
    const float Gap = 10;
    /// <summary>
    /// Three cells and the two gaps between them: 3 x 204 + 2 x 10 = 632. The grids get exactly
    /// this width, which is what makes them break into rows of three.
    /// </summary>
    const float Cabinet = (Cell * 3) + (Gap * 2);
    const float CabinetY = -50;
    const float ChestScale = 13.5f;

    // Skins come at a hundred times their size in the world.
    const float SkinScale = 0.1f;

    /// <summary>Builds the room round a window of the caller's, which may have a prize skin to offer.</summary>
    public static ChestRoomPanel Build(Node panels, ChestRoomWindow window)
    {
        var root = panels.AddChild("Key chest room");
        var screen = ScreenKit.Canvas("Screen", ScreenOrder.RewardRooms, root);
        // The wall fills the screen even if that distorts it, and it catches touches so that none
        // reach what lies behind the room.
        var wall = screen.Picture("Wall", KeyChestPictures.Wall, At.Fill());
        (wall.KeepsAspect, wall.CatchesTouches) = (false, true);
        window.PrizeItem = BestPrize(screen.Box("Best prize", At.Top(0, -190, 270)), window.PrizeCoinAmount);
        // The counter has to be built before the next line, which searches the screen for the text
        // inside it and counts on finding one.
        var counter = screen.CoinCounter(followsWallet: false);
        window.CurrentCoinText = screen.GetInChildren<CurrentCoinText>()!;

        var keys = screen.Box("Open phase", At.Fill());
        // Fades the keys and the sentence together; the sentence has a second group below, so that
        // it can also fade alone.
        window.OpenPhaseCanvasGroup = keys.Add(new AlphaGroup());
        window.KeyList = Keys(keys, At.Bottom(0, 120, 380, 124));
        // No sprite and a clear colour: this picture shows nothing itself and only carries the
        // words and, further down, the SentenceUI.
        var sentence = keys.Picture("Sentence", null, At.Bottom(0, 222, 600, 64), Color.Clear);
        sentence.Node.Add(new AlphaGroup());
        sentence.Node.Headline("Words", "", At.Fill(), 44).Part("chest.sentence");

        window.MovieButton = screen.LipButton("More keys", At.Bottom(0, 184, 380, 116), Palette.Teal)
            .Caption("+3").Icon(Icons.Key).VideoBadge().AsParts(window.OnTapReviveChestKeyButton);
        window.NoThanksButton = screen.LipButton("No thanks", At.Bottom(0, 68, 320, 84), Palette.Walnut)
            .CaptionKey("skin.noThanks").AsParts(window.OnTapNoThanksButton);
        window.OkButton = screen.LipButton("OK", At.Bottom(0, 130, 380, 124), Palette.Basil)
            .CaptionKey("button.ok").AsParts(window.OnTapOkButton);

        // Built after the keys and buttons, so that a chest that moves or grows is drawn over
        // them. It also needs the counter and the sentence made above.
        window.ChestGroup = Chests(screen, counter, sentence.Part(new SentenceUI { ScaleCurve = Curve.Pulse }));
        // The screen is already off when the window and the room are added to it, and by then the
        // window has its parts. The panel goes on the root, which stays active.
        screen.Active = false;
        var room = screen.Add(new ChestRoom { ChestRoomWindow = screen.Add(window) });
        return root.Add(new ChestRoomPanel { PanelType = PanelType.KeyChestRoom, ChestRoom = room });
    }

    /// <summary>The row of keys, for any other screen.</summary>
    public static ChestKeyUI BuildKeyRow(Node screen, At at)
    {
        var node = screen.Box("Chest keys", at);
        node.Add(new AlphaGroup());
        return node.Part(new ChestKeyUI { KeyList = Keys(node, At.Fill()) });
    }

    static KeyList Keys(Node parent, At at)
    {
        var pill = parent.Pill("Keys", at);
        // A key is four fifths as high as its pill, so the row fits any height it is given: a pill
        // of 124 gets keys of 99.2.
        var size = pill.Area.Height * 0.8f;
        pill.Node.Add(new RowLayout { Alignment = Alignment.Center, Spacing = 8 });
        var key = new Template("Key", root =>
        {
            root.Rect().Size = new Vector2(size);
            root.Add(new Image { CatchesTouches = false })
                .Part(new KeyIcon { EnableState = Icons.Key, DisableState = KeyChestPictures.SpentKey, ScaleCurve = Curve.EaseOut });
        });
        return pill.Part(new KeyList { KeySpawner = pill.Node.Add(new Spawner { MyTemplate = key }) });
    }

    /// <summary>
    /// Makes room for both kinds of prize, a heap of coins with its amount and an empty holder for
    /// a skin's model, so that either can be shown without building more. The amount is written
    /// once, here.
    /// </summary>
    static PrizeItem BestPrize(Node node, int coinAmount)
    {
        node.Picture("Medallion", ChestPictures.Medallion, At.Fill());
        node.Picture("Glow", Icons.Sunburst, At.Center(0, 2, 204), Palette.Gold).Part(new BackGlow { Speed = 20 });
        var coins = node.Box("Coins", At.Fill());
        coins.Picture("Heap", ChestPictures.Coins, At.Center(0, 36, 120));
        coins.Headline("Amount", $"{coinAmount}", At.Center(0, -36, 180, 70), 56, Palette.Gold);
        var model = SkinHolder(node, "Model", y: 40);
        node.Ribbon("Ribbon", At.Bottom(0, 14, 320, 70)).Node
            .Headline("Words", "", At.Center(0, 3, 280, 56), 38).Part("chest.bestPrize");
        return node.Add(new PrizeItem { ModelTrans = model, CoinPrizeCanvasGroup = coins.Add(new AlphaGroup()) });
    }

    static ChestGroup Chests(Node screen, UIParts counter, SentenceUI sentence)
    {
        var place = At.Center(0, CabinetY, Cabinet);
        // The card is larger than the grid by 48 across and 54 down, and 3 lower. That leaves a
        // rim of 24 at the sides and top and of 30 at the bottom.
        screen.Card("Cabinet", At.Center(0, CabinetY - 3, Cabinet + 48, Cabinet + 54), Palette.Honey);

        // The niches are a grid of their own, so that a chest on its way to the middle passes in front of them all.
        var niches = Grid(screen.Box("Niches", place));
        var chests = Grid(screen.Box("Chests", place));
        // An unseen sheet over the whole screen, in front of the chests. It starts disabled and so
        // blocks no taps until it is enabled.
        var guard = screen.Box("Guard", At.Fill()).Add(new Image { Color = Color.Clear, Enabled = false });
        var group = new ChestGroup
        {
            ChestSpawner = chests.Add(new Spawner { MyTemplate = new Template("Chest", root => Item(root, counter)) }),
            GuardImage = guard,
            SentenceUI = sentence,
        };
        // One niche for each chest the group can hold. Both grids share place, cell size and gap,
        // so each niche lies right behind its chest; change them together.
        for (var i = 0; i < group.MaxItemCount; i++)
        {
            niches.Picture("Niche", KeyChestPictures.Niche, At.Center(0, 0, Cell));
        }

        return chests.Add(group);
    }

    static Node Grid(Node node) => node.Add(new GridLayout { CellSize = new Vector2(Cell), Spacing = new Vector2(Gap) }).Node;

    /// <summary>
    /// Layers of one cell, from back to front: the touch area, the chest, the coins it may hold,
    /// the glimpse of a prize, the prize and the burst of coins.
    /// </summary>
    static void Item(Node root, UIParts counter)
    {
        root.Rect().Size = new Vector2(Cell);
        // The clear image gives the whole cell a touch area that keeps its size whatever the face
        // inside it does.
        var target = root.Add(new Image { Color = Color.Clear });
        var face = Holder(root, "Face", Vector2.Zero, Curve.Pulse);
        // The carrier sits inside the face, so the chest can travel on the one while the other
        // pulses, and neither movement overwrites the other.
        var carrier = Holder(face.Node, "Carrier", ChestGroup.RestPosition, Curve.EaseInOut);

        var contents = root.Box("Contents", At.Fill());
        contents.Picture("Rays", Icons.Sunburst, At.Center(0, 0, Cell - 10), Palette.Gold.WithAlpha(0.6f));
        contents.Picture("Coins", ChestPictures.Coins, At.Center(0, -34, 112));
        // The disabled image draws nothing; it gives the holder an image from which Part can make
        // the handle that ChestItem takes.
        var peek = SkinHolder(root, "Peek", y: 70).Add(new Image { Enabled = false }).Part();
        // The holder shrinks its children to a tenth, so the glow is made 2800 wide to appear 280
        // wide, and its -300 moves it by only 30.
        peek.Node.Picture("Glow", Icons.Sunburst, At.Center(0, -300, 280 / SkinScale), Palette.Gold.Paler(0.5f))
            .Part(new BackGlow { Speed = 60, HideOnCreate = true });
        target.Part(new ChestItem
        {
            ButtonImage = face,
            ScaleCurve = Curve.Pulse,
            Chest = BuildChest(carrier.Node.AddChild("Chest")),
            ChestModelOya = carrier,
            ContentsCnavasGroup = contents.Add(new AlphaGroup()),
            CoinAmountText = contents.Headline("Amount", "", At.Center(0, 48, 180, 70), 56).Part(),
            PrizeOya = SkinHolder(root, "Prize", y: 40),
            TempPrizeOya = peek,
            CoinEffect = root.CoinBurst(At.Center(0, 0, 0), counter, radius: 150),
        });
    }

    static Chest BuildChest(Node node)
    {
        // The scale is set on the model, which leaves the node with the Chest on it at its own
        // scale.
        var model = ChestModel.Stand(node, Vector3.Zero);
        model.LocalScale = new Vector3(ChestScale);
        ChestModel.AddTrunk(model);

        // The hinge is far from level when the chest is shut, so the lid hangs on it turned back by as much.
        var hinge = model.AddChild("Hinge", ChestModel.Hinge);
        hinge.LocalEuler = Chest.ClosedAngle;
        // The lid is made in the model's space first and then passed to the hinge, which must
        // already be at its closed angle for the lid to fit the shut trunk.
        ChestModel.AddLid(model).SetParent(hinge);
        // The cover is the hinge and not the lid, so turning it swings the lid about its back
        // edge.
        return node.Add(new Chest { Cover = hinge.Add(new MapObject()), MovementCurve = Curve.Pulse, ScaleCurve = Curve.EaseOut });
    }

    /// <summary>
    /// An invisible node of no size whose ImageParts moves whatever is hung under it, along the
    /// given curve.
    /// </summary>
    static ImageParts Holder(Node parent, string name, Vector2 place, Curve movement) =>
        parent.Picture(name, null, At.Center(place.X, place.Y, 0), Color.Clear).Part(new ImageParts { MovementCurve = movement });

    /// <summary>
    /// A skin's model can be put in at its own size, as the holder scales it down. Positions and
    /// sizes of all children shrink by the same factor.
    /// </summary>
    static Node SkinHolder(Node parent, string name, float y)
    {
        var holder = parent.Box(name, At.Center(0, y, 0));
        holder.LocalScale = new Vector3(SkinScale);
        return holder;
    }
}
