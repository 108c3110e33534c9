namespace Pizza.Content;

/// <summary>Stops the paint a little short of the layer's hard outline, along a soft and uneven line.</summary>
public sealed class SauceEdge : Component
{
    const float Inset = 0.16f;
    const float Wobble = 0.2f;
    const float WobbleSize = 0.8f;

    protected override void OnBegin()
    {
        if (Require<SauceSurface>().PaintMainTexture is not { } mask || Node.GetInParent<NeoDough>() is not { } dough)
        {
            return;
        }

        var mesh = Require<MeshRenderer>().Mesh!;
        var edge = new UnevenEdge(mesh.Vertices[^dough.MyAngleNum..], Inset, Wobble, WobbleSize);
        var (corner, size) = (mesh.Bounds.Min.XZ(), mesh.Bounds.Size.XZ());
        mask.Confine(uv => edge.Coverage(corner + uv * size));
    }
}
