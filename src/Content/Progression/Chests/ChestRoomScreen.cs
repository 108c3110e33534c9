/*
 * Lays out the chest room and connects it to the game's components. Build makes the screen with
 * the best prize above and a row for the chests below, gives the row's Spawner the Chest template,
 * and hands all of it to a ChestBoxRoom. Each chest carries every kind of prize it may show, all
 * at one place above the lid, and its ChestItem holds a reference to each. Both exit buttons end
 * in the room's FinishChestRoom.
 */
namespace Pizza.Content;

/// <summary>Three chests on a stage, under the best prize.</summary>
static class ChestRoomScreen
{
    const float ChestWidth = 232;
    const float ChestHeight = 260;
    /// <summary>
    /// Money, topping, skin and twinkles are all centred at this height over the chest's middle, so
    /// they must move together.
    /// </summary>
    const float PrizeY = 112;

    static Template Chest => new("Chest", root =>
    {
        root.Rect().Size = new Vector2(ChestWidth, ChestHeight);
        // A clear image over the whole chest, to which the ChestItem is attached below.
        var target = root.Add(new Image { Color = Color.Clear });
        root.Picture("Shadow", Surfaces.Glow, At.Center(6, -92, 300, 110), Palette.Cocoa).KeepsAspect = false;

        var stand = ChestModel.Stand(root, new Vector3(0, -8, 0));
        // The chest is ten units wide, so this scale makes it about 175 wide within ChestWidth. It
        // hangs on a child of the stand, because Build sets the scale of the node it is given.
        var chest = ChestModel.Build(stand.AddChild("Model"), scale: 17.5f);

        var money = Prize(root, "Money");
        money.Picture("Coins", ChestPictures.Coins, At.Center(0, -64, 160));
        var topping = Prize(root, "Topping");
        var skin = root.Box("Skin", At.Center(0, PrizeY, 0));
        skin.Picture("Medallion", ChestPictures.Medallion, At.Center(0, 0, 350));
        // The medallion's 350 shrinks to 196 here, and whatever else is put under this node
        // shrinks with it.
        skin.LocalScale = new Vector3(0.56f);
        var video = root.Picture("Video", Surfaces.Disc, At.Center(0, 112, 104), Palette.Cocoa);
        video.Node.Picture("Face", Surfaces.Disc, At.Fill(5), Palette.Teal);
        video.Node.Picture("Icon", Icons.Video, At.Center(0, 0, 70)).Node.LocalEuler = new Vector3(0, 0, -10);
        target.Part(new ChestItem
        {
            ButtonImage = root.Picture("Face", null, At.Fill(), Color.Clear).Part(),
            UseAniamtion = false,
            ScaleCurve = Curve.Pulse,
            Chest = chest,
            RewardLabel = video.Part(),
            MoneyRewardContent = money,
            MoneyAmountText = money.Headline("Amount", "", At.Center(0, 52, 210, 84), 66, Palette.Gold),
            ToppingPrizeContent = topping,
            ToppingIcon = topping.Picture("Icon", Icons.Pizza, At.Center(0, -16, 180)),
            ObjPrizeContent = skin,
            KirakiraEffect = Celebrations.Twinkles(root, At.Center(0, PrizeY, 0), size: 200),
            CoinEffect = root.CoinBurst(At.Center(0, 40, 0), counter: null, radius: 190),
        });
    });

    public static void Build(Node panels)
    {
        var screen = ScreenKit.Canvas("Chest room", ScreenOrder.ChestRoom, panels);
        var theatre = screen.Picture("Theatre", ChestPictures.Theatre, At.Fill());
        (theatre.KeepsAspect, theatre.CatchesTouches) = (false, true);
        var showRoom = BestPrize(screen.Box("Best prize", At.Center(0, 290, 380)));
        var chests = screen.Box("Chests", At.Center(0, -190, ScreenKit.Width, ChestHeight));
        chests.Add(new RowLayout { Alignment = Alignment.Center, Spacing = 4 });

        // Both buttons have this same place, so they are meant to be shown one at a time.
        var exit = At.Bottom(0, 140, 380, 124);
        var room = screen.Add(new ChestBoxRoom
        {
            PanelType = PanelType.ChestRoom,
            ChestList = chests.Add(new ChestList { ChestSpawner = chests.Add(new Spawner { MyTemplate = Chest }) }),
            NoThanksButton = screen.LipButton("No thanks", exit, Palette.Walnut.Paler(0.1f)).CaptionKey("skin.noThanks", 46).AsParts(),
            OkButton = screen.LipButton("OK", exit, Palette.Basil).CaptionKey("button.ok").AsParts(),
            ShowRoom = showRoom,
            MoneyIcon = ChestPictures.Coins,
        });
        // The handlers are added here, and not with the buttons, because they need the finished
        // room.
        room.NoThanksButton.ResistEvent(room.FinishChestRoom);
        room.OkButton.ResistEvent(room.FinishChestRoom);

        // Either button takes the place of the hint.
        var hint = screen.Headline("Hint", "", At.Bottom(0, 146, 330, 80), 46);
        (hint.Part("chest.sentence").Text.Wraps, hint.Node.SiblingIndex) = (false, 1);

        // The screen starts hidden and is listed with the PanelSwitcher, which the panels node
        // must already have.
        screen.Active = false;
        panels.Require<PanelSwitcher>().AnotherPanels.Add(room);
    }

    static BestPrizeShowRoom BestPrize(Node node)
    {
        node.Picture("Medallion", ChestPictures.Medallion, At.Fill());
        var glow = node.Picture("Glow", Icons.Sunburst, At.Center(0, 4, 290), Palette.Gold);
        var pivot = node.Picture("Pivot", Icons.Pizza, At.Center(0, 16, 190));
        pivot.Node.LocalScale = new Vector3(1.1f);
        // The picture itself is switched off; the show room is given its node, for the place and
        // scale.
        pivot.Enabled = false;
        node.Ribbon("Ribbon", At.Bottom(0, 22, 360, 80)).Node.Headline("Words", "", At.Center(0, 3, 320, 64), 44).Part("chest.bestPrize");
        return node.Add(new BestPrizeShowRoom { Pivot = pivot.Node, Glow = glow });
    }

    static Node Prize(Node chest, string name)
    {
        var prize = chest.Box(name, At.Center(0, PrizeY, 0));
        prize.Picture("Glow", Surfaces.Glow, At.Center(0, -40, 220), Palette.Gold.Paler(0.4f));
        return prize;
    }
}
