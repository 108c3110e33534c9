/*
 * Models a wrapped present as two nodes, so that the lid can move while the box stays where it is.
 * Build hangs both on the caller's node, each with a function that makes its solid when called.
 * Box and Lid share the size constants and get the same yaw, which keeps their ribbons in line.
 */
namespace Pizza.Content;

/// <summary>A present with a ribbon and a bow, standing on its origin.</summary>
static class GiftBoxModel
{
    const float Width = 2.7f;
    const float Height = 2.2f;
    const float Wall = 0.14f;
    const float RibbonWidth = 0.62f;
    const float Yaw = 32;

    /// <returns>The lid, whose origin is the box's.</returns>
    public static Node Build(Node node)
    {
        node.AddModel("Gift/Box", () => Box().Turned(0, Yaw, 0));
        // The height goes into the solid and not into the node's position, so the lid's node rests
        // at zero and can be moved from there.
        return node.AddModel("Gift/Lid", () => Lid().Turned(0, Yaw, 0).At(0, Height, 0));
    }

    static Solid Box()
    {
        // One side is modelled at z = -1.35 and Around(4) repeats it. The wall's centre lies half
        // a wall further in, at -1.28, which puts its outer surface exactly on Face.
        const float Face = -Width / 2;
        var paper = Solids.Box(Width, Height, Wall, 0.06f).At(0, Height / 2, Face + (Wall / 2))
            .Graded(Palette.Tomato.Deeper(0.15f), Palette.Tomato);
        // For i = 0, 1, 2 the dots sit at heights 0.38, 0.96 and 1.54, the middle one further out.
        // Even the nearer ones, at 0.66, stay clear of the ribbon, whose edge is at 0.31.
        var dots = Solid.Many(3, i => Solids.Ellipsoid(0.15f, 0.15f, 0.02f, 10)
            .At(i % 2 == 0 ? 0.66f : 1f, 0.38f + (i * 0.58f), Face)).Paired();
        var ribbon = Solids.Box(RibbonWidth, Height, 0.08f, 0.03f).At(0, Height / 2, Face);
        // A glowing plate at height 1.5, below the rim. Its 2.56 width reaches the middle of the
        // walls, so no gap shows round it. It fills the box by itself and is therefore added after
        // Around.
        var light = Solids.Box(Width - Wall, 0.1f, Width - Wall).At(0, Height - 0.7f, 0)
            .Painted(Palette.Gold.Paler(0.55f), Finish.Glow);
        return (paper + dots.Painted(Palette.Cream) + Satin(ribbon)).Around(4) + light;
    }

    static Solid Lid()
    {
        const float Span = Width + 0.3f;
        var top = Solids.Box(Span, 0.6f, Span, 0.12f, isRound: true).Painted(Palette.Tomato.Paler(0.08f));
        var ribbons = Solids.Box(RibbonWidth, 0.68f, Span + 0.08f, 0.13f, isRound: true);
        var loop = Solids.Torus(0.42f, 0.13f).Scaled(1.35f, 2.3f, 0.85f).Upright().At(0.66f, 0, 0).Turned(0, 0, 26).Paired();
        // Build turns the whole lid by Yaw; turning the bow back by as much first leaves it square
        // to the front.
        var bow = (loop + Solids.Sphere(0.32f)).Turned(0, -Yaw, 0).At(0, 0.56f, 0);
        return top + Satin(ribbons + ribbons.Turned(0, 90, 0) + bow);
    }

    static Solid Satin(Solid solid) => solid.Painted(Palette.Gold, Finish.Glossy);
}
