namespace Pizza.Content;

/// <summary>The shapes of the topping tools.</summary>
public static class ToolModels
{
    static readonly Color Steel = Color.Hex(0xE4E9EE);
    static readonly Color Cotton = Color.Hex(0xFFFDF8);
    static readonly Color Cheddar = Color.Hex(0xFFC93F);
    static readonly Color Oil = Color.Hex(0xC9B21E);

    /// <summary>A cook's glove that comes from the lower right and pinches whatever is at the origin.</summary>
    public static Solid Glove()
    {
        var palm = Solids.Ellipsoid(0.74f, 0.42f, 0.78f).At(0.25f, 0.62f, -1.85f);
        var thumb = Finger(
            0.23f, new(-0.2f, 0.45f, -2.05f), new(-0.72f, 0.2f, -1.55f), new(-0.7f, -0.08f, -0.95f), new(-0.38f, -0.2f, -0.5f));
        var fingers =
            Finger(0.21f, new(-0.16f, 0.74f, -1.5f), new(-0.2f, 0.9f, -0.95f), new(-0.14f, 0.66f, -0.55f), new(-0.08f, 0.34f, -0.36f))
            + Finger(0.21f, new(0.27f, 0.78f, -1.45f), new(0.32f, 1.02f, -0.85f), new(0.36f, 0.88f, -0.42f), new(0.38f, 0.6f, -0.25f))
            + Finger(0.2f, new(0.66f, 0.72f, -1.6f), new(0.86f, 0.98f, -1.1f), new(0.98f, 0.96f, -0.75f), new(1.04f, 0.8f, -0.55f));
        var cuff = Solids.Torus(0.5f, 0.19f).Upright().At(0.25f, 0.7f, -2.6f);
        var sleeve = Solids.Cone(0.72f, 0.56f, 0.7f, 0.16f).Turned(90, 0, 0).At(0.25f, 0.72f, -3.02f).Painted(Palette.Tomato);
        return ((palm + thumb + fingers + cuff).Painted(Cotton) + sleeve).At(0, 0, -0.2f).Turned(0, -48, 0).Scaled(0.8f);

        static Solid Finger(float radius, params Vector3[] joints) => Solids.Tube(Splines.Path(3, joints), radius, 10);
    }

    /// <summary>A full ladle with the middle of its bowl's rim at the origin and its handle towards the cook.</summary>
    public static Solid Ladle(Color sauce)
    {
        const float Radius = 0.86f;
        var bowl = Solids.Lathe([.. Outlines.Arc(Radius, -90, 0, 6), .. Outlines.Arc(Radius - 0.06f, 0, -40, 3)], 24).Scaled(1, 0.8f, 1)
            + Solids.Torus(Radius - 0.02f, 0.06f, 24, 6);
        var filling = Solids.Dome(Radius - 0.06f, 24).Scaled(1, 0.16f, 1).At(0, -0.1f, 0).Roughened(0.02f, 0.3f)
            .Painted(sauce, Finish.Glossy).Mottled(0.18f, 0.25f);
        var neck = Splines.Path(4, new(0, -0.05f, -Radius), new(0, 0.35f, -1.2f), new(0, 0.75f, -1.9f), new(0, 0.9f, -2.4f));
        var grip = Solids.Tube(Splines.Path(4, new(0, 0.85f, -2.2f), new(0, 1.25f, -3.9f)), along => 0.19f + 0.08f * along, 12)
            .Painted(Palette.Teal, Finish.Glossy);
        return ((bowl + Solids.Tube(neck, 0.1f)).Painted(Steel, Finish.Metal) + filling + grip).Turned(0, -28, 0);
    }

    /// <summary>A grater that a hand holds across the view from the right, with the middle of its top at the origin.</summary>
    public static Solid Grater()
    {
        const float Width = 5.8f;
        const float Depth = 3.1f;
        const int Columns = 7;
        const int Rows = 4;

        // The sheet is rolled down along both long sides, and its bands of light and shade are what make it steel.
        var sheet = Solids.Surface(10, 16, (u, v) => new Vector3((u - 0.5f) * Width, 0, (v - 0.5f) * Depth))
            .Lifted((_, z) => -0.55f * MathF.Pow(MathF.Abs(z) / (Depth / 2), 6))
            .Painted(point => Color.Lerp(
                Color.Hex(0x8795A3), Color.White, 0.55f + point.Y + 0.35f * MathF.Sin(point.X * 1.5f + point.Z * 1.1f)))
            .Finished(Finish.Glossy);
        var tooth = Solids.Flat(Outlines.Ellipse(0.19f, 0.17f, 10)).At(0.09f, 0.01f, 0).Painted(Color.Hex(0x3E3A3C), Finish.Clay)
            + Solids.Dome(0.19f, 8).Scaled(1.1f, 0.7f, 1).At(-0.07f, -0.02f, 0).Painted(Steel, Finish.Metal);
        var teeth = Solid.Many(Rows * Columns, i =>
            tooth.At((i % Columns - (Columns - 1) / 2f + (i / Columns % 2 - 0.5f) / 2) * 0.7f, 0, (i / Columns - (Rows - 1) / 2f) * 0.54f));
        var cap = Solids.Box(0.5f, 0.85f, Depth + 0.2f, 0.22f, isRound: true).At(Width / 2, -0.24f, 0);
        var handle = Solids.Capsule(0.36f, 3.4f).Turned(0, 0, 90).At(Width / 2 + 1.4f, -0.2f, 0);
        return sheet + teeth + (cap.Paired() + handle).Painted(Palette.Teal, Finish.Glossy) + Fist().At(Width / 2 + 1.75f, -0.2f, 0);
    }

    /// <summary>An upright block with holes, as high as the grater wears it down.</summary>
    public static Solid CheeseBlock()
    {
        var size = new Vector3(1.7f, 1.98f, 1.15f);
        var top = Holes(new(-0.42f, 0.12f, 0.2f), new(0.38f, -0.18f, 0.15f), new(0.3f, 0.26f, 0.09f)).At(0, size.Y / 2, 0);
        var front = Holes(new(0.32f, 0.42f, 0.24f), new(-0.38f, 0.05f, 0.17f), new(0.2f, -0.42f, 0.19f), new(-0.42f, 0.62f, 0.1f))
            .Upright().At(0, 0, -size.Z / 2);
        return (Solids.Box(size, 0.14f, isRound: true).Painted(Cheddar) + top + front).Turned(0, 12, 0);

        // Each hole is x, z and radius: a dark disc with a paler floor off its middle.
        static Solid Holes(params Vector3[] holes) => Solid.Join(holes.Select(hole =>
            (Solids.Flat(Outlines.Circle(hole.Z)).At(0, 0.004f, 0).Painted(Color.Hex(0xD98A16))
                + Solids.Flat(Outlines.Circle(hole.Z * 0.76f)).At(0, 0.008f, -hole.Z * 0.2f).Painted(Color.Hex(0xF2A92A)))
            .At(hole.X, 0, hole.Y)));
    }

    /// <summary>A bottle standing on the tip of its pourer.</summary>
    public static Solid OilBottle()
    {
        var pourer = Solids.Cone(0.04f, 0.1f, 0.6f, 0, 10).At(0, 0.3f, 0).Painted(Steel, Finish.Metal);
        var cork = Solids.Cylinder(0.2f, 0.3f, 0.05f, 12).At(0, 0.68f, 0).Painted(Palette.Honey, Finish.Clay);
        var glass = Solids.Lathe([
            new(0, 0.8f), new(0.24f, 0.8f), .. Splines.Profile(3, new(0.2f, 0.95f), new(0.23f, 1.4f), new(0.55f, 1.85f), new(0.62f, 2.2f)),
            new(0.62f, 3.5f), new(0.52f, 3.65f), new(0, 3.65f)], 20);
        var olive = Solids.Ellipsoid(0.2f, 0.27f, 0.06f, 12).At(0, 2.8f, 0.63f).Around(4).Painted(Color.Hex(0x55701C), Finish.Glossy);
        return pourer + cork + glass.Graded(Oil, Color.Hex(0x7E9422)).Finished(Finish.Glossy) + Label(0.635f, 2.8f) + olive;
    }

    /// <summary>A squeeze bottle standing on the tip of its nozzle.</summary>
    public static Solid SqueezeBottle(Color sauce, Color cap)
    {
        var nozzle = Solids.Cone(0.07f, 0.22f, 0.8f, 0, 12).At(0, 0.4f, 0) + Solids.Cylinder(0.44f, 0.42f, 0.08f).At(0, 0.98f, 0);
        var body = Solids.Cylinder(0.64f, 2.4f, 0.24f, 20).At(0, 2.35f, 0);
        var drops = Solids.Ellipsoid(0.17f, 0.26f, 0.05f, 12).At(0, 2.35f, 0.66f).Around(4);
        return nozzle.Painted(cap, Finish.Glossy) + (body + drops).Painted(sauce, Finish.Glossy) + Label(0.655f, 2.35f);
    }

    /// <summary>A glove closed round a handle that lies along x, with its arm towards the lower right.</summary>
    static Solid Fist()
    {
        var fingers = Solids.Torus(0.5f, 0.25f, 12, 8).Turned(0, 0, 90).Repeated(3, new Vector3(0.44f, 0, 0)).At(-0.38f, 0, 0);
        var thumb = Solids.Tube(Splines.Path(3, new(-0.1f, 0.2f, -0.9f), new(-0.7f, 0.4f, -0.55f), new(-1.05f, 0.4f, -0.05f)), 0.26f, 10);
        var back = Solids.Ellipsoid(0.85f, 0.66f, 0.85f).At(0.15f, 0.08f, -0.65f);
        var cuff = Solids.Torus(0.56f, 0.2f).Upright().At(0, 0, -1.45f).Painted(Cotton);
        var sleeve = Solids.Cone(0.95f, 0.62f, 5f, 0.16f).Turned(90, 0, 0).At(0, 0, -4.05f).Painted(Palette.Tomato);
        return (fingers + thumb + back).Painted(Cotton) + (cuff + sleeve).Turned(0, -62, 0).At(-0.4f, 0.08f, -0.35f);
    }

    static Solid Label(float radius, float height) =>
        Solids.Cylinder(radius, 0.9f, 0, 20).At(0, height, 0).Painted(Palette.Cream, Finish.Clay);
}
