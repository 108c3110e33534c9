namespace Pizza.Cooking;

/// <summary>The pizza being made: its mesh, what was put on it, and the hooks by which it is stretched and baked.</summary>
public class BaseDough : Component
{
    const float OutlineProbeRadius = 0.2f;
    const float OutlineProbeLength = 100f;

    readonly List<ToppingType> onToppingList = [];

    /// <summary>The picture of this dough among the skins.</summary>
    public Sprite? Thumbnail { get; init; }

    public Mesh MyMesh { get; set; } = new();

    [Wired]
    public DoughSurfaceManager SurfaceManager { get; set; } = null!;

    /// <summary>Falls below zero when the pizza burns, and then nobody pays for it.</summary>
    public float PizzaQuality { get; set; }

    /// <summary>How many stuffed-crust pieces go round a full-sized pizza; 0 for a plain rim.</summary>
    public int BaseCrustAmount { get; init; }

    /// <summary>The weight of all toppings, known once baking starts.</summary>
    public int? TotalToppingWeight { get; set; }

    /// <summary>Records that a topping was put for the first time.</summary>
    public void Putted(ToppingType type) => onToppingList.Add(type);

    public bool HasTopping(ToppingType type) => onToppingList.Contains(type);

    /// <summary>Takes the shape of another mesh.</summary>
    public virtual void UpdateMesh(Mesh newMesh)
    {
        MyMesh.SetVertices(newMesh.Vertices);
        MyMesh.SetTriangles(newMesh.Triangles);
        MyMesh.RecalculateNormals();
        ShowMesh();
    }

    /// <summary>Measures the target outline, which must be in place.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Presses the dough at a point, and returns how many vertices could still give way.</summary>
    public virtual int AddPointForce(TouchInfo info, float force, Vector3 pressurePoint, Vector3 stretchDirection, float holdSpeed) => 0;

    public virtual void StartStretch()
    {
    }

    public virtual void EndStretch()
    {
    }

    public virtual void Bake()
    {
    }

    public virtual void PrepareBake(float bakeDuration, float timeScale)
    {
    }

    public virtual void Bake(float timer) => Bake(timer, 1f);

    public virtual void Bake(float timer, float timeScale)
    {
    }

    public virtual void Bake(float timer, int stepLevel)
    {
    }

    /// <summary>The pizza has left the oven.</summary>
    public virtual void OnComplete()
    {
    }

    public virtual void OnReachedMiddle(float angle)
    {
    }

    public virtual void OnReachedCrust(CrustInfo param)
    {
    }

    public virtual void OnReachedCrust(int id, Vector3 angle)
    {
    }

    /// <summary>Where the target outline lies in a direction from the middle of the table, if it does.</summary>
    protected static Vector3? FindOutline(Vector3 direction) =>
        direction != Vector3.Zero
        && Query.Sphere(Vector3.Zero, OutlineProbeRadius, direction, OutlineProbeLength, Layers.StretchJudgement, out var hit)
            ? hit.Point
            : null;

    /// <summary>Hands <see cref="MyMesh"/> to the collider and the renderer.</summary>
    protected void ShowMesh()
    {
        Require<MeshCollider>().Mesh = MyMesh;
        Require<MeshRenderer>().Mesh = MyMesh;
    }

    /// <summary>Where a stuffed-crust piece goes, which way it faces and how large it is.</summary>
    public sealed record CrustInfo(int Id, Vector3 Pos, Vector3 Direct, Vector3 Scale)
    {
        public CrustInfo(int id, Vector3 pos, Vector3 direct)
            : this(id, pos, direct, Vector3.One)
        {
        }
    }
}
