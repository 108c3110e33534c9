namespace Pizza.Content;

/// <summary>The pieces of the stuffed crusts. Each stands on the outline and faces the pizza's middle.</summary>
public static class Crusts
{
    // Far enough in to sit on the dough's edge, which stops short of the outline.
    static readonly Vector3 Seat = new(0f, 0.3f, 0.68f);

    static BakeColors Browns => new(Color.Hex(0xFFEBC4), Color.Hex(0xF2B468), Color.Hex(0xE09A58), Color.Hex(0xDDA060));

    public static Solid BunShape => Solids.Ellipsoid(0.62f, 0.52f, 0.58f, 16);

    public static Solid TwistShape => Solids.Ellipsoid(0.95f, 0.4f, 0.4f, 14).Turned(0, 30, 12);

    public static Solid RollShape => Solids.Ellipsoid(0.56f, 0.46f, 0.34f, 14);

    /// <summary>The sausage in a roll; it lies a little above the roll's middle.</summary>
    public static Solid Sausage => Solids.Capsule(0.27f, 1.25f, 10).Upright();

    /// <summary>Each of these takes the material in which its dough bakes.</summary>
    public static Template Bun(Material baked) => Piece("Bun", BunShape, body => Plain(body, baked));

    public static Template Twist(Material baked) => Piece("Twist", TwistShape, body => Plain(body, baked));

    public static Template SausageRoll(Material baked) => Piece("Roll", RollShape, body => new CrustWithFood
    {
        TargetRenderer = body,
        BakedMat = baked,
        Colors = Browns,
        FoodTrans = body.Node.AddModel("Crust/Sausage", () => Sausage, Vector3.UnitY * 0.1f, Meat(0xE8907C, gloss: 0.4f)),
        BakedFoodMat = Meat(0xB5502C, gloss: 0.7f),
    });

    static Material Meat(uint color, float gloss) =>
        Resources.Shared($"CrustMeat{color}", () => new Material { Color = Color.Hex(color), Gloss = gloss });

    static BaseCrust Plain(MeshRenderer body, Material baked) => new() { TargetRenderer = body, BakedMat = baked, Colors = Browns };

    static Template Piece(string name, Solid shape, Func<MeshRenderer, BaseCrust> make) => new(name, root =>
    {
        const float Patch = DoughMaterials.Span * 0.9f;
        var body = root.AddModel($"Crust/{name}", Top, Seat, DoughMaterials.Raw);
        root.Add(make(body.Require<MeshRenderer>()));

        Solid Top() => shape.Where(middle => middle.Y > -Seat.Y).MappedFromAbove(Patch, Patch);
    });
}
