namespace Pizza.Toppings;

/// <summary>One piece of a topping: it falls, finds out whether it landed on the dough, and bakes.</summary>
public class BaseTopping : Component
{
    /// <summary>The landing delay of the kinds that bounce or roll before they lie still.</summary>
    protected const float SlowLanding = 0.5f;

    const float QuickLanding = 0.1f;
    const float SettleSeconds = 1f;
    const float FixSeconds = 3f;
    const float ProbeLift = 0.5f;
    const float ProbeReach = 2f;

    public BakedType MyBakedType { get; init; }

    /// <summary>The renderer that burning blackens. A piece without one does not burn.</summary>
    public Renderer? ModelRenderer { get; set; }

    /// <summary>Whether the piece was found to have landed beside the dough.</summary>
    public bool HasMissed => Node.Tag == Tags.RemoveTopping;

    protected Body Body => Require<Body>();

    protected MeshRenderer OwnRenderer => Require<MeshRenderer>();

    public virtual void Put() => Fall(QuickLanding);

    /// <summary>The bake of the kinds that need nothing from their pool.</summary>
    public virtual void Bake() => Log.Error("error. can't excute by empty code");

    /// <summary>Takes on a baked material.</summary>
    public virtual void Bake(Material value)
    {
        if (MyBakedType == BakedType.Material)
        {
            ModelRenderer = OwnRenderer;
            ModelRenderer.Material = value;
            Run(FixPosition());
        }
    }

    /// <summary>Shows a baked model in place of the raw one.</summary>
    public virtual void Bake(Template value)
    {
        if (MyBakedType != BakedType.Model)
        {
            return;
        }

        var model = value.Instantiate(Node);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        model.Layer = Node.Layer;
        model.Active = true;
        ModelRenderer = model.Get<Renderer>();
        OwnRenderer.Enabled = false;
        Run(FixPosition());
    }

    /// <summary>Takes on two baked materials.</summary>
    public virtual void Bake(Material value1, Material value2)
    {
    }

    public virtual void Burn()
    {
        // The piece's own copies: the shared materials serve every later pizza.
        foreach (var material in ModelRenderer?.OwnMaterials ?? [])
        {
            material.Color = Color.Black;
        }
    }

    /// <summary>Runs every step in the oven, from the switch to the baked look on.</summary>
    public virtual void Baking(float timer, float dt)
    {
    }

    public virtual void PrepareBake() => Body.Frozen = Axes.PositionX | Axes.PositionZ;

    public virtual void StopBaking() => Body.IsKinematic = true;

    /// <summary>Turns the piece into a copy that is only for show.</summary>
    public void BeReplica()
    {
        Body.UsesGravity = false;
        Get<Collider>()?.Enabled = false;
    }

    /// <summary>Gives the piece time to settle, tests where it landed, then runs <paramref name="action"/>.</summary>
    public IEnumerable<Wait> LateAction(float duration, Action? action)
    {
        yield return Wait.Seconds(duration);
        yield return Wait.Seconds(SettleSeconds);
        CheckRemoveTopping();
        action?.Invoke();
    }

    /// <summary>A piece on the dough becomes a topping; any other is cut loose, to be swept up later.</summary>
    public void CheckRemoveTopping()
    {
        if (IsOverDough())
        {
            Node.Layer = Layers.Topping;
            return;
        }

        Node.Tag = Tags.RemoveTopping;
        Node.Layer = Layers.RemoveTopping;
        Body.IsContinuous = true;
        Node.SetParent(null);
    }

    public IEnumerable<Wait> FixPosition()
    {
        yield return Wait.Seconds(FixSeconds);
        Body.IsKinematic = true;
    }

    protected void Fall(float landingSeconds, Action? onSettled = null)
    {
        Body.Velocity = -Vector3.UnitY;
        Run(LateAction(landingSeconds, onSettled));
    }

    /// <summary>Pins a piece that landed on the dough where it lies.</summary>
    protected void SettleOn(Layer layer)
    {
        if (!HasMissed)
        {
            Node.Layer = layer;
            Body.IsKinematic = true;
        }
    }

    /// <summary>Takes the piece out of the simulation, so that it can be moved through its neighbours.</summary>
    protected void LeavePhysics()
    {
        Body.IsKinematic = true;
        Get<Collider>()?.Enabled = false;
    }

    protected bool IsOverDough() => ProbeDown(ProbeLift, ProbeReach, Layers.Dough, out _);

    /// <summary>Casts a ray straight down from <paramref name="lift"/> above the piece.</summary>
    protected bool ProbeDown(float lift, float reach, LayerMask mask, out Hit hit) =>
        Query.Ray(Node.Position + Vector3.UnitY * lift, -Vector3.UnitY, reach, mask, out hit);
}
