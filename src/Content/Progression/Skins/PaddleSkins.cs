/*
 * Builds each paddle from a flat outline, a painter for its print and a function for its handle.
 * Paddle extrudes the outline into the blade, spreads the print over it from above, and hands the
 * painter the same outline in picture units, so that rims follow the blade's edge. The handles are
 * put together from a few shared parts, placed between NeckZ and EndZ. Both the blade's mapping
 * and Traced use PrintSpan, which keeps picture and shape aligned.
 */
namespace Pizza.Content;

/// <summary>The paddles, by skin id. The origin is the middle of the blade's top, and the handle points along -z.</summary>
public static class PaddleSkins
{
    const float Thickness = 0.25f;
    /// <summary>
    /// The 100 units of a print cover this much of the blade's plane, about 7.1 units to 1. An
    /// outline has to stay within 7 of the origin to lie inside its picture.
    /// </summary>
    const float PrintSpan = 14f;
    /// <summary>
    /// Handles begin here, a little inside blades such as the steel one, whose edge is at -6, so
    /// that the joint is hidden.
    /// </summary>
    const float NeckZ = -5.6f;
    const float EndZ = -18f;

    static readonly Color Steel = Color.Hex(0xB9C6D0);
    static readonly Color Cobalt = Color.Hex(0x2860B8);
    static readonly Color Rose = Color.Hex(0xF7679B);
    static readonly Color Lime = Color.Hex(0xCDE83A);
    static readonly Color Royal = Color.Hex(0x5B2A9B);

    public static IReadOnlyList<Template> All =>
    [
        Paddle("Walnut", Spade, Finish.Painted, Boards, () => Handle(Palette.Walnut, Palette.Tomato) + Loop(Palette.Cream)),
        Paddle("Steel", Outlines.Rectangle(11.5f, 12, 1.6f), Finish.Glossy, Slots, () =>
            Handle(Steel, Palette.Cocoa, Finish.Metal) + Loop(Steel)),
        Paddle("Majolica", Outlines.Circle(6.1f, 40), Finish.Glossy, Glaze, () => Handle(Color.White, Cobalt) + Knob(Palette.Gold)),
        Paddle("Sunflower", Outlines.Polar(112, a => 5.5f + (1.3f * MathF.Abs(MathF.Cos(a * 7)))), Finish.Painted, Petals, Stalk),
        Paddle("Sweetheart", Heart, Finish.Glossy, Icing, CandyCane),
        Paddle("Racket", Outlines.Ellipse(5.7f, 6.4f, 36), Finish.Painted, Strings, RacketFrame),
        Paddle("Guitar", GuitarBody, Finish.Glossy, Sunburst, GuitarNeck),
        Paddle("Royal", Shield, Finish.Glossy, Arms, Sceptre),
    ];

    /// <summary>
    /// Only the right half is listed, from the handle's end to the tip, and it starts and ends on x
    /// = 0 so that the mirrored half closes the loop.
    /// </summary>
    static Vector2[] Spade => Splines.Loop(4, Outlines.Mirrored(
        new(0, -7), new(1.4f, -6.6f), new(4.6f, -5.2f), new(5.8f, -2), new(5.8f, 2.6f), new(4.6f, 5.4f), new(0, 6.1f)));

    static Vector2[] Heart => Splines.Loop(4, Outlines.Mirrored(
        new(0, -6.9f), new(3.6f, -4.3f), new(6.2f, -0.4f), new(6.6f, 3.4f), new(4.6f, 6.3f), new(1.6f, 6.4f), new(0, 5.3f)));

    static Vector2[] GuitarBody => Splines.Loop(4, Outlines.Mirrored(
        new(0, -6.2f), new(3.6f, -6.5f), new(5.3f, -4.4f), new(4.9f, -1.6f), new(6.3f, 1.8f), new(5.2f, 5.4f), new(0, 6.8f)));

    /// <summary>
    /// Not passed through a spline, unlike the other mirrored outlines, so the shield keeps its
    /// corners.
    /// </summary>
    static Vector2[] Shield => Outlines.Mirrored(
        new(0, -6.9f), new(3.6f, -5.6f), new(5.6f, -3), new(6, 1), new(6, 5.8f), new(3, 5.6f), new(0, 6.8f));

    /// <summary>
    /// The print is keyed by the paddle's name, as the models are, so names must be unique.
    /// </summary>
    static Template Paddle(string name, Vector2[] outline, Finish finish, Action<Sketch, Shape> print, Func<Solid> handle) =>
        new($"{name} paddle", root =>
        {
            var material = Prints.Of($"Paddle/{name}", 100, 100, 7, s => print(s, Traced(outline)), finish);
            // Lowered by half its thickness to put the blade's top at y = 0.
            root.AddModel($"Paddle/{name}/Blade", () =>
                Solids.Extrude(outline, Thickness, 0.06f).MappedFromAbove(PrintSpan, PrintSpan).At(0, -Thickness / 2, 0),
                    material: material);
            root.AddModel($"Paddle/{name}/Handle", handle);
            root.Add(new ReplicaSkin());
            root.Add(new ShopSkin { MyMatCountType = ShopSkin.MatCountType.Multi });
        });

    /// <summary>A blade's outline as it lies in its print.</summary>
    static Shape Traced(Vector2[] outline) =>
        Shape.Polygon(outline.Select(point => new Vector2(50) + (new Vector2(point.X, -point.Y) * 100 / PrintSpan)));

    /// <summary>
    /// Expects fromZ to be the greater, since the handle runs towards -z: from -5.6 to -18 gives a
    /// length of 12.4 centred on -11.8. The round bar is flattened to 0.7 of its height.
    /// </summary>
    static Solid Shaft(float fromZ, float toZ, float radius) =>
        Solids.Capsule(radius, fromZ - toZ, 10).Upright().Scaled(1, 0.7f, 1).At(0, 0.1f, (fromZ + toZ) / 2);

    /// <summary>
    /// The grip is thicker than the shaft and so swallows it, but stops 0.6 short of the end to let
    /// the shaft show again.
    /// </summary>
    static Solid Handle(Color shaft, Color grip, Finish finish = Finish.Painted) =>
        Shaft(NeckZ, EndZ, 0.62f).Painted(shaft, finish) + Shaft(-11.5f, EndZ + 0.6f, 0.85f).Painted(grip, Finish.Glossy);

    static Solid Loop(Color color) => Solids.Torus(0.75f, 0.18f, 12, 6).At(0, 0.1f, EndZ - 0.4f).Painted(color);

    static Solid Knob(Color color) => Solids.Sphere(1.1f, 12).At(0, 0.3f, EndZ).Painted(color, Finish.Glossy);

    static Solid Stalk() =>
        (Shaft(NeckZ, EndZ, 0.6f) + Leaf().Turned(0, 50, 0).At(0, 0, -11) + Leaf().Turned(0, -50, 0).At(0, 0, -14))
            .Painted(Palette.Basil);

    static Solid Leaf() =>
        Solids.Extrude(Splines.Loop(3, new(0, 0), new(1.2f, 1.8f), new(0, 4.6f), new(-1.2f, 1.8f)), 0.3f, 0.1f).At(0, 0.1f, 0);

    /// <summary>
    /// Pieces are 2 long but only 1.25 apart, so each overlaps the next by 0.75 and no gap shows
    /// between the rounded ends. The ninth ends at -18, which is EndZ, where the heart sits.
    /// </summary>
    static Solid CandyCane() =>
        Solid.Many(9, i => Shaft(NeckZ - 0.4f - (i * 1.25f), NeckZ - 2.4f - (i * 1.25f), 0.7f)
            .Painted(i % 2 == 0 ? Color.White : Rose, Finish.Glossy))
        + Solids.Extrude(Outlines.Heart(3), 0.9f, 0.3f, 2).At(0, 0.2f, EndZ).Painted(Palette.Tomato, Finish.Glossy);

    /// <summary>
    /// Stretching the ring by 1.12 gives 5.7 * 1.12 = 6.38, which matches the blade's ellipse of
    /// 5.7 by 6.4. The rods start on that rim and meet inside the grip.
    /// </summary>
    static Solid RacketFrame() =>
        (Solids.Torus(5.7f, 0.36f, 32, 6).Scaled(1, 0.6f, 1.12f)
            + Solids.Rod(new(2.8f, 0, NeckZ), new(0.2f, 0, -11), 0.3f).Paired())
            .Painted(Palette.Tomato, Finish.Glossy)
        + Shaft(-10.4f, EndZ, 0.8f).Painted(Color.White, Finish.Clay) + Knob(Lime);

    /// <summary>
    /// The seven frets run from z = -6.6 to -14.4, and stand just proud of the neck, whose top is
    /// at 0.25. The three pegs a side lie at -18, -17 and -16, along the head.
    /// </summary>
    static Solid GuitarNeck() =>
        Solids.Box(1.7f, 0.5f, 10, 0.15f).At(0, 0, NeckZ - 5).Painted(Palette.Cocoa)
        + Solids.Box(1.7f, 0.08f, 0.14f).At(0, 0.28f, NeckZ - 1).Repeated(7, new Vector3(0, 0, -1.3f)).Painted(Palette.Cream)
        + Solids.Box(2.4f, 0.6f, 3.4f, 0.25f).At(0, 0, EndZ + 1).Painted(Palette.Tomato, Finish.Glossy)
        + Solids.Sphere(0.38f, 6).At(1.55f, 0, EndZ).Repeated(3, Vector3.UnitZ).Paired().Painted(Palette.Cream, Finish.Glossy);

    /// <summary>
    /// The three rings fall at -7.4, -12 and -16.6.
    /// </summary>
    static Solid Sceptre() =>
        Handle(Palette.Gold, Royal, Finish.Metal)
        + Solids.Torus(0.8f, 0.3f, 12, 6).Upright().At(0, 0.1f, -7.4f).Repeated(3, new Vector3(0, 0, -4.6f))
            .Painted(Palette.Gold, Finish.Metal)
        + Solids.Sphere(1.3f, 6).Faceted().At(0, 0.3f, EndZ).Painted(Palette.Tomato, Finish.Glossy);

    static void Boards(Sketch s, Shape blade)
    {
        var wood = Color.Hex(0x7C4A2A);
        // Boards are 14.4 wide at a step of 14.3, and the sliver of overlap keeps the ground from
        // showing between them.
        Prints.Grid(7, 1, (i, _) => s.Fill(Shape.Box(i * 14.3f, 0, 14.4f, 100), i % 2 == 0 ? wood : wood.Paler(0.1f)));
        Prints.Scatter(60, dice => s.Fill(
            Shape.Oval(dice.Range(0f, 100f), dice.Range(0f, 100f), 0.3f, dice.Range(8f, 26f)), Palette.Cocoa.WithAlpha(0.25f)));
        s.Fill(Shape.Box(13.5f, 0, 1.6f, 100).Mirrored(), Palette.Honey);
        // The rim comes after boards, grain and battens, so that it runs over them unbroken.
        s.Fill(blade.Edge(2.5f), wood.Deeper(0.25f));
        s.Fill(Shape.Circle(50, 48, 23).Edge(1.5f) + Shape.Words("FORNO", 50, 48, 12), Palette.Honey);
    }

    static void Slots(Sketch s, Shape blade)
    {
        s.Fill(Shape.Box(0, 0, 100, 100), Steel.Paler(0.4f), Steel.Darker(0.12f));
        // Nine columns from 16.5 to 83.5 leave equal margins left and right.
        Prints.Grid(9, 5, (x, y) => s.Fill(Shape.Box(16.5f + (x * 8), 14 + (y * 14.5f), 3, 10, 1.5f), Color.Hex(0x55616E)));
        s.Fill(blade.Edge(5), Palette.Tomato);
    }

    static void Glaze(Sketch s, Shape blade)
    {
        s.Ground(Color.White);
        s.Fill(blade.Edge(5) + Shape.Circle(50, 9.5f, 4).Around(24) + Shape.Circle(50, 50, 24).Edge(1.5f), Cobalt);
        s.Fill(Shape.Oval(50, 19.5f, 5, 3.4f).Around(8), Palette.Gold);
        // Eight flowers stand 45 degrees apart, and a turn of 22.5 puts the leaves between them.
        s.Fill(Shape.Oval(50, 19.5f, 3.6f, 1.6f).Turn(22.5f).Around(8), Palette.Basil);
        s.Fill(Shape.Oval(50, 38, 3.6f, 9).Around(8), Cobalt);
        s.Fill(Shape.Circle(50, 50, 5), Palette.Gold);
    }

    static void Petals(Sketch s, Shape blade)
    {
        s.Ground(Palette.Gold);
        s.Glow(Shape.Circle(50, 50, 50), Palette.Fire, Palette.Fire, Palette.Fire, Palette.Gold, Color.Hex(0xFFE14D));
        // Fourteen lines for fourteen petals: the outline uses the absolute cosine of 7 times the
        // angle, which peaks twice in each of its 7 periods.
        s.Fill(Shape.Line("M50 10 V20", 0.8f).Around(14), Palette.Fire);
        s.Fill(Shape.Circle(50, 50, 34), Palette.Cocoa.Paler(0.08f));
        // A sunflower's spiral: a turn of 137.5 degrees per seed keeps them from lining up, and
        // the square root spaces them evenly over the area. The last lies 3 * √109.5, about 31.4,
        // from the middle, so with its radius of 1.5 it stays within the disc of 34.
        Prints.Grid(110, 1, (i, _) =>
            s.Fill(Shape.Circle(50, 50 - (3 * MathF.Sqrt(i + 0.5f)), 1.5f).Turn(i * 137.5f), Palette.Walnut));
    }

    static void Icing(Sketch s, Shape blade)
    {
        s.Ground(Rose);
        Prints.Grid(9, 9, (x, y) => s.Fill(Shape.Circle((x + (y % 2 / 2f)) * 12, y * 12, 2.2f), Rose.Paler(0.6f)));
        s.Fill(blade.Edge(6), Color.White);
    }

    static void Strings(Sketch s, Shape blade)
    {
        s.Ground(Color.Hex(0x1F7A6B));
        // One path draws a string each way. They run from 1 to 99 in steps of 7, and the eighth
        // crosses the middle at 50.
        Prints.Grid(15, 1, (i, _) => s.Line($"M{1 + (i * 7)} 0 V100 M0 {1 + (i * 7)} H100", 1, Color.White));
    }

    static void Sunburst(Sketch s, Shape blade)
    {
        s.Ground(Palette.Tomato.Deeper(0.4f));
        // The blurred blades shrink and brighten towards the middle, so the smaller one must be
        // painted second.
        s.Blur(blade.Scale(0.84f), Palette.Tomato, 4);
        s.Blur(blade.Scale(0.5f), Palette.Gold, 8);
        s.Fill(blade.Edge(3.5f) + Shape.Circle(50, 62, 14).Edge(1.5f), Palette.Cream);
        s.Fill(Shape.Circle(50, 62, 11) + Shape.Box(36, 24, 28, 7, 3), Palette.Cocoa);
        // The strings come last, to pass over the sound hole. They start on the bridge at y = 28
        // and leave at the bottom, which is the handle's side.
        Prints.Grid(4, 1, (i, _) => s.Line($"M{46 + (i * 8 / 3)} 28 V100", 0.6f, Palette.Cream));
    }

    static void Arms(Sketch s, Shape blade)
    {
        s.Ground(Royal);
        Prints.Grid(8, 8, (x, y) => s.Fill(Shape.Star((x + (y % 2 / 2f)) * 14, y * 14, 3.4f, 1.3f, 4), Royal.Paler(0.3f)));
        // The rim covers the stars that would otherwise be cut by the blade's edge.
        s.Fill(blade.Edge(8) + blade.Scale(0.84f).Edge(1), Palette.Gold);
        s.Shade(Shape.Svg("M32 62 L27 34 L40 46 L50 28 L60 46 L73 34 L68 62 Z").Grow(1.5f), Palette.Gold);
        s.Fill(Shape.Circle(50, 54, 3.5f) + Shape.Circle(39, 55, 2.4f).Mirrored(), Palette.Tomato);
    }
}
