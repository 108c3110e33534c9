namespace Pizza.Content;

/// <summary>Draws all the melting blobs of a pizza as one coat, which grows with them, under the toppings and inside the rim.</summary>
public sealed class CheeseCoat : Renderer
{
    const float CoveredShare = 0.85f;
    const float Lift = 0.035f;

    // A blob is a square, so its round patch reaches as far as its corners; the margin leaves a ring of sauce in view.
    const float RadiusPerWidth = 0.75f;
    const float RimMargin = 0.12f;
    const float Wobble = 0.5f;
    const float WobbleSize = 0.7f;
    const float LeastGrowth = 0.06f;

    static readonly Color OverPumpkin = new(1f, 0.78f, 0.5f);

    readonly Brush brush = new();
    readonly List<(Node Blob, float Radius)> patches = [];
    PaintMask mask = null!;
    Mesh? coat;

    public required NeoDough Dough { get; init; }

    public override void Draw(DrawList list)
    {
        coat ??= Lay();
        for (var i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            var radius = patch.Blob.LocalScale.X * RadiusPerWidth;
            if (radius > patch.Radius + LeastGrowth)
            {
                patches[i] = patch with { Radius = radius };
                brush.Scale = radius / DoughMaterials.Span;
                mask.Stamp(brush, UvOf(Node.ToLocal(patch.Blob.Position)));
            }
        }

        list.Add(this, coat, Material, Node.WorldMatrix, Color.White);
    }

    static Vector2 UvOf(Vector3 point) => (point.XZ() / DoughMaterials.Span) + new Vector2(0.5f);

    Mesh Lay()
    {
        var mesh = Dough.GetMiniMesh(CoveredShare, true, Lift);
        mesh.SetUvs([.. mesh.Vertices.ToArray().Select(UvOf)]);
        mesh.RecalculateNormals();
        Material.Mask = mask = new PaintMask();

        // Cheese melted thin over pumpkin sauce takes on its orange, which would otherwise show only at the edge.
        if (Dough.HasTopping(ToppingType.PumpkinSauce))
        {
            Material.Color *= OverPumpkin;
        }

        var edge = new UnevenEdge(mesh.Vertices[^Dough.MyAngleNum..], RimMargin, Wobble, WobbleSize);
        mask.Confine(uv => edge.Coverage((uv - new Vector2(0.5f)) * DoughMaterials.Span));
        patches.AddRange(Dough.Node.GetAllInChildren<MeltedSphereCheese>().Select(blob => (blob.Node, 0f)));
        return mesh;
    }
}
