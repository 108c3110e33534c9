using System.Runtime.CompilerServices;

namespace Pizza.Desktop;

/// <summary>
/// Coarser shapes of the meshes that cast shadows. Only where a surface lies counts in a depth map, so a shape folds as far
/// as it can without moving the surface more than a share of a texel; the picture's meshes keep their own detail. A heap
/// of toppings carried to the oven is drawn into the map every frame, and without a GPU each triangle is set up on one
/// thread.
/// </summary>
public sealed class ShapeLevels
{
    /// <summary>How far each shape may move the surface, as shares of the mesh's half diagonal, finest first.</summary>
    static readonly float[] Shares = [1 / 128f, 1 / 64f, 1 / 32f, 1 / 16f, 1 / 8f];

    // How far, in texels of the map, a shape may move the surface: less than its filter spreads an edge.
    const float MostTexelsOff = 1;

    const int LeastTriangles = 48;
    const int MostTriangles = 2000;

    // A mesh that changes from frame to frame is drawn whole: its shapes would be out of date before they were used. Shapes
    // are folded on other threads and taken a number of frames after they were begun, however soon they are ready, so that
    // the same frames always get the same shadows. Both waits grow with the mesh, as folding does.
    const int FramesToSettle = 8;
    const int FramesToFold = 4;
    const int TrianglesPerFrameOfWait = 50;

    // A shape that saves less than this is not worth a draw of its own.
    const float MostKeptShare = 0.8f;

    readonly ConditionalWeakTable<Mesh, Chain> chains = [];
    int frame;

    public void BeginFrame() => frame++;

    /// <summary>The shape to draw for a box of the given width in the map, in texels.</summary>
    public Mesh For(Mesh mesh, float texelsAcross)
    {
        var (level, triangles) = (LevelFor(texelsAcross), mesh.GetTriangles(0).Length / 3);
        if (level < 0 || mesh.SlotCount != 1 || triangles is < LeastTriangles or > MostTriangles)
        {
            return mesh;
        }

        var wait = triangles / TrianglesPerFrameOfWait;

        var chain = chains.GetOrCreateValue(mesh);
        if (chain.Version != mesh.Version || chain.TriangleVersion != mesh.TriangleVersion)
        {
            (chain.Version, chain.TriangleVersion, chain.Since, chain.Levels, chain.Folding) =
                (mesh.Version, mesh.TriangleVersion, frame, null, null);
        }

        if (chain.Levels is null && chain.Folding is null && frame - chain.Since >= FramesToSettle + wait)
        {
            // The game may change the mesh meanwhile, so the other thread folds a copy.
            var copy = mesh.Copy();
            (chain.Folding, chain.Since) = (Task.Run(() => Fold(copy)), frame);
        }

        if (chain.Folding is { } folding && frame - chain.Since >= FramesToFold + wait)
        {
            chain.Folding = null;
            chain.Levels = Taken(folding, mesh);
        }

        return chain.Levels?[level] ?? mesh;
    }

    /// <summary>The shapes of a mesh for each share, or the mesh itself where a shape would save too little.</summary>
    public static Mesh[] Fold(Mesh mesh)
    {
        var shape = EdgeCollapse.Shape(mesh);
        var levels = EdgeCollapse.Levels(shape, [.. Shares.Select(share => share * mesh.Bounds.Extents.Length())]);
        var kept = mesh;
        for (var level = 0; level < levels.Length; level++)
        {
            if (levels[level].GetTriangles(0).Length <= kept.GetTriangles(0).Length * MostKeptShare)
            {
                kept = levels[level];
            }

            levels[level] = kept;
        }

        return levels;
    }

    /// <summary>The shapes folded, or the mesh whole at every level if folding failed: a shadow is never worth a crash.</summary>
    static Mesh[] Taken(Task<Mesh[]> folding, Mesh mesh)
    {
        try
        {
            return folding.Result;
        }
        catch (AggregateException failure)
        {
            Log.Warning($"The shadow of {mesh.Name} is drawn in full detail: {failure.InnerException?.Message}");
            return [.. Shares.Select(_ => mesh)];
        }
    }

    /// <returns>-1 where the mesh is to be drawn whole.</returns>
    static int LevelFor(float texelsAcross)
    {
        for (var level = Shares.Length - 1; level >= 0; level--)
        {
            // The width is the box's whole diagonal; the shares are of half of it.
            if (Shares[level] * texelsAcross / 2 <= MostTexelsOff)
            {
                return level;
            }
        }

        return -1;
    }

    sealed class Chain
    {
        public int Version = -1;
        public int TriangleVersion = -1;
        public int Since;
        public Mesh[]? Levels;
        public Task<Mesh[]>? Folding;
    }
}
