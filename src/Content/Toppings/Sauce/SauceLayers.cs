namespace Pizza.Content;

/// <summary>The paintable layers that sauce is spread on.</summary>
public static class SauceLayers
{
    /// <summary>The sauces that a ladle spreads, each on a layer of its own.</summary>
    static readonly ToppingType[] Ladled = [ToppingType.TomatoSauce, ToppingType.PestoGenoveseSauce, ToppingType.PumpkinSauce];

    static Template Layer => new("Sauce", root =>
    {
        root.Layer = Layers.SauceSurface;
        root.Add(new MeshCollider());
        root.Add(new MeshRenderer { Material = Coat, CastsShadows = false });
        root.Add(new SauceSurface());
        root.Add(new SauceEdge());
        root.Add(new OvenTint());
    });

    static Material Coat => new() { Bump = SauceLooks.Swirls, Gloss = 0.72f, Blend = Blend.Alpha };

    static Material PaintedCoatOf(ToppingType type)
    {
        var coat = Coat;
        (coat.Texture, coat.Mask) = (SauceLooks.TextureOf(type), Unpainted);
        return coat;
    }

    // Never painted: it only tells the coats, which show where they are painted, from other looks.
    static PaintMask Unpainted => Resources.Shared("Sauce/Unpainted", static () => new PaintMask());

    public static DoughSurfaceManager AddTo(Node dough)
    {
        // The first dab of a sauce shows its large picture, which would otherwise be uploaded, and its look first drawn, then.
        var ahead = dough.AddChild("SaucesAhead");
        ahead.Active = false;
        ahead.Add(new ShownSoon
        {
            Materials = Array.ConvertAll(Ladled, PaintedCoatOf),
        });
        return dough.Add(new DoughSurfaceManager { SurfaceSpawner = dough.AddChild("Sauces").Add(new Spawner { MyTemplate = Layer }) });
    }
}
