/*
 * Prepares the purchasable improvements and hands them to a HomeBuilder. ShopRoom.Build has to run
 * first, because its nodes are listed here as the things that upgrades replace. All the new pieces
 * are built at once, each under its own inactive node, together with the button and a cloud
 * effect. The list's order is the order of the steps, so moving an entry changes what comes when.
 */
namespace Pizza.Content;

/// <summary>The ten things that can be bought for the shop, in order. Each stands where the view from the table shows it.</summary>
static class ShopUpgrades
{
    public static HomeBuilder Build(Node layout, ShopRoom room, Node titleScreen, VisitorQueue queue)
    {
        // The root must exist before the list is made, since Part and Cloud hang their nodes on
        // it.
        var root = layout.AddChild("Upgrades");
        var builder = root.Add(new HomeBuilder
        {
            UpgradeStepList =
            [
                Part("Herbs", new(8, 10, 11), 3.5f, Greenery.AddHerbs),
                Part("Bunting", new(0, 6, 7), 7, Decorations.AddBunting),
                Part("Tables", new(24, -2, 80), 11, DiningCorner.AddTables, room.Crates),
                Part("Lamps", new(0, 41, 52), 11, Decorations.AddLamps),
                Part("Lemon trees", new(36, 10, 120), 14, Greenery.AddTrees),
                Part("Awnings", new(0, 60, 135), 28, StreetFront.AddAwnings),
                Part("Painted tiles", new(0, 4, 7), 7, ShopCounter.AddPaintedTiles, room.PlainTiles),
                Part("Sign", new(0, 68, 130), 18, Decorations.AddSign, room.Clock),
                Part("Brick walls", new(0, 30, 120), 28, part => ShopRoom.AddWalls(part, RoomSurfaces.Bricks), room.Plaster),
                Part("Marble and gold", new(0, 9, 10), 8, ShopCounter.AddMarbleTop, room.WoodenTop, room.Bell),
            ],
            Button = UpgradeButton.Build(titleScreen, layout),
            VisitorQueue = queue,
            CloudEffect = Cloud(root),
        });
        // The handler belongs to the builder, so it can be attached only once the builder has been
        // created.
        builder.Button.ResistEvent(builder.OnTapUpgradeButton);
        return builder;

        // Furnishes a node of its own and records where its cloud appears, how large it is and
        // what the part replaces. With no replaced nodes given, EraseObjList is an empty array,
        // not null.
        HomeParts Part(string name, Vector3 cloudPos, float cloudScale, Action<Node> furnish, params Node[] replaced)
        {
            var node = root.AddChild(name);
            furnish(node);
            node.Active = false;
            return node.Add(new HomeParts { CloudPos = cloudPos, CloudScale = cloudScale, EraseObjList = replaced });
        }
    }

    static BaseEffect Cloud(Node parent)
    {
        var node = parent.AddChild("Cloud");
        // Alpha stays at 1 throughout, so a puff disappears by shrinking: it grows from 0.6 to
        // full size in the first quarter of its life, then falls to 0.
        node.Add(new ParticleEmitter
        {
            Material = Material.Flat(Picture.Icon("cloud", Puff).Texture),
            Box = new Vector3(2f, 0.8f, 0.4f),
            Spread = 180,
            Lifetime = (0.5f, 0.9f),
            Speed = (1f, 2.6f),
            Drag = 3,
            Size = (0.6f, 1.1f),
            Angle = (-25, 25),
            Spin = (-40, 40),
            SizeOverLife = Curve.Smooth((0, 0.6f), (0.25f, 1), (1, 0)),
            AlphaOverLife = Curve.Constant(1),
        });
        return node.Add(new BaseEffect());
    }

    /// <summary>
    /// Six circles stand 24 from the middle and reach 44, inside the picture's 50. The central
    /// circle fills the hole between them.
    /// </summary>
    static void Puff(Sketch s) =>
        s.Fill(Shape.Circle(50, 26, 20).Around(6) + Shape.Circle(50, 50, 24), Color.White, Color.Hex(0xF3E2CC));
}
