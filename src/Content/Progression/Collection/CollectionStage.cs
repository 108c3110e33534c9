namespace Pizza.Content;

/// <summary>A showroom far below the shop, with its own sun, where skins and toppings slide onto a plate on a wooden stand.</summary>
sealed class CollectionStage
{
    const float DaisRadius = 4.2f;
    const float DaisHeight = 0.9f;
    const float FloorWidth = 44f;
    const int Rays = 14;

    // A box's underside is this far below the point that it slides to.
    const float DaisTop = -0.4f;

    // From where the hand comes to rest, to over the middle of the dais.
    static readonly Vector3 Palm = new(-4.4f, -0.3f, -1.7f);

    readonly Node node;

    public CollectionStage(Node parent)
    {
        node = parent.AddChild("Stage");
        node.AddSpot("Sun", new Spot(Vector3.Zero, Pitch: 50f, Yaw: 22f)).Add(new Light { ShadowDistance = 40f });
        var top = FloorPlan.Showroom + (Vector3.UnitY * DaisTop);
        node.AddModel("Collection/Dais", Dais, top);
        node.AddModel("Collection/Floor", Floor, top - (Vector3.UnitY * DaisHeight), FloorPaint)
            .Require<MeshRenderer>().CastsShadows = false;
    }

    static Material FloorPaint =>
        Resources.Shared("Collection/FloorPaint", () => new Material { Texture = Texture.Generate(512, 512, FloorColor), Gloss = 0f });

    /// <summary>A holder for a skin's preview, turned so that the skin shows its best side.</summary>
    public MapObject AddHolder(float yaw)
    {
        var holder = node.AddSpot("Preview", new Spot(FloorPlan.Showroom, Yaw: yaw));
        holder.Active = false;
        return holder.Add(new MapObject { MovementCurve = Curve.EaseOut });
    }

    public ToppingViewerHand AddHand()
    {
        var root = node.AddChild("Hand");
        root.AddModel("Collection/Glove", OpenGlove, Palm);
        // What is held floats a little above the fingers, so that none of it is hidden behind them.
        var poser = root.AddChild("Poser", Palm + new Vector3(-0.3f, 2.3f, -0.45f));
        var hand = root.Add(new ToppingViewerHand
        {
            ToppingPoint = poser.AddChild("Grip"),
            MovementCurve = Curve.EaseOut,
            // Lit, so that a locked topping shows its shape in shade and rim light rather than as a flat blot.
            BlackMat = Resources.Shared("Collection/Shadow", () => new Material { Color = Color.Hex(0x2E1A10), Gloss = 0.6f, Rim = 2.4f }),
        });
        var padlock = root.AddModel("Collection/Padlock", Padlock, Palm + new Vector3(0.6f, 1.1f, -2.4f));
        poser.Add(new ToppingPoser { Hand = hand, Padlock = padlock });
        root.Active = false;
        return hand;
    }

    static Color FloorColor(Vector2 uv)
    {
        var way = uv - new Vector2(0.5f);
        var wave = MathF.Sin(MathF.Atan2(way.Y, way.X) * Rays) * way.Length();
        var ray = Color.Lerp(Palette.Teal, Palette.Teal.Paler(0.16f), Scalar.InverseLerp(-0.02f, 0.02f, wave));
        return Color.Lerp(ray.Paler(0.22f), ray.Deeper(0.16f), Scalar.InverseLerp(0.08f, 0.36f, way.Length()));
    }

    static Solid Floor() => Solids.Flat(Outlines.Circle(FloorWidth / 2)).MappedFromAbove(FloorWidth, FloorWidth);

    /// <summary>A glazed plate with a raised, banded rim, on a turned walnut stand.</summary>
    static Solid Dais()
    {
        var plate = Solids.Lathe(Splines.Profile(2,
            new(0, -0.16f), new(DaisRadius - 0.9f, -0.16f), new(DaisRadius - 0.15f, 0.22f), new(DaisRadius, 0.4f),
            new(DaisRadius - 0.2f, 0.44f), new(DaisRadius - 0.9f, 0.1f), new(DaisRadius - 1.3f, 0.02f), new(0, 0.02f)), 64);
        var band = Solids.Torus(DaisRadius - 0.32f, 0.05f, 64, 4).At(0, 0.34f, 0);
        var stand = Solids.Lathe(Splines.Profile(2,
            new(0, -DaisHeight - 0.2f), new(DaisRadius - 1, -DaisHeight - 0.2f), new(DaisRadius - 1.1f, -DaisHeight + 0.05f),
            new(1.4f, -0.55f), new(1.9f, -0.16f), new(0, -0.16f)), 48);
        return plate.Painted(Palette.Cream.Lighter(0.4f), Finish.Glossy) + band.Painted(Palette.Tomato, Finish.Glossy)
            + stand.Painted(Palette.Walnut, Finish.Glossy);
    }

    /// <summary>A gold padlock facing the camera, shown before a topping that is still locked.</summary>
    static Solid Padlock()
    {
        var body = Solids.Box(1.3f, 1.05f, 0.5f, 0.22f).Painted(Palette.Gold, Finish.Glossy);
        var shackle = Solids.Torus(0.4f, 0.12f, 14, 6, 180).Upright().At(0, 0.5f, 0).Painted(Dyes.Silver, Finish.Glossy);
        var keyhole = (Solids.Cylinder(0.13f, 0.1f, 0, 10).Upright().At(0, 0.05f, -0.27f)
            + Solids.Box(0.1f, 0.3f, 0.1f).At(0, -0.15f, -0.27f)).Painted(Palette.Cocoa, Finish.Clay);
        return (body + shackle + keyhole).Scaled(1.2f).Turned(-15, 0, 12);
    }

    /// <summary>A cook's glove, palm up at the origin, on an arm that comes from the right.</summary>
    static Solid OpenGlove()
    {
        var palm = Solids.Ellipsoid(1.25f, 0.45f, 1.15f, 24) + Solids.Ellipsoid(0.7f, 0.42f, 0.55f).At(0.4f, 0.1f, 0.55f);
        var fingers = Solid.Many(4, i => Finger(new(-0.7f, 0, 0), new(-1.5f, -0.02f, 0), new(-2.05f, 0.15f, 0), new(-2.35f, 0.5f, 0))
            .Scaled(i is 0 or 3 ? 0.88f : 1, 1, 1).Turned(0, (i - 1.5f) * 8, 0).At(0, 0, (i - 1.5f) * 0.47f));
        var thumb = Finger(new(0.4f, 0.05f, 0.6f), new(0.25f, 0.2f, 1.3f), new(-0.1f, 0.45f, 1.75f), new(-0.5f, 0.7f, 1.9f));
        var cuff = Solids.Torus(0.68f, 0.26f).Turned(0, 0, 90).At(1.35f, 0, 0);
        var sleeve = Solids.Cone(0.85f, 1.2f, 9f, 0.2f).Turned(0, 0, -90).At(6f, 0, 0).Painted(Palette.Tomato, Finish.Clay);
        return ((palm + fingers + thumb + cuff).Painted(Color.Hex(0xFFFDF8)) + sleeve).Scaled(0.82f).Turned(0, 14, 0);

        static Solid Finger(params Vector3[] joints) => Solids.Tube(Splines.Path(4, joints), 0.3f, 12);
    }
}
