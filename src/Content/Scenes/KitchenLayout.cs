/*
 * Defers all building until the returned template runs, then assembles the kitchen in one pass.
 * Build hands the stations the shared layout, phases and panels nodes, and passes what one part
 * returns, such as the queue, the order UI or the sun, to parts built later. Some parts are
 * instead looked up in the tree by type, so the order of the calls matters.
 */
namespace Pizza.Content;

/// <summary>The pizzeria: the room, the stations at which a pizza is made, and the managers that join them.</summary>
public static class KitchenLayout
{
    public static Template For(CookMode cookMode) => new("Kitchen", layout => Build(layout, cookMode));

    static void Build(Node layout, CookMode cookMode)
    {
        SeparateLayers(PhysicsWorld.Current);
        layout.Add(new BaseScene());
        KitchenCamera.Build(layout);
        WorkTable.Build(layout);
        var room = ShopRoom.Build(layout);

        var panels = layout.AddChild("Panels");
        panels.Add(new PanelSwitcher());
        var phases = layout.AddChild("Phases");
        var front = ShopFront.Build(layout, phases, panels);
        var toppings = ToppingStation.Build(layout, phases);
        if (cookMode == CookMode.Order)
        {
            // Joins the automatic phase to the customers' queue, so it has to wait until both
            // ShopFront and ToppingStation are built.
            OrderStation.Equip(toppings.AutoPhase, front.Queue);
        }

        StretchStation.Build(phases);
        var bake = BakeStation.Build(layout, phases);
        bake.OrderUI = front.OrderUI;
        front.Skins.MyPizzaMover = bake.PizzaMover;
        var sun = BuildSun(layout);
        // The DoughManager is searched for under phases, inactive nodes included, and the result
        // is taken as non-null, so this must follow the stations that are built there.
        CollectionScreen.Build(panels, front, phases.GetInChildren<DoughManager>(includeInactive: true)!, sun.Require<Light>());

        phases.Add(new PhaseManager
        {
            OrderUI = front.OrderUI,
            Tutorial_Spread = toppings.SpreadTutorial,
            StretchedMesh = DoughSkins.StretchedMesh,
        });
        layout.AddChild("StageManager").Add(new ThisStageManager
        {
            LevelTableA = Days("a"),
            LevelTableB = Days("b"),
            VisitorQueue = front.Queue,
            MyBoxShelf = front.Shelf,
            Roadmap = front.Roadmap,
        });
        layout.AddChild("CookingManager").Add(new CookingManager
        {
            MyCookMode = cookMode,
            HomeBuilder = ShopUpgrades.Build(layout, room, panels.GetInChildren<TitlePanel>()!.Node, front.Queue),
            RoomLight = sun,
            TutorialCanvas = toppings.TutorialCanvas,
            LoadingWindow = LoadingScreen.Build(layout),
        });
    }

    /// <summary>
    /// The name serves as both the sharing key and the file name: "a" is shared as days-a and read
    /// from Tables/days-a.json.
    /// </summary>
    static LevelTable Days(string name) =>
        Resources.Shared($"days-{name}", () => ContentFiles.ReadTable<LevelTable>($"Tables/days-{name}.json"));

    static RoomLight BuildSun(Node layout)
    {
        var sun = layout.AddSpot("Sun", new Spot(Vector3.Zero, Pitch: 52f, Yaw: 38f));
        // The Light sits on the same node as the RoomLight, because Build fetches it from there
        // with Require.
        sun.Add(new Light());
        return sun.Add(new RoomLight
        {
            RoomLightColor = Color.Hex(0xFFF3E0),
            RoomAmbientLightColor = Color.Hex(0xC9C2C0),
            DoughTableColor = Color.Hex(0xFFF6E8),
            DoughTableAmbientColor = Lighting.DefaultAmbient,
        });
    }

    static void SeparateLayers(PhysicsWorld world)
    {
        // These are only ever looked for by rays. Melting cheese is among them, so that it runs under the toppings.
        foreach (var layer in new[] { Layers.StretchJudgement, Layers.DoughMolder, Layers.PizzaMover, Layers.MeltedCheese })
        {
            world.SetCollides(layer, LayerMask.All, false);
        }

        // Judge points ignore one another and the dough table; this call leaves their pairs with
        // other layers as they were.
        world.SetCollides(Layers.JudgePoint, Layers.JudgePoint | Layers.DoughTable, false);
    }
}
