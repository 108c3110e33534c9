namespace Pizza.Popper;

/// <summary>Fills a space with popping corn, and merges the pieces that have come to rest into a few still meshes.</summary>
public sealed class PopcornPopper : Component
{
    const float PopAllDelay = 1f;
    const float CombineInterval = 0.15f;

    readonly List<Popcorn> allPopcorn = [];
    readonly List<Node> mergePopcorn = [];
    Node combinedFrags = null!;
    int allMergeCounter;
    bool merging;

    public required Template<Popcorn> Popcorn { get; init; }

    public required Material MergeMaterial { get; init; }

    public bool PopEnabled { get; set; } = true;

    public float DelayStart { get; set; }

    /// <summary>Seconds between two kernels.</summary>
    public float SpawnRate { get; set; } = 0.001f;

    public int SpawnAmount { get; set; } = 300;

    public float SpawnWidth { get; set; } = 0.02f;

    public float SpawnHeight { get; set; } = 0.02f;

    public float SpawnDepth { get; set; } = 0.02f;

    /// <summary>The strongest push of a pop along each axis.</summary>
    public Vector3 PopForce { get; set; } = new(0.25f, 0.5f, 0.25f);

    public float DelayMin { get; set; } = 1f;

    public float DelayMax { get; set; } = 3f;

    /// <summary>Each kernel counts down from its own spawning, not from that of the last.</summary>
    public bool PopAtOnce { get; set; }

    public bool PopcornAudio { get; set; }

    public bool ShowCorn { get; set; } = true;

    public bool SizzleCorn { get; set; }

    /// <summary>The jitter of a hot kernel, as a share of <see cref="PopForce"/>.</summary>
    public float SizzleMultiplier { get; set; } = 0.25f;

    public bool Merge { get; set; } = true;

    /// <summary>How many pieces are merged at a time.</summary>
    public int MergeAmount { get; set; } = 1;

    /// <summary>Seconds from a pop until the piece is frozen where it is.</summary>
    public float MergeDelay { get; set; } = 1f;

    /// <summary>How many pieces a combined mesh takes before the next is begun.</summary>
    public int MergeChunks { get; set; } = 100;

    /// <summary>Merged pieces are destroyed, and the combined mesh collides in their place.</summary>
    public bool MergeColliders { get; set; }

    /// <summary>Seconds from a pop until an unmerged collider is removed; 0 keeps it.</summary>
    public float RemoveCollidersDelay { get; set; } = 10f;

    public IReadOnlyList<Popcorn> AllPopcorn => allPopcorn;

    public IEnumerable<Wait> PopAll(float delay)
    {
        yield return Wait.Seconds(delay);
        allPopcorn.ForEach(StartPopping);
    }

    /// <summary>Takes a popped model into the next batch, if there is room in it.</summary>
    public bool TryEnlist(Node poppedModel)
    {
        var hasRoom = Merge && mergePopcorn.Count < MergeAmount;
        if (hasRoom)
        {
            mergePopcorn.Add(poppedModel);
        }

        return hasRoom;
    }

    protected override void OnBegin()
    {
        Merge &= MergeAmount > 0;
        Run(Init());
    }

    IEnumerable<Wait> Init()
    {
        (SpawnWidth, SpawnHeight, SpawnDepth) = (SpawnWidth / 2, SpawnHeight / 2, SpawnDepth / 2);
        yield return Wait.Seconds(DelayStart);
        Run(RepeatingTimer.Every(SpawnRate, SpawnRate, Spawner));
        CreateCombineFrags();
    }

    /// <returns>Whether the timer has to go on.</returns>
    bool Spawner()
    {
        if (!PopEnabled)
        {
            return true;
        }

        if (!merging)
        {
            merging = true;
            Run(RepeatingTimer.Every(CombineInterval, MergeDelay, CombineMeshes));
        }

        if (allPopcorn.Count < SpawnAmount)
        {
            SpawnKernel();
            return true;
        }

        if (!PopAtOnce)
        {
            Run(PopAll(PopAllDelay));
        }

        return false;
    }

    void SpawnKernel()
    {
        var kernel = Popcorn.Instantiate();
        kernel.Popper = this;
        kernel.Node.Position = Node.Position + new Vector3(
            Rng.Range(-SpawnWidth, SpawnWidth), Rng.Range(-SpawnHeight, SpawnHeight), Rng.Range(-SpawnDepth, SpawnDepth));
        kernel.Node.Rotation = Rotations.AngleAxis(Rng.Range(0f, 360f), Rng.InUnitSphere.Normalized());
        kernel.Corn.Require<MeshRenderer>().Enabled = ShowCorn;
        allPopcorn.Add(kernel);
        if (PopAtOnce)
        {
            StartPopping(kernel);
        }
    }

    void StartPopping(Popcorn kernel) => Run(kernel.Pop(DelayMin, DelayMax));

    void CreateCombineFrags()
    {
        combinedFrags = new Node("Combined popcorn");
        combinedFrags.Add(
            new MeshRenderer { Mesh = new Mesh(), Material = MergeMaterial, CastsShadows = false, ReceivesShadows = false });
        combinedFrags.Add(new MeshCollider());
    }

    bool CombineMeshes()
    {
        if (allMergeCounter >= MergeChunks)
        {
            CreateCombineFrags();
            allMergeCounter = 0;
        }

        if (Merge && mergePopcorn.Count >= MergeAmount)
        {
            MergeBatch();
        }

        return true;
    }

    void MergeBatch()
    {
        var mesh = MeshCombiner.Combine(
            mergePopcorn.Append(combinedFrags).Select(node => (node.Require<MeshRenderer>().Mesh!, node.WorldMatrix)));
        combinedFrags.Require<MeshRenderer>().Mesh = mesh;
        if (MergeColliders)
        {
            combinedFrags.Require<MeshCollider>().Mesh = mesh;
            mergePopcorn.ForEach(piece => piece.Parent!.Destroy());
        }
        else
        {
            mergePopcorn.ForEach(piece => piece.Require<MeshRenderer>().Enabled = false);
        }

        allMergeCounter += mergePopcorn.Count;
        mergePopcorn.Clear();
    }
}
