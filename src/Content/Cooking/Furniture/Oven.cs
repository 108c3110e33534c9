namespace Pizza.Content;

/// <summary>The brick dome on its tiled hearth. In its own space the pizza lies at the origin and the mouth is towards -z.</summary>
public static class Oven
{
    const float MouthZ = -9.5f;
    const float MouthRadius = 8.6f;
    const float SpringY = 3.3f;
    const float ArchThickness = 2.8f;
    const int ArchBricks = 15;
    const float InnerRadius = 14.4f;
    const float DomeStretch = 1.12f;
    const float LedgeZ = -27f;
    const float BackZ = 20f;
    const float SlabThickness = 1.6f;
    const float FlueZ = -2f;
    const float FrontHalfWidth = 16f;
    const float FrontThickness = 1.6f;
    const float SillDepth = 3.2f;
    const float ShadeRadius = 12f;

    /// <summary>Builds the oven and returns its lid, the damper on the flue.</summary>
    public static Renderer Build(Node layout)
    {
        var oven = layout.AddSpot("Oven", new Spot(FloorPlan.Oven, Yaw: 90f));
        Add("Ledge", () => Slab(LedgeZ, MouthZ - 1f), KitchenSurfaces.LedgeTiles);
        Add("Floor", Floor, KitchenSurfaces.OvenFloor);
        Add("Dome", () => Vault(FloorPlan.OvenRadius) + Vault(InnerRadius).InsideOut().Painted(Soot), KitchenSurfaces.Bricks);
        Add("Front", Front, KitchenSurfaces.FrontBricks);
        Add("Masonry", () => Arch() + Flue() + Plinth(), null);
        Add("Sill", Sill, KitchenSurfaces.FrontBricks);
        AddContactShade(oven);
        OvenLedge.Build(oven);
        OvenFire.Build(oven.AddChild("Fire", new Vector3(0f, 0f, 9f)));
        return Add("Lid", () => Solids.Cylinder(3f, 0.3f).Painted(Palette.Cocoa).At(0f, 24f, FlueZ), null);

        // The oven casts no shadow, so that the pizza in it is lit as well as on the table.
        MeshRenderer Add(string name, Func<Solid> recipe, Material? material)
        {
            var renderer = oven.AddModel($"Oven/{name}", recipe, material: material).Require<MeshRenderer>();
            renderer.CastsShadows = false;
            return renderer;
        }
    }

    // A dark patch under the pizza, so that it sits on the floor rather than floating over it; when empty it reads as soot.
    static void AddContactShade(Node oven)
    {
        var shade = Resources.Shared("Oven/Contact shade", () =>
        {
            var material = Material.Flat(Texture.SoftDot());
            material.Color = Palette.Cocoa.WithAlpha(0.85f);
            return material;
        });
        var node = oven.AddModel("Oven/Contact shade", () => Solids.Quad(2f, 2f).Turned(90, 0, 0), Vector3.UnitY * 0.03f, shade);
        node.Require<MeshRenderer>().CastsShadows = false;
        node.LocalScale = new Vector3(ShadeRadius);
    }

    // The face round the mouth hides the dome's cut edge, so that the oven looks built from the side as well.
    static Solid Front()
    {
        const float Opening = MouthRadius + 0.3f;
        Vector2[] outline =
        [
            new(-FrontHalfWidth, 0f), new(-Opening, 0f),
            .. Outlines.Arc(Opening, 180f, 0f, 12, new Vector2(0f, SpringY)),
            new(Opening, 0f), new(FrontHalfWidth, 0f),
            .. Enumerable.Range(0, 15).Select(i => Outlines.Direction(i * 180f / 14f) * new Vector2(FrontHalfWidth, 12f)
                + new Vector2(0f, 4f)),
        ];
        return Solids.Extrude(outline, FrontThickness, 0.4f).Upright().Tiled(8f).At(0f, 0f, MouthZ + 0.3f);
    }

    // A threshold of bricks across the hearth, where the brick floor of the oven meets the tiles of the ledge.
    static Solid Sill() => Solids.Box(2f * FloorPlan.HearthHalfWidth, 0.6f, SillDepth, 0.25f).Tiled(8f)
        .At(0f, 0.03f - 0.3f, MouthZ - 0.6f);

    static Solid Slab(float fromZ, float toZ) =>
        Solids.Box(2f * FloorPlan.HearthHalfWidth, SlabThickness, toZ - fromZ).At(0f, -SlabThickness / 2f, (fromZ + toZ) / 2f);

    static Solid Floor() => Solids.Surface(6, 8, (u, v) =>
            new Vector3(((2f * u) - 1f) * FloorPlan.HearthHalfWidth, 0f, Scalar.Lerp(MouthZ - 1f, BackZ, v)))
        .Painted(point => Color.Lerp(Color.White, Color.Hex(0xA07058), MathF.Abs(point.X) / 11f));

    // A dome whose courses stop at the mouth's plane, until they are small enough to close in front.
    static Solid Vault(float radius) => Solids.Surface(20, 10, (u, v) =>
        {
            var course = Outlines.Direction(v * 89f) * radius;
            var widest = MathF.Acos(MathF.Max(MouthZ / course.X, -0.9999f));
            var (sin, cos) = MathF.SinCos((1f - (2f * u)) * widest);
            return new Vector3(sin * course.X, course.Y * DomeStretch, cos * course.X);
        })
        .Map(vertex => vertex with { Uv = vertex.Uv.WithX(MathF.Atan2(vertex.Position.X, vertex.Position.Z) / MathF.Tau) });

    static Color Soot(Vector3 point) => Color.Lerp(Color.Hex(0xC88A5A), Color.Hex(0x3C2218), (point.Y / 9f) + (MathF.Abs(point.X) / 20f));

    static Solid Arch()
    {
        const float Radius = MouthRadius + (ArchThickness / 2f);
        var voussoirs = Solid.Many(ArchBricks, i =>
        {
            var isKeystone = i == ArchBricks / 2;
            return Solids.Box(1.72f, ArchThickness, isKeystone ? 3f : 2.4f, 0.2f).Tapered(1.3f)
                .Painted(Palette.Brick.Paler(i % 2 * 0.14f), Finish.Clay)
                .At(0f, Radius, 0f).Turned(0, 0, ((i + 0.5f) / ArchBricks * 180f) - 90f);
        });
        var mortar = Solids.Torus(Radius, 1.25f, 14, 6, 180f).Scaled(1f, 0.8f, 1f).Upright().Painted(Color.Hex(0xE3C9A4), Finish.Clay);
        // The arch goes down to the hearth in two courses of the same bricks, so that its side reads as one ring.
        var brick = Solids.Box(ArchThickness, (SpringY / 2f) - 0.12f, 2.4f, 0.2f);
        var feet = (brick.Painted(Palette.Brick.Paler(0.14f), Finish.Clay).At(Radius, -SpringY / 4f, 0f)
            + brick.Painted(Palette.Brick, Finish.Clay).At(Radius, -SpringY * 3f / 4f, 0f)).Paired();
        return (voussoirs + mortar + feet).At(0f, SpringY, MouthZ);
    }

    static Solid Flue()
    {
        const float Foot = 14.6f;
        const float Height = FloorPlan.CeilingY - Foot;
        return (Solids.Cylinder(2.4f, Height, sides: 14).Painted(Color.Hex(0xC9773F), Finish.Glossy).At(0f, Height / 2f, 0f)
            // A copper flashing where the pipe meets the dome: in plain cream it read as a block left unfinished.
            + Solids.Cone(4f, 2.9f, 4f, 0.3f, 14).Painted(Color.Hex(0xA9582C), Finish.Metal).At(0f, 2f, 0f)).At(0f, Foot, FlueZ);
    }

    static Solid Plinth()
    {
        const float Height = -FloorPlan.FloorY - 0.1f;
        return Solids.Box((2f * FloorPlan.HearthHalfWidth) - 0.2f, Height, BackZ - LedgeZ - 0.2f).Painted(Palette.Cream, Finish.Clay)
            .At(0f, FloorPlan.FloorY + (Height / 2f), (BackZ + LedgeZ) / 2f);
    }
}
