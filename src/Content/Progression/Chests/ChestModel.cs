/*
 * Models the chest as two separate solids, trunk and lid, so that the lid can move alone. Build
 * hangs both on a node and gives the ChestBox the lid and an empty node that marks its open pose.
 * Trunk and Lid share Rim and Brass, and both are laid out around the rim's height, y 0.
 */
namespace Pizza.Content;

/// <summary>A treasure chest of planks and brass, ten units wide, which faces -z. Its origin is the middle of its rim.</summary>
static class ChestModel
{
    const float Width = 10;
    const float Depth = 7;
    const float Height = 4.8f;
    const float BandX = 3.9f;
    const float OpenAngle = 84;
    const int LidPlanks = 7;

    /// <summary>
    /// The middle of the back edge, about which the lid opens.
    /// </summary>
    public static Vector3 Hinge => new(0, 0, Depth / 2);

    static Color Wood => Color.Hex(0x9A4E24);

    public static ChestBox Build(Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        AddTrunk(node);

        // Turning about the origin, the lid has to travel for its back edge to stay on the hinge.
        var swing = Rotations.AngleAxis(OpenAngle, Vector3.UnitX);
        // The hinge (0, 0, 3.5) turns to about (0, -3.48, 0.37), so the node is moved by (0, 3.48,
        // 3.13) to bring it back. A new OpenAngle or Depth carries through by itself.
        var open = node.AddChild("Open lid", Hinge - Vector3.Transform(Hinge, swing));
        open.LocalRotation = swing;
        return node.Add(new ChestBox
        {
            Cover = AddLid(node).Add(new MapObject()),
            CoverEndPoint = open,
            MovementCurve = Curve.EaseOut,
            ScaleCurve = Curve.EaseOut,
            RotationCurve = Curve.EaseOut,
        });
    }

    /// <summary>Screens are seen head on, so a chest on one leans towards the player to show its top.</summary>
    public static Node Stand(Node parent, Vector3 place)
    {
        var stand = parent.AddChild("Stand", place);
        // The turn about y acts first and the lean last, so the chest leans straight towards the
        // player whichever way it is turned.
        stand.LocalRotation = Rotations.AngleAxis(-18, Vector3.UnitX) * Rotations.AngleAxis(14, Vector3.UnitY);
        return stand;
    }

    public static Node AddTrunk(Node node) => node.AddModel("Chest/Trunk", Trunk);

    public static Node AddLid(Node node) => node.AddModel("Chest/Lid", Lid);

    static Solid Trunk()
    {
        // The planks are 1.6 high, with their middles at -0.9, -2.5 and -4.1, and darken
        // downwards. They are 0.4 short of the full width and depth so that the brass stands out
        // from them.
        var planks = Solid.Many(3, i => Solids.Box(Width - 0.4f, Height / 3, Depth - 0.4f, 0.2f)
            .At(0, (-i - 0.5f) * Height / 3 - 0.1f, 0).Painted(Wood.Deeper(0.07f * i)));
        var bands = Solids.Box(1.1f, Height - 0.2f, Depth, 0.2f).At(BandX, -Height / 2 - 0.2f, 0).Paired();
        var foot = Solids.Box(Width + 0.2f, 0.8f, Depth + 0.2f, 0.25f).At(0, -Height, 0);
        var rivets = Solids.Sphere(0.26f, 8).At(BandX, -1.6f, -Depth / 2).Repeated(2, new(0, -1.7f, 0)).Paired();
        var plate = Solids.Box(2.5f, 2.8f, 0.6f, 0.3f).At(0, -1.4f, -Depth / 2 - 0.15f);
        var keyhole = (Solids.Cylinder(0.42f, 0.2f, sides: 12).Upright() + Solids.Box(0.36f, 0.9f, 0.2f).At(0, -0.5f, 0))
            .At(0, -1.35f, -Depth / 2 - 0.42f);
        // The trunk is not hollow: this dark slab, just below the top of the brass rim, passes for
        // its inside.
        var inside = Solids.Box(Width - 1, 0.1f, Depth - 1).At(0, -0.08f, 0).Painted(Palette.Cocoa, Finish.Clay);
        return planks + Brass(bands + foot + rivets + plate + Rim().At(0, -0.3f, 0)) + keyhole.Painted(Palette.Cocoa) + inside;
    }

    static Solid Lid()
    {
        const float Radius = Depth / 2 - 0.3f;
        // The planks fan over the arch from about -77 to 77 degrees, with the fourth of the seven
        // flat on top. An odd number gives both outer planks the same shade.
        var planks = Solid.Many(LidPlanks, i => Solids.Box(Width - 0.4f, 0.6f, 1.5f, 0.18f).At(0, Radius - 0.25f, 0)
            .Turned((i + 0.5f) * 180 / LidPlanks - 90, 0, 0).Painted(Wood.Paler(i % 2 * 0.08f)));
        // The darker core lies just under the planks' outer faces and shows in the gaps between
        // them.
        var core = Vault(Radius - 0.2f, Width - 0.6f).Painted(Wood.Deeper(0.25f));
        var bands = Vault(Radius + 0.35f, 1.1f).At(BandX, 0.1f, 0).Paired();
        var hasp = Solids.Box(1.5f, 1.7f, 0.6f, 0.28f).At(0, 0.6f, -Depth / 2 - 0.25f);
        var gem = Solids.Ellipsoid(0.5f, 0.5f, 0.3f, 10).At(0, 0.7f, -Depth / 2 - 0.55f).Painted(Palette.Teal, Finish.Glossy);
        var lining = Solids.Box(Width - 1, 0.1f, Depth - 1).At(0, 0.08f, 0).Painted(Palette.Tomato.Deeper(0.25f), Finish.Clay);
        return (planks + core).At(0, 0.4f, 0) + Brass(bands.At(0, 0.3f, 0) + hasp + Rim().At(0, 0.35f, 0)) + gem + lining;
    }

    static Solid Vault(float radius, float length) =>
        Solids.Extrude(Outlines.Arc(radius, 0, 180, 12), length, 0.15f).Upright().Turned(0, 90, 0);

    /// <summary>
    /// Front and back bars are one bar turned half round, the sides one bar mirrored. The trunk
    /// sets this 0.3 down and the lid 0.35 up; at 0.65 high, the two meet at y 0.025 when shut.
    /// </summary>
    static Solid Rim() =>
        Solids.Box(Width + 0.2f, 0.65f, 0.7f, 0.2f).At(0, 0, Depth / 2 - 0.25f).Around(2)
        + Solids.Box(0.7f, 0.65f, Depth + 0.2f, 0.2f).At(Width / 2 - 0.25f, 0, 0).Paired();

    static Solid Brass(Solid solid) => solid.Painted(Palette.Gold.Deeper(0.06f), Finish.Glossy);
}
