/*
 * Builds the node templates for one plain dough and three with a stuffed crust, and a
 * ready-stretched mesh shared by key. BuildPlain and Stuffed each make a dough component and a
 * baker to match, then pass both to Dress, which adds what the kinds have in common. The parts are
 * tied by references: the surface draws with the coarse renderer's material, while the faders and
 * the scorch are given the baker. Dress therefore has to make each part before the one that refers
 * to it.
 */
namespace Pizza.Content;

/// <summary>The kinds of dough, by skin id: the plain one and three with a stuffed crust.</summary>
public static class DoughSkins
{
    const int CrustAmount = 24;
    const float Attenuation = 1f;

    /// <summary>
    /// Height of the dough by share of the radius, before scaling. The last key, 0.909, is about 1
    /// / 1.1, the share at which StretchedMesh puts its outermost ring, so the edge comes down to 0
    /// there.
    /// </summary>
    static readonly Curve RaisedRim = Curve.Smooth((0f, 0.35f), (0.66f, 0.35f), (0.727f, 0.42f), (0.79f, 0.85f), (0.85f, 1f), (0.909f, 0f));
    static readonly Curve LowRim = Curve.Smooth((0f, 0.35f), (0.79f, 0.35f), (0.85f, 0.45f), (0.909f, 0f));

    public static IReadOnlyList<Template> All =>
    [
        new("PlainDough", BuildPlain),
        Stuffed("BunCrustDough", Crusts.Bun, DoughPictures.Buns),
        Stuffed("TwistCrustDough", Crusts.Twist, DoughPictures.Twists),
        Stuffed("SausageCrustDough", Crusts.SausageRoll, DoughPictures.SausageRolls),
    ];

    /// <summary>A perfectly round base, for a pizza whose stretching is skipped.</summary>
    public static Mesh StretchedMesh => Resources.Shared("StretchedDough", () =>
    {
        const float OutlineRadius = 5f;
        const float RimHeight = 0.55f;
        var disc = new PolarDisc(Spokes: 40, Rings: 15);
        var vertices = new Vector3[disc.VertexCount];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Whole-number division gives the ring: 0 for vertex 0, 1 for vertices 1 to 40, and 15
            // for the outermost. With the factor 1.1 the largest share is 15 / 16.5 = 0.909, so
            // the mesh ends at a radius of about 4.55, not 5.
            var share = (i + disc.Spokes - 1) / disc.Spokes / (disc.Rings * 1.1f);
            var way = QuenmarMath.DegToVec(disc.DegreesOf(i - 1)) * (share * OutlineRadius);
            vertices[i] = new Vector3(way.X, RaisedRim.Evaluate(share) * RimHeight, way.Y);
        }

        var mesh = new Mesh();
        mesh.SetVertices(vertices);
        mesh.SetTriangles(disc.Triangles());
        return mesh;
    });

    static void BuildPlain(Node root)
    {
        var dough = root.Add(new NeoDough
        {
            Thumbnail = DoughPictures.Plain,
            Attenuation = Attenuation,
            EdgeCurve = RaisedRim,
            SteamEffect = Vapours.Steam(root, "Steam"),
        });
        Dress(dough, new DoughBaker { BakedMat = DoughMaterials.Baking() });
    }

    static Template Stuffed(string name, Func<Material, Template> crust, Sprite thumbnail) => new(name, root =>
    {
        // The same material object is handed to the crust pieces' template and to the baker, so
        // keep it in one variable rather than asking for it twice.
        var baked = DoughMaterials.Baking();
        var dough = root.Add(new CrustDough
        {
            Thumbnail = thumbnail,
            Attenuation = Attenuation,
            EdgeCurve = LowRim,
            SteamEffect = Vapours.Steam(root, "Steam"),
            BaseCrustAmount = CrustAmount,
            Spawner = root.AddChild("Crusts").Add(new Spawner { MyTemplate = crust(baked) }),
        });
        Dress(dough, new CrustDoughBaker { BakedMat = baked });
    });

    static void Dress(NeoDough dough, DoughBaker baker)
    {
        var root = dough.Node;
        root.Layer = Layers.Dough;
        root.Tag = Tags.Dough;
        root.Add(new MeshCollider());
        root.Add(new DoughStretcher());
        // Stays disabled because DoughSurface does the drawing and takes only the material from
        // here; if enabled, the coarse mesh would be drawn as well.
        var coarse = root.Add(new MeshRenderer { Material = DoughMaterials.Raw, Enabled = false });
        root.Add(new DoughSurface { Dough = dough, Source = coarse });
        dough.SurfaceManager = SauceLayers.AddTo(root);
        AddMould(root);

        var coat = root.AddChild("Cheese").Add(new CheeseCoat { Dough = dough, Material = DoughMaterials.MeltedCheese(), Enabled = false });
        baker.Projector = coat;
        baker.DecalProjector = coat.Node.Add(
            new BakeFader { Baker = baker, Target = coat.OwnMaterial, Stretch = (0.35f, 0.75f), Enabled = false });
        baker.Colors = DoughMaterials.BakeColors;
        baker.ScaleCurve = Curve.Smooth((0f, 0f), (0.4f, 0.25f), (1f, 0f));
        baker.FirstBakeSmokeEffect = Vapours.Steam(root, "OvenSteam");
        baker.LastBakeSmokeEffect = Vapours.Smoke(root);
        root.Add(baker);
        root.Add(new BakeFader { Baker = baker, Target = baker.BakedMat, Stretch = (0.25f, 0.85f) });
        root.Add(new Scorch { Baker = baker, Dough = dough });
    }

    static void AddMould(Node root)
    {
        var mould = root.AddChild("Mould");
        var opening = mould.AddChild("Opening");
        opening.Layer = Layers.DoughMolder;
        opening.Add(new MeshCollider());
        mould.Add(new CheeseMolder
        {
            MolderMat = Resources.Shared("CheeseMould", () => new Material { Blend = Blend.DepthOnly }),
            MiniMeshTrans = opening,
            SauceSurfaceTemplate = new Template("Lid", lid =>
            {
                lid.Layer = Layers.DoughMolder;
                lid.Add(new MeshRenderer());
                lid.Add(new SauceSurface());
            }),
        });
    }
}
