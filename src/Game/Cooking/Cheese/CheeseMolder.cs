namespace Pizza.Cooking;

/// <summary>Builds an unseen lid over the dough's rim and the floor round it, which hides any cheese that runs that far.</summary>
public sealed class CheeseMolder : Component
{
    const float OpenShare = 0.8f;
    const int GridSize = 100;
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

    public void PrepareBake() => MakeMolder().Require<MeshRenderer>().Enabled = true;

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
        surface.Init(Vector3.Zero, GridSize);
        surface.AddFirstPoint(MakeRow(0));
        for (var row = 1; row < GridSize; row++)
        {
            surface.AddPoint(MakeRow(row), false);
        }

        surface.ShowMesh();
        surface.Node.SetParent(Node);
        surface.Node.LocalPosition = Vector3.Zero;
        surface.UpdateCollisionState(false);
        var renderer = surface.Require<MeshRenderer>();
        renderer.CastsShadows = false;
        renderer.Material = MolderMat;
        renderer.Enabled = false;
        return surface;
    }

    SauceSurface.VertInfo MakeRow(int row)
    {
        var info = new SauceSurface.VertInfo();
        var origin = Node.Position;
        for (var column = 0; column < GridSize; column++)
        {
            var offset = new Vector3(GridStart + (column * GridStep), 0f, GridStart + (row * GridStep));
            info.VerticesList.Add(offset.WithY(row == 0 ? WellDepth : HeightAt(origin + offset)));
        }

        return info;
    }

    static float HeightAt(Vector3 point)
    {
        var from = point + (Vector3.UnitY * ProbeHeight);
        if (Query.Ray(from, -Vector3.UnitY, ProbeLength, Layers.DoughMolder, out _))
        {
            return WellDepth;
        }

        // A ray that meets nothing still gives a vertex: the strip's triangles need rows of equal length.
        return Query.Ray(from, -Vector3.UnitY, ProbeLength, Layers.Dough | Layers.DoughTable, out var hit)
            ? MathF.Max(hit.Point.Y, LowestLid)
            : LowestLid;
    }
}
