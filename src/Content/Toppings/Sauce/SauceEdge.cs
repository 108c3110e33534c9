namespace Pizza.Content;

/// <summary>Stops the paint a little short of the layer's hard outline, along a soft and uneven line.</summary>
public sealed class SauceEdge : Component
{
    const int Bearings = 240;
    const float Inset = 0.16f;
    const float Wobble = 0.2f;
    const float WobbleSize = 0.8f;
    const float Softness = 0.3f;

    protected override void OnBegin()
    {
        if (Require<SauceSurface>().PaintMainTexture is not { } mask || Node.GetInParent<NeoDough>() is not { } dough)
        {
            return;
        }

        var mesh = Require<MeshRenderer>().Mesh!;
        var reaches = Reaches(mesh.Vertices[^dough.MyAngleNum..]);
        var (corner, size) = (mesh.Bounds.Min.XZ(), mesh.Bounds.Size.XZ());
        mask.Confine(uv =>
        {
            var point = corner + uv * size;
            var bearing = (int)((MathF.Atan2(point.Y, point.X) / MathF.Tau + 1f) * Bearings) % Bearings;
            return (reaches[bearing] - point.Length()) / Softness;
        });
    }

    static float[] Reaches(ReadOnlySpan<Vector3> outline)
    {
        var reaches = new float[Bearings];
        for (var i = 0; i < Bearings; i++)
        {
            var place = (float)i * outline.Length / Bearings;
            var point = Vector3.Lerp(outline[(int)place], outline[((int)place + 1) % outline.Length], place % 1f).XZ();
            reaches[i] = point.Length() - Inset - Wobble * Noise.At(point / WobbleSize) / 2f;
        }

        return reaches;
    }
}
