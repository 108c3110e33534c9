namespace Pizza.Toppings;

/// <summary>A shred that melts into a blob; the blobs of a pizza run together into one layer.</summary>
public sealed class NeoCheddarCheese : BaseGratedCheese
{
    const float GroundProbeLift = 0.3f;
    const float GroundReach = 1.3f;
    const float BlobReach = 0.3f;

    public required Material MeltedMat { get; init; }

    /// <summary>The blob's shape, about a sphere one unit across; none when the dough draws its blobs as one coat.</summary>
    public Mesh? MeltedMesh { get; init; }

    protected override float SinkSpeed => 0.172f;

    public override void Put() => Fall(SlowLanding, () => SettleOn(Layers.Cheese));

    /// <summary>A shred melts little by little and has no baked look to switch to.</summary>
    public override void Bake(Material value)
    {
    }

    /// <summary>Starts to melt at a point, unless the shred is melting already.</summary>
    public void UpdateMeltState(Vector3 point)
    {
        if (MeltedCheese is null && !CanMelt)
        {
            CanMelt = true;
            UpdateMeltedState();
            CreateMeltCheese(point);
        }
    }

    /// <summary>Makes a blob at a point, unless there is one under the shred already.</summary>
    public void CreateMeltCheese(Vector3 point)
    {
        if (ProbeDown(0f, BlobReach, Layers.MeltedCheese, out _))
        {
            return;
        }

        var blob = new Node("MeltedCheese") { Position = point };
        blob.Add(new MeshRenderer { Mesh = MeltedMesh, Material = MeltedMat });
        blob.Add(new SphereCollider());
        Adopt(blob.Add(new MeltedSphereCheese()), Layers.MeltedCheese);
    }

    protected override void TryMelt()
    {
        if (ProbeDown(GroundProbeLift, GroundReach, Ground, out var hit))
        {
            UpdateMeltState(hit.Point);
        }
    }

    protected override void OnSunk() => Node.Active = false;
}
