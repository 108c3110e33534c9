using System.Runtime.CompilerServices;

namespace Pizza.Cooking;

/// <summary>Builds an unseen lid over the dough's rim and the floor round it, which hides any cheese that runs that far.</summary>
public sealed class CheeseMolder : Component
{
    const float OpenShare = 0.8f;
    const int GridSize = LidBuffers.GridSize;
    const float GridStart = -6f;
    const float GridStep = 0.12f;
    const float ProbeHeight = 10f;
    const float ProbeLength = 100f;
    const float WellDepth = -2f;
    const float LowestLid = 0.75f;

    public required Material MolderMat { get; init; }

    public required Template SauceSurfaceTemplate { get; init; }

    /// <summary>Carries the collider that marks the part of the dough left open.</summary>
    public required Node MiniMeshTrans { get; init; }

    /// <summary>The lid, once it is built.</summary>
    public SauceSurface? SauceSurface { get; private set; }

    // The first lid's buffers are made with the first dough, ahead of the oven.
    protected override void OnCreate() => _ = Buffers;

    public void PrepareBake() => MakeMolder().Require<MeshRenderer>().Enabled = true;

    static LidBuffers Buffers => App.Current.State<LidBuffers>();

    SauceSurface MakeMolder()
    {
        var dough = (NeoDough)CookingManager.Instance.MyDough;
        MiniMeshTrans.Require<MeshCollider>().Mesh = dough.GetMiniMesh(OpenShare, false, 0f);
        SauceSurface = MakeSurface();
        MiniMeshTrans.Active = false;
        return SauceSurface;
    }

    SauceSurface MakeSurface()
    {
        var surface = SauceSurfaceTemplate.Instantiate().Require<SauceSurface>();
        surface.ShowRows(MakeVertices(), GridSize, Buffers.Mesh);
        surface.Node.SetParent(Node);
        surface.Node.LocalPosition = Vector3.Zero;
        surface.UpdateCollisionState(false);
        var renderer = surface.Require<MeshRenderer>();
        renderer.CastsShadows = false;
        renderer.Material = MolderMat;
        renderer.Enabled = false;
        return surface;
    }

    /// <summary>
    /// The lid's vertices, row by row: each as high as a ray cast down over it meets the dough or the table, or sunk into a well
    /// where the opening is met. The rays are found together, one pass over each collider they can meet.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    ReadOnlySpan<Vector3> MakeVertices()
    {
        var (xs, zs, wells, heights, vertices) = (Buffers.Xs, Buffers.Zs, Buffers.Wells, Buffers.Heights, Buffers.Vertices);
        var origin = Node.Position;
        for (var i = 0; i < GridSize; i++)
        {
            var offset = new Vector3(GridStart + (i * GridStep), 0f, GridStart + (i * GridStep));
            (xs[i], zs[i]) = ((origin + offset).X, (origin + offset).Z);
        }

        var top = origin.Y + ProbeHeight;
        Query.DownOnGrid(xs, zs, top, ProbeLength, Layers.DoughMolder, wells);
        Query.DownOnGrid(xs, zs, top, ProbeLength, Layers.Dough | Layers.DoughTable, heights);
        for (var row = 0; row < GridSize; row++)
        {
            for (var column = 0; column < GridSize; column++)
            {
                var i = (row * GridSize) + column;
                var offset = new Vector3(GridStart + (column * GridStep), 0f, GridStart + (row * GridStep));

                // A ray that meets nothing still gives a vertex: the strip's triangles need rows of equal length.
                var height = row == 0 || !float.IsNaN(wells[i]) ? WellDepth
                    : float.IsNaN(heights[i]) ? LowestLid
                    : MathF.Max(heights[i], LowestLid);
                vertices[i] = offset.WithY(height);
            }
        }

        return vertices;
    }
}
