namespace Pizza.Content;

/// <summary>The floured wooden table on which the pizza is made, with a few things lying along its far edge.</summary>
public static class WorkTable
{
    const float Width = FloorPlan.TableRightX - FloorPlan.TableLeftX;
    const float Depth = FloorPlan.CounterNearZ - FloorPlan.TableNearZ;
    const float MiddleX = (FloorPlan.TableRightX + FloorPlan.TableLeftX) / 2f;
    const float MiddleZ = (FloorPlan.CounterNearZ + FloorPlan.TableNearZ) / 2f;
    const float Thickness = 1.6f;

    static Material Gingham => Prints.Of("towel", 100, 100, 4, sketch => sketch.Gingham(Palette.Tomato, 10), Finish.Clay);

    public static void Build(Node layout)
    {
        var table = layout.AddChild("WorkTable");
        table.AddModel("Table/Top", Top, material: KitchenSurfaces.FlouredWood).Require<MeshRenderer>().CastsShadows = false;
        table.AddModel("Table/Cupboard", Cupboard);
        table.AddModel("Table/Things", Things);
        table.AddModel("Table/Towel", Towel, material: Gingham);
        table.AddModel("Table/Tins", Tins);
        var ball = table.AddModel("Table/Waiting dough", DoughBall, material: DoughMaterials.Raw);
        ball.Active = false;
        table.Add(new BetweenPizzas { Props = ball });

        // One slab under the table, the hearth and all that the camera sees of them: tools aim at it, and spilt pieces land on it.
        var slab = table.AddChild("Slab");
        slab.Layer = Layers.DoughTable;
        slab.Add(new BoxCollider { Center = new Vector3(20f, -2f, 0f), Size = new Vector3(110f, 4f, 80f) });
    }

    static Solid Top() => Solids.Box(Width, Thickness, Depth, 0.3f).At(MiddleX, -Thickness / 2f, MiddleZ);

    static Solid Cupboard()
    {
        const float Height = -FloorPlan.FloorY - Thickness;
        return Solids.Box(Width - 2f, Height, Depth - 2f).Painted(Palette.Teal).At(MiddleX, FloorPlan.FloorY + (Height / 2f), MiddleZ);
    }

    static Solid Things() =>
        RollingPin().Turned(0, -6, 0).At(-4.2f, 0.62f, 7.5f)
        + Tomato(0.85f).At(3.7f, 0f, 7.7f)
        + Tomato(0.7f).Turned(0, 40, 0).At(5.1f, 0f, 6.7f)
        + FlourBowl().At(10f, 0f, 6.4f);

    // Tins of tomatoes out of the paddle's way, where the view turns from the table to the oven.
    static Solid Tins() =>
        Tin().At(16.3f, 0f, 0.6f)
        + Tin().Turned(0, 70, 0).At(16.3f, Tin().Bounds.Size.Y, 0.6f)
        + Tin().Turned(0, 150, 0).At(16.6f, 0f, 3.8f);

    // It lies in the paddle's way, so it is thinner than the gap under the blade.
    static Solid Towel() =>
        Solids.Extrude(Outlines.Rectangle(9f, 9f, 0.35f), 0.05f).MappedFromAbove(9f, 9f).Turned(0, 24, 0).At(-4.6f, 0.02f, -12.1f);

    // The size and place of a new pizza's ball, sunk a little so that it sits on the table as soft dough does.
    static Solid DoughBall() =>
        Solids.Ellipsoid(1.62f, 1.15f, 1.62f, 20).Grounded().At(0f, -0.2f, 0f).MappedFromAbove(DoughMaterials.Span, DoughMaterials.Span);

    static Solid Tin()
    {
        const float Radius = 1.35f;
        const float Height = 2.9f;
        // A cream band round the middle of a red label, with the rows that its edges need.
        ReadOnlySpan<float> rows = [0.35f, 0.85f, 0.9f, Height - 0.9f, Height - 0.85f, Height - 0.35f];
        var label = Solids.Lathe([.. rows.ToArray().Select(y => new Vector2(Radius + 0.02f, y))], 12)
            .Painted(point => point.Y > 0.87f && point.Y < Height - 0.87f ? Palette.Cream : Palette.Tomato);
        var can = Solids.Cylinder(Radius, Height, 0.12f, 12).Painted(Color.Hex(0xC3C8CD), Finish.Metal).At(0f, Height / 2f, 0f);
        var leaf = Solids.Flat(Outlines.Star(0.45f, 0.16f)).Upright().Painted(Palette.Basil).At(0f, Height / 2f, -Radius - 0.04f);
        return can + label + leaf;
    }

    static Solid RollingPin() =>
        (Solids.Cylinder(0.62f, 4.6f, 0.15f, 12).Painted(Palette.Honey.Lighter(0.35f))
            + Solids.Capsule(0.28f, 7.6f, 8).Painted(Palette.Tomato)).Turned(0, 0, 90);

    static Solid Tomato(float radius) =>
        (Solids.Ellipsoid(1f, 0.85f, 1f, 14).Painted(Palette.Tomato, Finish.Glossy)
            + Solids.Flat(Outlines.Star(0.6f, 0.18f)).Lifted((x, z) => -0.3f * ((x * x) + (z * z)))
                .Painted(Palette.Basil).At(0f, 0.88f, 0f))
        .Grounded().Scaled(radius);

    static Solid FlourBowl() =>
        Solids.Lathe([new(1.2f, 0f), new(2f, 0.7f), new(2.4f, 1.8f), new(2.2f, 1.9f), new(2f, 1.3f)]).Painted(Palette.Teal, Finish.Glossy)
        + Solids.Dome(2.05f, 12).Scaled(1f, 0.45f, 1f).Painted(Color.White, Finish.Clay).At(0f, 1.3f, 0f);
}
