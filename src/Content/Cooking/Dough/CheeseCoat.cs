namespace Pizza.Content;

/// <summary>Draws all the melting blobs of a pizza as one coat, which grows with them, under the toppings and inside the rim.</summary>
public sealed class CheeseCoat : Renderer
{
    const float CoveredShare = 0.85f;
    const float Lift = 0.035f;

    // A blob is a box, so its coat is a little wider than its width; the margin leaves a ring of sauce in view.
    const float RadiusPerWidth = 0.55f;
    const float RimMargin = 0.1f;
    const float LeastGrowth = 0.03f;

    readonly Brush brush = new();
    readonly List<(Node Blob, float Room, float Radius)> patches = [];
    PaintMask mask = null!;
    Mesh? coat;

    public required NeoDough Dough { get; init; }

    public override void Draw(DrawList list)
    {
        coat ??= Lay();
        for (var i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            var radius = MathF.Min(patch.Blob.LocalScale.X * RadiusPerWidth, patch.Room);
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

        var edge = mesh.Vertices[^Dough.MyAngleNum..].ToArray();
        foreach (var blob in Dough.Node.GetAllInChildren<MeltedSphereCheese>())
        {
            var middle = Node.ToLocal(blob.Node.Position).XZ();
            patches.Add((blob.Node, edge.Min(point => Vector2.Distance(point.XZ(), middle)) - RimMargin, 0f));
        }

        return mesh;
    }
}
