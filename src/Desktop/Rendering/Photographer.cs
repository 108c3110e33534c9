namespace Pizza.Desktop;

/// <summary>Draws a <see cref="ModelPicture"/> whole, as a frame that shows it or a still must.</summary>
static class Photographer
{
    public static void Take(Gpu gpu, ModelPicture picture, GpuTexture copy)
    {
        using var sitting = new Sitting(gpu, picture, copy, bands: 1);
        while (!sitting.Continue())
        {
        }
    }

    /// <summary>The view that just holds the subject, and how deep it is.</summary>
    public static (View View, float Depth) Frame(ModelPicture picture, DrawList list, Quaternion rotation)
    {
        var worldToEye = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var whole = Measure(list, worldToEye);
        var subject = picture.Focus?.Transformed(worldToEye) ?? whole;
        var scale = MathF.Max(subject.Extents.X / picture.Width, subject.Extents.Y / picture.Height) / (1 - 2 * picture.Margin);
        var half = picture.Size * scale;
        var eye = Vector3.Transform(subject.Center.WithZ(whole.Min.Z - scale), rotation);
        var depth = whole.Size.Z + 2 * scale;
        return (new View(eye, rotation, View.Orthographic(new Vector3(-half, 0), new Vector3(half, depth))), depth);
    }

    // Vertex by vertex, since the box around a turned box would leave the subject small and off centre.
    static Bounds Measure(DrawList list, in Matrix4x4 worldToEye)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var item in list.Items)
        {
            var toEye = item.World * worldToEye;
            foreach (var vertex in item.Mesh.Vertices)
            {
                bounds = bounds.Including(Vector3.Transform(vertex, toEye));
            }
        }

        return bounds.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : bounds;
    }
}
