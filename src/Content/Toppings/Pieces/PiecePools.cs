namespace Pizza.Content;

/// <summary>Gives a tool the pool of its topping, with the pieces that the pool makes.</summary>
public static class PiecePools
{
    // Keeps a thin piece clear of the sauce and of the melted cheese, which are drawn just above the dough it rests on.
    const float Clearance = 0.035f;
    const float SizeVariety = 0.08f;

    static readonly Color[] ShredTones = [Color.Hex(0xFFD86A), Color.Hex(0xFFE596), Color.Hex(0xFFF0BE), Color.Hex(0xFFDF80)];

    /// <summary>The pool of a topping that is put by hand.</summary>
    public static void AddTo(Node tool, ToppingType type)
    {
        var look = ToppingModels.Of(type);
        var pops = type == ToppingType.Popcorn;
        tool.AddChild("Pool").Add(new FoodSpawner
        {
            MyTemplate = new Template(type.ToString(), root => BuildPiece(root, type, look)),
            BakedType = pops ? BakedType.None : BakedType.Model,
            BakedObjTemplate = new Template("Baked", root => ShowBaked(root, look)),
        });
    }

    public static void AddShreds(Node tool)
    {
        var melted = Finishes.Of(Finish.Glossy);
        Template[] shreds = [.. ShredTones.Select((_, shape) => new Template("Shred", root => BuildShred(root, shape, melted)))];
        tool.AddChild("Pool").Add(new ChedderCheeseSpawner { MyTemplate = shreds[0], CheeseList = shreds, MeltedMat = melted });
    }

    public static void AddOil(Node tool)
    {
        var film = Resources.Shared("Toppings/OilFilm", () => OilMaterial(Color.Hex(0xE8C21C)));

        // Golden and clear: deeper than the cheese it pools on, which is as yellow as the oil, and warmer than pesto.
        var bead = Resources.Shared("Toppings/OilBead", () => OilMaterial(Color.Hex(0xD9A812, 0.65f)));
        var drop = new Template("Oil", root =>
        {
            root.Layer = Layers.FluidObj;
            root.LocalEuler = Vector3.UnitY * Rng.Range(0f, 360f);
            var renderer = root.Add(new MeshRenderer { Mesh = Models.Mesh("Toppings/OilDrop", OilDrop), Materials = [film, bead] });
            root.Add(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 0.1f) });
            root.Add(new Body { Frozen = Axes.RotationX | Axes.RotationZ });
            root.Add(new Oliveoil { DropCurve = Curve.EaseOut, ModelRenderer = renderer });
        });
        tool.AddChild("Pool").Add(new OliveoilSpawner { MyTemplate = drop, OilMat = film });
    }

    public static void AddRibbons(Node tool, ToppingType type)
    {
        var ribbon = new Template("Ribbon", root =>
        {
            // In the oven a ribbon is lifted over the cheese, and a shadow would give the gap away.
            var sauce = SauceLooks.RibbonOf(type);
            var renderer = root.Add(new MeshRenderer { Material = sauce, CastsShadows = false });
            root.Add(new Body { IsKinematic = true });
            root.Add(new BaseTubeSauce { ModelRenderer = renderer });
            root.Add(new OvenTint());
        });
        tool.AddChild("Pool").Add(new TubeSauceSpawner { MyTemplate = ribbon });
    }

    static void BuildPiece(Node root, ToppingType type, ToppingLook look)
    {
        root.LocalScale = new Vector3(1f + Rng.Range(-SizeVariety, SizeVariety));
        root.Add(new MeshRenderer { Mesh = look.Raw, Material = look.RawMaterial });
        AddBody(root, look.Sole.Size, look.Sole.Center);
        root.Add(type switch
        {
            ToppingType.Popcorn => Kernel(root, look),
            ToppingType.Pepperoni => new Pepperoni { MyBakedType = BakedType.Model },
            ToppingType.GreenPepper or ToppingType.RedBellPepper or ToppingType.YellowBellPepper =>
                new GreenPepper { MyBakedType = BakedType.Model },
            ToppingType.Mozzarella or ToppingType.CamembertCheese => new TapCheeseTopping { MyBakedType = BakedType.Model },
            _ => new BaseTopping { MyBakedType = BakedType.Model },
        });
    }

    static MeshRenderer ShowBaked(Node node, ToppingLook look) =>
        node.Add(new MeshRenderer { Mesh = look.Baked, Material = look.BakedMaterial });

    static void AddBody(Node root, Vector3 size, Vector3 center = default)
    {
        root.Add(new BoxCollider { Size = size + Vector3.UnitY * Clearance, Center = center - Vector3.UnitY * (Clearance / 2f) });
        root.Add(new Body { AngularDrag = 3f });
    }

    static PopcornTopping Kernel(Node root, ToppingLook look)
    {
        var popped = root.AddChild("Popped");
        popped.Add(new PopDamper());
        popped.Active = false;

        var crumbs = root.AddChild("Crumbs");
        crumbs.Add(new ParticleEmitter
        {
            Spread = 180f,
            Lifetime = (0.2f, 0.45f),
            Speed = (2f, 5f),
            Size = (0.08f, 0.2f),
            Drag = 4f,
            StartColor = Palette.Cream,
            IsWorldSpace = true,
        });
        var effect = crumbs.Add(new BaseEffect());
        return new PopcornTopping { PopCornTrans = popped, PopEffect = effect, ModelRenderer = ShowBaked(popped, look) };
    }

    static void BuildShred(Node root, int shape, Material melted)
    {
        var length = 0.7f + 0.1f * shape;
        var renderer = root.Show($"Toppings/Shred/{shape}", () => Shred(length, ShredTones[shape]), Finishes.Of(Finish.Painted));
        root.Layer = Layers.Cheese;

        // Shreds pass through each other, which is far cheaper than a true heap; each shape lies at a height of its own instead.
        var girth = 0.14f + 0.075f * shape;
        AddBody(root, new Vector3(girth, girth, length));
        root.Add(new NeoCheddarCheese { MeltedMat = melted, ModelRenderer = renderer });
    }

    static Solid Shred(float length, Color tone) =>
        Solids.Lathe([new(0, -0.5f), new(0.085f, -0.36f), new(0.1f, 0), new(0.085f, 0.36f), new(0, 0.5f)], 4)
            .Scaled(1.25f, length, 0.45f).Smoothed().Bent(0.85f).Turned(82, 0, 0).Painted(tone);

    static Material OilMaterial(Color color) => new() { Color = color, Blend = Blend.Alpha, Gloss = 0.95f, Specular = 2.5f };

    // Two finishes make two slots: a wide film, and golden beads that stay in view when the film bakes clear.
    static Solid OilDrop() =>
        (Solids.Dome(0.19f, 14).Scaled(1, 0.3f, 1)
            + (Solids.Dome(0.11f, 12).Scaled(1.6f, 0.55f, 1.15f) + Solids.Dome(0.055f, 10).Scaled(1.3f, 0.55f, 1).At(0.18f, 0, 0.07f))
                .Finished(Finish.Clay))
            .Roughened(0.03f, 0.12f);
}
