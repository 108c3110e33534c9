namespace Pizza.Content;

/// <summary>The pieces of the stuffed crusts. Each stands on the outline and faces the pizza's middle.</summary>
public static class Crusts
{
    // Far enough in to sit on the dough's edge, which stops short of the outline.
    static readonly Vector3 Seat = new(0f, 0.3f, 0.68f);

    public static Template Bun => Piece("Bun", () => Solids.Ellipsoid(0.66f, 0.5f, 0.6f, 10), Plain);

    public static Template Twist =>
        Piece("Twist", () => Solids.Ellipsoid(0.95f, 0.4f, 0.4f, 10).Turned(0, 30, 12), Plain);

    public static Template SausageRoll => Piece("Roll", () => Solids.Ellipsoid(0.55f, 0.48f, 0.36f, 10), body => new CrustWithFood
    {
        TargetRenderer = body,
        BakedMat = Baked,
        Colors = Browns,
        FoodTrans = body.Node.AddModel("Crust/Sausage", () => Solids.Capsule(0.27f, 1.45f, 8).Upright(), Vector3.UnitY * 0.08f, Meat(0xE8907C, 0.4f)),
        BakedFoodMat = Meat(0xC24E2C, 0.7f),
    });

    static Material Raw => Resources.Shared("RawCrust", () => new Material { Color = DoughMaterials.Ivory, Gloss = 0.12f, Specular = 0.4f });

    static Material Baked => Resources.Shared("BakedCrust", () => new Material { Color = DoughMaterials.Ivory, Gloss = 0.45f });

    static BakeColors Browns => new(Color.Hex(0xFFE2AC), Color.Hex(0xE8A052), Color.Hex(0xD88C48), Color.Hex(0xD9964E));

    static Material Meat(uint color, float gloss) => Resources.Shared($"CrustMeat{color}", () => new Material { Color = Color.Hex(color), Gloss = gloss });

    static BaseCrust Plain(MeshRenderer body) => new() { TargetRenderer = body, BakedMat = Baked, Colors = Browns };

    static Template Piece(string name, Func<Solid> shape, Func<MeshRenderer, BaseCrust> make) => new(name, root =>
        root.Add(make(root.AddModel($"Crust/{name}", shape, Seat, Raw).Require<MeshRenderer>())));
}
