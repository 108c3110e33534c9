namespace Pizza.Cooking;

/// <summary>
/// What the older doughs share: any mesh, each vertex of which is pushed outward by itself. They bake in one go, so the oven,
/// which bakes frame by frame, cannot take them.
/// </summary>
public abstract class VertexDough<TVertex> : BaseDough where TVertex : DoughVertex, new()
{
    protected const float Reach = 2.5f;
    protected const float RubReach = 1.5f;
    protected const float Lift = 0.2f;

    const float SimulationSpeed = 15f;
    const float RestingPush = 15f;
    const float MovingPush = 30f;
    const float MassPerVolume = 10f;

    Vector3[] initialVerts = [];
    Vector3[] vertVelocities = [];
    Vector3[] shownVerts = [];
    MeshCollider? meshColl;
    Body? myRb;
    Routine? stretchCor;

    public required Material BakedMat { get; init; }

    /// <summary>The stretched dough's height, from its centre at 0 to the outline at 1.</summary>
    public required Curve EdgeCurve { get; init; }

    public required BaseEffect SteamEffect { get; init; }

    /// <summary>When false, the attenuation and the mass are worked out from the scale and the volume.</summary>
    public bool UseManualSetting { get; init; } = true;

    /// <summary>The damping of a vertex's velocity per simulated second.</summary>
    public float Attenuation { get; set; }

    public float Volume { get; init; }

    public TVertex[] MyVerts { get; private set; } = [];

    public float MinY { get; private set; } = 9999f;

    public float MaxY { get; private set; } = -9999f;

    /// <summary>The last press, in the dough's own space.</summary>
    public Vector3 ContactPoint { get; private set; }

    /// <summary>Whether a vertex has reached its ideal point or passed it.</summary>
    public static bool IsOutOfRange(TVertex info) =>
        Vector3.Dot((info.Pos - info.IdealPos).Normalized(), info.DirectionFromCenter) >= 0f;

    public override void Prepare()
    {
        initialVerts = [.. MyMesh.Vertices];
        (MinY, MaxY) = (MyMesh.Bounds.Min.Y, MyMesh.Bounds.Max.Y);
        MyVerts = Array.ConvertAll(initialVerts, PlanVertex);
        vertVelocities = new Vector3[initialVerts.Length];
        shownVerts = new Vector3[initialVerts.Length];
        if (!UseManualSetting)
        {
            Attenuation = Dampening();
            myRb?.Mass = Volume * MassPerVolume;
        }
    }

    public override int AddPointForce(TouchInfo info, float force, Vector3 pressurePoint, Vector3 stretchDirection, float holdSpeed) =>
        AddForceToVerts(info, pressurePoint, holdSpeed);

    /// <returns>How many vertices were pushed.</returns>
    public int AddForceToVerts(TouchInfo info, Vector3 contactPoint, float holdSpeed)
    {
        ContactPoint = Node.ToLocal(contactPoint);
        var push = Clock.Delta * ((Scalar.Clamp01(holdSpeed) * MovingPush) + RestingPush);
        var count = 0;
        for (var i = 0; i < MyVerts.Length; i++)
        {
            if (Press(MyVerts[i], info, Vector3.Distance(MyVerts[i].Pos, ContactPoint)) is { } weight)
            {
                vertVelocities[i] += MyVerts[i].DirectionFromCenter * (weight * push);
                count++;
            }
        }

        return count;
    }

    public void UpdateVerts(float dt)
    {
        for (var i = 0; i < MyVerts.Length; i++)
        {
            Advance(MyVerts[i], initialVerts[i], ref vertVelocities[i], dt);
            shownVerts[i] = MyVerts[i].Pos;
        }

        MyMesh.SetVertices(shownVerts);
        MyMesh.RecalculateNormals();
        meshColl?.Mesh = MyMesh;
    }

    public override void StartStretch()
    {
        Stop(stretchCor);
        stretchCor = Run(Stretch());
    }

    public override void EndStretch() => Stop(stretchCor);

    public override void Bake()
    {
        Require<MeshRenderer>().Material = BakedMat;
        Node.GetAllInChildren<BaseToppingSpawner>().ForEach(spawner => spawner.Bake());
    }

    public override void OnComplete() => SteamEffect.Play();

    /// <summary>The mean of the scale's axes, of each of which only the part beyond 1 counts once it is larger.</summary>
    public float ProcentualScaleFactor()
    {
        var scale = Node.LocalScale;
        return (Excess(scale.X) + Excess(scale.Y) + Excess(scale.Z)) / 3f;

        static float Excess(float factor) => factor > 1f ? factor - 1f : factor;
    }

    public float Dampening() => 2f * (1f - (ProcentualScaleFactor() / 10f));

    /// <summary>Finishes a vertex's plan. <paramref name="target"/> is its share of the outline point, if there is one.</summary>
    protected abstract void Plan(TVertex vertex, Vector3? target);

    /// <summary>Lets a vertex feel the finger.</summary>
    /// <returns>How hard it is pushed, from 0 to 1, or null when it is not.</returns>
    protected abstract float? Press(TVertex vertex, TouchInfo info, float distance);

    protected abstract void Advance(TVertex vertex, Vector3 start, ref Vector3 velocity, float dt);

    /// <summary>Moves a vertex on, against its spring and the damping.</summary>
    protected void Glide(TVertex vertex, Vector3 start, ref Vector3 velocity, float dt)
    {
        velocity = (velocity - ((vertex.Pos - start) * vertex.Springforce * dt)) * (1f - (Attenuation * dt));
        vertex.Pos += velocity * dt;
    }

    protected virtual IEnumerable<Wait> Stretch()
    {
        while (true)
        {
            UpdateVerts(Clock.Delta * SimulationSpeed);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate()
    {
        meshColl = Get<MeshCollider>();
        myRb = Get<Body>();

        // The template's mesh is shared by every dough made from it.
        var renderer = Require<MeshRenderer>();
        renderer.Mesh = MyMesh = renderer.Mesh?.Copy() ?? new Mesh();
    }

    TVertex PlanVertex(Vector3 start)
    {
        var share = MathF.Min(start.XZ().Length(), 1f);
        var direction = start.WithY(0f).Normalized();
        var edgeRate = EdgeCurve.Evaluate(share);
        var vertex = new TVertex { Pos = start, IdealPos = start, DirectionFromCenter = direction, EdgeRate = edgeRate };
        Plan(vertex, FindOutline(direction) * share);
        vertex.MaxDistance = Vector3.Distance(vertex.IdealPos, start);
        return vertex;
    }
}
