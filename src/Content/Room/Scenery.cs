namespace Pizza.Content;

/// <summary>Hangs the room's models, which are made in the room's own space.</summary>
static class Scenery
{
    static Material Shade => Resources.Shared("Room/Shade", () =>
    {
        var material = Material.Flat(Texture.SoftDot());
        material.Color = Palette.Cocoa.WithAlpha(0.5f);
        return material;
    });

    /// <summary>
    /// Adds a model that casts no shadow: the walls would put the whole shop in the shade, and the rest is out of the shadows'
    /// reach.
    /// </summary>
    public static Node AddScenery(this Node parent, string key, Func<Solid> recipe, Material? material = null, Vector3 at = default)
    {
        var node = parent.AddModel(key, recipe, at, material);
        node.Require<MeshRenderer>().CastsShadows = false;
        return node;
    }

    /// <summary>Adds a model whose origin is on the floor, with a soft shadow under it.</summary>
    public static Node AddFurniture(this Node parent, string key, Func<Solid> recipe, float x, float z, float footprint)
    {
        var node = parent.AddScenery(key, recipe, at: new Vector3(x, FloorPlan.FloorY, z));
        node.AddFloorShade(footprint);
        return node;
    }

    public static void AddFloorShade(this Node standing, float footprint) =>
        standing.AddScenery("Room/Floor shade", () => Solids.Quad(2, 2).Turned(90, 0, 0), Shade, Vector3.UnitY * 0.2f)
            .LocalScale = new Vector3(footprint);

    /// <summary>Adds the soft light round a lamp, facing the cook.</summary>
    public static void AddHalo(this Node parent, Vector3 at, float width, float height) =>
        parent.AddScenery("Room/Halo", () => Solids.Quad(1, 1).Painted(Palette.Gold.Paler(0.4f).WithAlpha(0.55f)),
            Resources.Shared("Room/Halo light", () => Material.Flat(Texture.SoftDot(), Blend.Additive)), at)
                .LocalScale = new Vector3(width, height, 1);
}
