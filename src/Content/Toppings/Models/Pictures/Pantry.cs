/*
 * Builds still-life props for icons out of simple solids, mostly coloured part by part before the
 * parts are added together. The two sauce bottles share SqueezeBottle and set their own prop in
 * front of it, at negative z, the side on show. Order matters in the chains: a turn or scale after
 * Around, or after a bracketed sum, acts on the whole group.
 */
namespace Pizza.Content;

/// <summary>Bowls, bottles and whole foods, seen only on icons; they stand on the origin and show their best side to -z.</summary>
static class Pantry
{
    const int Sides = 36;

    static readonly Color Leaf = Color.Hex(0x4FA83A);

    public static Solid Bowl(Color sauce)
    {
        var bowl = Solids.Lathe(
            Splines.Profile(4, new(0.45f, 0), new(0.55f, 0.1f), new(0.92f, 0.42f), new(1.08f, 0.88f), new(1.02f, 0.95f),
                new(0.94f, 0.86f), new(0.9f, 0.7f)),
            Sides);
        // The sheet runs from the centre (v = 0, height 0.99) to the edge (v = 1, height 0.82
        // before the swirl), where its radius of 0.94 meets the inside of the lip.
        var pool = Solids.Surface(48, 24, (u, v) =>
        {
            var at = Outlines.Direction(u * 360) * v * 0.94f;
            // At v = 0 all values of u land on one spot, so MathF.Min fades the swirl out there;
            // without it the centre would have many heights at once. A full turn of u is one
            // period of the sine, so the seam closes.
            var swirl = MathF.Sin(v * 15 - u * MathF.Tau) * 0.045f * MathF.Min(v * 5, 1);
            return new Vector3(at.X, 0.99f - 0.17f * v * v + swirl, at.Y);
        }).InsideOut();
        return bowl.PaintedFaces(point => point.Y is > 0.45f and < 0.68f ? Palette.Teal : Color.White).Finished(Finish.Glossy)
            + pool.Painted(sauce, Finish.Glossy).Mottled(0.12f, 0.1f);
    }

    public static Solid Pumpkin() =>
        Solids.Ellipsoid(0.3f, 0.38f, 0.2f).At(0.24f, 0, 0).Around(8).Graded(Color.Hex(0xD85A0E), Color.Hex(0xFF8A1C))
        + Solids.Cone(0.09f, 0.055f, 0.26f, 0.02f).At(0, 0.42f, 0).Bent(2).Painted(Leaf);

    public static Solid CheeseWedge()
    {
        Vector2[] outline = [new(-1.1f, -0.55f), .. Outlines.Arc(2.1f, 0, 42, 8, new(-1.1f, -0.55f))];
        var hole = Solids.Flat(Outlines.Circle(1, 20))
            .Painted(point => Color.Lerp(Color.Hex(0xF2A620), Color.Hex(0xC0700C), point.Z + 0.4f));
        // A spot is two coordinates and a radius; the second coordinate is depth on top but height
        // on the side. The discs stand 0.005 clear of the faces at y = 0.45 and z = -0.55, as
        // surfaces in one plane would flicker.
        Vector3[] onTop = [new(0.45f, 0.15f, 0.2f), new(-0.25f, -0.27f, 0.13f), new(0.72f, -0.3f, 0.09f)];
        Vector3[] onSide = [new(-0.6f, -0.08f, 0.17f), new(0.05f, 0.14f, 0.13f), new(0.56f, -0.12f, 0.21f)];
        return (Solids.Extrude(outline, 0.9f, 0.06f, 3).Graded(Color.Hex(0xFFD84E), Color.Hex(0xFFCE44))
            + Solid.Join(onTop.Select(spot => hole.Scaled(spot.Z).At(spot.X, 0.455f, spot.Y)))
            + Solid.Join(onSide.Select(spot => hole.Scaled(spot.Z).Upright().At(spot.X, spot.Y, -0.555f)))).Turned(0, -12, 0);
    }

    /// <summary>A whole ball, pinched at the top, with two slices leaning on it.</summary>
    public static Solid Mozzarella()
    {
        var ball = Solids.Ellipsoid(0.75f, 0.66f, 0.72f, Sides) + Solids.Ellipsoid(0.2f, 0.17f, 0.2f).At(0, 0.7f, 0);
        var slice = Solids.Extrude(Outlines.Ellipse(0.56f, 0.5f, Sides), 0.2f, 0.07f, 3).Turned(-32, -15, 0);
        return ball.Roughened(0.03f, 0.4f).At(-0.3f, 0.62f, 0.4f).Painted(Color.Hex(0xFFF8E8), Finish.Glossy)
            + slice.At(0.25f, 0.42f, -0.3f).Painted(Color.Hex(0xF6EBD0)) + slice.Scaled(0.92f).At(0.5f, 0.34f, -0.68f);
    }

    /// <summary>A wheel with a quarter cut out, which shows its heart.</summary>
    public static Solid Camembert()
    {
        // Two quarter arcs round the rim, from (0.86, 0) to (1, 0.14) and from (1, 0.5) to (0.86,
        // 0.64). One profile both spins into the wheel and fills the cut faces, so they fit the
        // missing quarter exactly.
        var section = Outlines.Arc(0.14f, -90, 0, 4, new(0.86f, 0.14f)).Concat(Outlines.Arc(0.14f, 0, 90, 4, new(0.86f, 0.5f))).ToArray();
        Vector2[] profile = [new(0, 0), .. section, new(0, 0.64f)];
        var heart = Solids.Flat(Outlines.Rectangle(1.1f, 0.48f, 0.1f)).At(0.38f, 0.004f, 0.32f).Painted(Color.Hex(0xFFD462));
        var cut = (Solids.Flat(profile) + heart).Upright();
        var wheel = Solids.Lathe(profile, 48, 270)
            .Painted(point => Color.Lerp(Color.White, Palette.Honey, 0.12f + 0.12f * Noise.At(point * 5)));
        return (wheel + cut + cut.Scaled(1, 1, -1).Turned(0, 90, 0)).Turned(0, 38, 0).Finished(Finish.Clay);
    }

    public static Solid Cob()
    {
        const int Rows = 11;
        var kernel = Solids.Box(0.2f, 0.17f, 0.2f, 0.06f).Painted(Color.Hex(0xFFCE24), Finish.Glossy);
        var ear = Solid.Many(Rows, row =>
        {
            // The ear is widest between rows 3 and 4 and narrows to 0.43 at row 10. A twelfth row
            // would take the root of a negative number and give NaN, so change Rows and 7.2
            // together.
            var girth = MathF.Sqrt(1 - MathF.Pow((row - 3.5f) / 7.2f, 2));
            return kernel.At(0.32f, 0, 0).Around(12).Scaled(girth, 1, girth).At(0, row * 0.17f, 0);
        });
        var husk = Solids.Ellipsoid(0.2f, 0.72f, 0.2f, 24).Tapered(0.45f).At(0, 0.6f, 0).Bent(5)
            .Graded(Leaf.Paler(0.3f), Leaf.Deeper(0.15f));
        var stalk = Solids.Capsule(0.12f, 0.5f).At(0, -0.35f, 0).Painted(Leaf.Paler(0.3f));
        return (ear + husk.Scaled(1.3f, 1, 1.5f).Turned(0, 0, -14).At(0.12f, -0.28f, -0.16f).Paired() + stalk).Turned(90, 0, 0);
    }

    /// <summary>
    /// Adding 18 keeps the stripe number positive, from 9 to 27, so the cast rounds the same way
    /// all round; without it the two stripes next to zero would merge. The 36 sides give each of
    /// the 18 stripes two faces.
    /// </summary>
    public static Solid PopcornTub() =>
        Solids.Lathe([new(0, 0), new(0.56f, 0), new(0.78f, 1.25f)], Sides)
            .PaintedFaces(point => (int)(MathF.Atan2(point.Z, point.X) / MathF.Tau * 18 + 18) % 2 == 0 ? Palette.Tomato : Color.White)
        + Solids.Torus(0.78f, 0.05f, Sides).At(0, 1.25f, 0) + Solids.Dome(0.76f).Scaled(1, 0.4f, 1).At(0, 1.22f, 0).Painted(Palette.Gold);

    public static Solid OilBottle()
    {
        var glass = Solids.Lathe(
            Splines.Profile(5, new(0, 0), new(0.5f, 0.04f), new(0.68f, 0.5f), new(0.52f, 1), new(0.2f, 1.35f), new(0.18f, 1.7f),
                new(0.24f, 1.8f)), Sides);
        var olive = Solids.Ellipsoid(0.2f, 0.27f, 0.2f).Painted(Color.Hex(0x6E8E22), Finish.Glossy);
        return glass.Painted(point => point.Y > 1.25f ? Color.Hex(0xE6F2DC)
            : Color.Lerp(Color.Hex(0xB4A414), Color.Hex(0xF6DC48), point.Y))
                .Finished(Finish.Glossy)
            + Solids.Cone(0.15f, 0.19f, 0.3f, 0.04f).At(0, 1.92f, 0).Painted(Palette.Honey, Finish.Clay)
            + Solids.Torus(0.36f, 0.06f, Sides).Upright().At(-0.5f, 1.2f, 0).Painted(Color.Hex(0xD4E8CC), Finish.Glossy)
            + olive.Turned(0, 0, -40).At(0.72f, 0.25f, -0.45f) + olive.Turned(0, 0, 30).At(0.36f, 0.24f, -0.75f)
            + Solids.Ellipsoid(0.1f, 0.36f, 0.03f).Turned(0, 0, -20).At(0.74f, 0.75f, -0.45f).Painted(Leaf);
    }

    public static Solid ChilliBottle()
    {
        var red = SauceLooks.ColorOf(ToppingType.SrirachaTubeSauce);
        // The radius shrinks from 0.2 at the stalk to 0.02 at the tip, slowly at first: halfway it
        // is still 0.155.
        var pod = Solids.Tube(Splines.Path(6, new(0.72f, 1, -0.5f), new(0.8f, 0.55f, -0.55f), new(0.62f, 0.2f, -0.6f),
            new(0.25f, 0.05f, -0.7f)),
            t => 0.18f * (1 - t * t) + 0.02f, 16);
        return SqueezeBottle(red, Leaf) + pod.Painted(red.Deeper(0.15f), Finish.Glossy)
            + (Solids.Dome(0.17f) + Solids.Capsule(0.045f, 0.3f).At(0, 0.24f, 0)).Turned(0, 0, 12).At(0.71f, 1.06f, -0.5f).Painted(Leaf);
    }

    public static Solid ChocolateBottle()
    {
        var brown = SauceLooks.ColorOf(ToppingType.ChocolateTubeSauce).Paler(0.08f);
        // Squares 0.3 wide at steps of 0.32 leave grooves of 0.02. The grid starts at the origin,
        // so its middle is at (0.16, 0.32), where the backing goes.
        var square = Solids.Box(0.3f, 0.3f, 0.16f, 0.05f).Repeated(2, Vector3.UnitX * 0.32f).Repeated(3, Vector3.UnitY * 0.32f);
        var bar = (square + Solids.Box(0.66f, 0.98f, 0.1f, 0.02f).At(0.16f, 0.32f, 0.07f)).Painted(brown.Paler(0.08f));
        return SqueezeBottle(brown, Palette.Gold) + bar.Turned(10, 0, -16).At(0.3f, 0.25f, -0.65f);
    }

    /// <summary>
    /// Both arcs meet the wall at radius 0.48 (0.36 + 0.12 and 0.18 + 0.3), and the label at 0.49
    /// must stay outside it to be seen. The tilt covers the bottle alone, not what callers add.
    /// </summary>
    static Solid SqueezeBottle(Color sauce, Color cap) =>
        (Solids.Lathe([new(0, 0), .. Outlines.Arc(0.12f, -90, 0, 4, new(0.36f, 0.12f)),
            .. Outlines.Arc(0.3f, 0, 90, 6, new(0.18f, 1.1f))], Sides)
            .Painted(sauce, Finish.Glossy)
        + Solids.Cylinder(0.49f, 0.5f, 0.01f, Sides).At(0, 0.65f, 0).Painted(Palette.Cream)
        + (Solids.Cylinder(0.29f, 0.22f, 0.04f, Sides).At(0, 1.48f, 0) + Solids.Cone(0.16f, 0.05f, 0.45f, 0.02f).At(0, 1.8f, 0))
            .Painted(cap))
        .Turned(0, 0, 10);
}
