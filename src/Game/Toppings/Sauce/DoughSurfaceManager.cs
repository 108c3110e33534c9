namespace Pizza.Toppings;

/// <summary>Stacks a thin paintable layer on the dough each time the player changes sauce.</summary>
public sealed class DoughSurfaceManager : Component
{
    const float LayerGap = 0.001f;

    NeoDough? myDough;
    Vector3 putPos = new(0f, 0.01f, 0f);
    ToppingType currentType;
    int renderQueue = 2001;

    public required Spawner SurfaceSpawner { get; init; }

    /// <summary>The layer that is painted on; none until the first sauce.</summary>
    public SauceSurface? CurrentFrontSurface { get; private set; }

    /// <summary>Makes a new front layer out to a share of the dough's radius; null when that sauce is in front already.</summary>
    public SauceSurface? UpdateFrontSauceSurface(ToppingType sauceType, Texture mainTex, float radius)
    {
        if (sauceType == currentType)
        {
            return null;
        }

        myDough ??= Require<NeoDough>();
        CurrentFrontSurface?.UpdateCollisionState(false);

        var mesh = myDough.GetMiniMesh(radius, true, 0f);
        var surface = SurfaceSpawner.Spawn().Require<SauceSurface>();
        surface.UpdateCollisionMesh(mesh);
        surface.UpdateMesh(mesh);
        surface.Node.Position = putPos;
        surface.UpdateMainTexture(mainTex);
        surface.UpdateRenderQueue(renderQueue++);
        putPos.Y += LayerGap;

        currentType = sauceType;
        return CurrentFrontSurface = surface;
    }

    /// <summary>The layers have nothing to do when the pizza bakes.</summary>
    public void Bake()
    {
    }

    /// <summary>Nor when it burns: a layer's look in the oven is up to its template.</summary>
    public void Burn()
    {
    }
}
