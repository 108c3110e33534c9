namespace Pizza.Content;

/// <summary>The three older doughs. They stretch, but the oven cannot take them, so they are not among the skins.</summary>
public static class LegacyDoughs
{
    // Nothing moves a lump's middle vertex, so each base is as thick as its lump is high.
    const float BaseHeight = 0.5f;
    const float EdgeDrop = 0.5f;

    static readonly Curve PanBase = Curve.Smooth((0f, 1f), (0.66f, 0.9f), (0.84f, 1.8f), (0.92f, 1.6f), (1f, 0f));

    // The finger is high and its reach short out there: it could not push an edge that lay on the table.
    static readonly Curve ThinBase = Curve.Smooth((0f, 0.6f), (0.66f, 0.6f), (0.84f, 1.4f), (0.92f, 1.3f), (1f, 0.75f));

    public static Template<Dough> Springy => new("Dough", root => Dress(root, Lump, new Dough
    {
        BakedMat = Baked,
        EdgeCurve = PanBase,
        SteamEffect = Vapours.Steam(root, "Steam"),
        Attenuation = 1f,
        Volume = 1f,
    }));

    public static Template<HandMadeDough> HandMade => new("HandMadeDough", root => Dress(root, null, new HandMadeDough
    {
        BakedMat = Baked,
        EdgeCurve = PanBase,
        SteamEffect = Vapours.Steam(root, "Steam"),
        Attenuation = 1f,
        Volume = 1f,
        HalfRadius = 1f,
        DoughShape = Curve.Smooth((0f, 0f), (0.7f, 0.2f), (1f, 1f)),
    }));

    public static Template<NewDough> Pressed => new("NewDough", root => Dress(root, Lump, new NewDough
    {
        BakedMat = Baked,
        EdgeCurve = ThinBase,
        SteamEffect = Vapours.Steam(root, "Steam"),
        Attenuation = 0.55f,
        Volume = 1f,
    }));

    static Material Raw => Resources.Shared("LegacyDough/Raw", () => FromAbove(DoughMaterials.Raw.Copy()));

    static Material Baked => Resources.Shared("LegacyDough/Baked", () =>
    {
        var material = FromAbove(DoughMaterials.Baking());
        (material.TextureMix, material.Color) = (1f, Color.Hex(0xFFE2B0));
        return material;
    });

    // Its vertices are shared between triangles, since each is given a bump of its own and a seam would tear.
    static Mesh Lump => Resources.Shared("LegacyDough/Lump", () =>
    {
        var disc = new PolarDisc(Spokes: 36, Rings: 12);
        var mesh = new Mesh("Lump");
        mesh.SetVertices([.. Enumerable.Range(0, disc.VertexCount).Select(index =>
        {
            var share = (float)((index + disc.Spokes - 1) / disc.Spokes) / disc.Rings;
            var place = QuenmarMath.DegToVec(disc.DegreesOf(index - 1)) * share;
            return new Vector3(place.X, BaseHeight * (1f - (EdgeDrop * MathF.Pow(share, 6f))), place.Y);
        })]);
        mesh.SetTriangles(disc.Triangles());
        mesh.RecalculateNormals();
        return mesh;
    });

    static Material FromAbove(Material material)
    {
        (material.Mapping, material.Tiling) = (Mapping.TopDown, new Vector2(1f / DoughMaterials.Span));
        return material;
    }

    static T Dress<T>(Node root, Mesh? lump, T dough) where T : BaseDough
    {
        (root.Layer, root.Tag) = (Layers.Dough, Tags.Dough);
        root.Add(new MeshRenderer { Mesh = lump, Material = Raw });
        root.Add(new MeshCollider { Mesh = lump });
        root.Add(new Body { IsKinematic = true });
        dough.SurfaceManager = SauceLayers.AddTo(root);
        return root.Add(dough);
    }
}
