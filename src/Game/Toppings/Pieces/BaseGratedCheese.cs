namespace Pizza.Toppings;

/// <summary>A shred of cheese. In the oven it sinks into the dough while the melted cheese that it made grows.</summary>
public abstract class BaseGratedCheese : BaseTopping
{
    const float SunkHeight = -0.2f;

    public float MinMeltCheeseRadius { get; init; } = 0.05f;
    public float MaxMeltCheeseRadius { get; init; } = 0.5f;
    public Color BakeColor { get; init; }
    public Color RoasetedColor { get; init; }

    public bool Melting { get; set; }
    public bool CanMelt { get; set; }
    public BaseMeltedCheese? MeltedCheese { get; protected set; }

    protected static LayerMask Ground => Layers.Dough | Layers.SauceSurface;

    protected abstract float SinkSpeed { get; }

    public override void PrepareBake()
    {
        if (!CanMelt)
        {
            Body.IsKinematic = false;
            TryMelt();
        }
    }

    public override void Baking(float timer, float dt)
    {
        if (!CanMelt)
        {
            TryMelt();
        }

        if (!Melting)
        {
            return;
        }

        Node.Position -= Vector3.UnitY * (SinkSpeed * dt);
        MeltedCheese?.Melt(timer, dt);
        if (Node.Position.Y < SunkHeight)
        {
            Melting = false;
            OnSunk();
        }
    }

    public void UpdateMeltedState()
    {
        Melting = true;
        LeavePhysics();
    }

    /// <summary>Starts to melt when the shred lies low enough.</summary>
    protected abstract void TryMelt();

    protected virtual void OnSunk()
    {
    }

    /// <summary>Makes <paramref name="melted"/> this shred's melted cheese and leaves it on the pizza.</summary>
    protected void Adopt(BaseMeltedCheese melted, Layer layer)
    {
        melted.Init(OwnRenderer.Mesh!);
        melted.Node.SetParent(Node.Parent);
        melted.Node.Layer = layer;
        MeltedCheese = melted;
    }
}
