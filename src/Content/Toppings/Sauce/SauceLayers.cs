namespace Pizza.Content;

/// <summary>The paintable layers that sauce is spread on.</summary>
public static class SauceLayers
{
    static Template Layer => new("Sauce", root =>
    {
        root.Layer = Layers.SauceSurface;
        root.Add(new MeshCollider());
        root.Add(new MeshRenderer
        {
            Material = new Material { Bump = SauceLooks.Swirls, Gloss = 0.72f, Blend = Blend.Alpha },
            CastsShadows = false,
        });
        root.Add(new SauceSurface());
        root.Add(new SauceEdge());
        root.Add(new OvenTint());
    });

    public static DoughSurfaceManager AddTo(Node dough) =>
        dough.Add(new DoughSurfaceManager { SurfaceSpawner = dough.AddChild("Sauces").Add(new Spawner { MyTemplate = Layer }) });
}
