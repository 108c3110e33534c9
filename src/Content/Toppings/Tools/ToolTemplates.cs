namespace Pizza.Content;

/// <summary>Assembles each kind of topping tool from its model, its pool and its behaviour.</summary>
public static class ToolTemplates
{
    const float BrushScale = 0.17f;
    const float ShredScatter = 1.75f;
    const float GraterScale = 0.72f;

    // With a judge point's own radius this stays inside the brush, so a point counts only once it is under sauce.
    const float LadleReach = 0.15f;

    public static ToppingHand Hand(Node parent)
    {
        var node = parent.AddChild("ToppingHand");
        node.AddModel("Tools/Glove", ToolModels.Glove);
        node.Active = false;
        return node.Add(new ToppingHand { ToppingPoint = node.AddChild("Grip"), MovementCurve = Curve.EaseOut });
    }

    /// <summary>A tool that shows nothing of its own, because the hand puts its pieces.</summary>
    public static BaseToppinger Handful(Node root, ToppingType type, BaseToppinger tool)
    {
        PiecePools.AddTo(root, type);
        return root.Add(tool);
    }

    public static BaseSauceSpreader Ladle(Node root, ToppingType type)
    {
        // The tool's origin is under the finger; the bowl is ahead of it, over the spot that is painted.
        var bowl = root.AddChild("Ladle", new Vector3(0f, 0.6f, 1.82f));
        bowl.Show($"Tools/Ladle/{type}", () => ToolModels.Ladle(SauceLooks.ColorOf(type)));

        var reach = root.AddChild("Reach", new Vector3(0f, -0.4f, 1.82f));
        reach.Tag = Tags.SauceSpreader;
        return root.Add(new BaseSauceSpreader
        {
            Brush = new Brush { Scale = BrushScale },
            MyModel = bowl.Add(new MapObject { RotationCurve = Curve.EaseOut }),
            SauceTriggerCollider = reach.Add(new SphereCollider { Radius = LadleReach, IsTrigger = true }),
            MainTex = SauceLooks.TextureOf(type),
            MovementCurve = Curve.EaseOut,
        });
    }

    public static NeoChedderCheeseToppinger Grater(Node root)
    {
        PiecePools.AddShreds(root);

        // The game moves the block about a fixed point of its parent; the rig holds that point aslant over the pizza's far rim.
        var plate = new Vector3(0f, 5.3f, 1.68f);
        var rig = root.AddChild("Rig", new Vector3(-0.35f, 3.4f, 2.1f));
        rig.LocalEuler = new Vector3(6f, 7f, 9f);
        rig.LocalScale = new Vector3(GraterScale);
        var held = rig.AddChild("Held", -plate);
        var grater = held.AddChild("Grater", plate - Vector3.UnitY * 0.5f);
        grater.AddModel("Tools/Grater", ToolModels.Grater, Vector3.UnitY * 0.5f);
        var block = held.AddChild("Cheese", plate + Vector3.UnitY);
        block.AddModel("Tools/CheeseBlock", ToolModels.CheeseBlock, material: Finishes.Of(Finish.Painted));
        return root.Add(new NeoChedderCheeseToppinger
        {
            UseHand = false,
            Grater = grater.Add(new MapObject()),
            CheeseObj = block.Add(new MapObject()),
            SpreadHalfRadius = ShredScatter,
            MovementCurve = Curve.EaseInOut,
        });
    }

    public static FluidToppinger OilBottle(Node root)
    {
        PiecePools.AddOil(root);
        var bottle = root.AddChild("Bottle", new Vector3(0.5f, 4.5f, 0f));
        bottle.AddModel("Tools/OilBottle", ToolModels.OilBottle, new Vector3(0f, -1.3f, 0f)).LocalEuler = new Vector3(0f, -10f, -36f);
        return root.Add(new FluidToppinger { UseHand = false, Bottle = bottle.Add(new MapObject()), MovementCurve = Curve.EaseInOut });
    }

    public static BaseTubeSauceToppinger Tube(Node root, ToppingType type)
    {
        PiecePools.AddRibbons(root, type);
        var bottle = root.AddChild("Bottle", new Vector3(0.5f, 1.5f, 0f));
        var lean = bottle.AddChild("Lean", new Vector3(0f, 0.2f, 0f));
        lean.LocalEuler = new Vector3(12f, 0f, -38f);
        return root.Add(new BaseTubeSauceToppinger
        {
            UseHand = false,
            Bottle = bottle.Add(new MapObject()),
            BottleModel = lean.AddModel(
                $"Tools/Tube/{type}", () => ToolModels.SqueezeBottle(SauceLooks.ColorOf(type), SauceLooks.CapOf(type))),
            ShowAnimation = true,
            MovementCurve = Curve.EaseInOut,
        });
    }
}
