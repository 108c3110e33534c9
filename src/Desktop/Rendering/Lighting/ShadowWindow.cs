namespace Pizza.Desktop;

/// <summary>The box, as the sun sees it, that a shadow map covers. It stays put while it can, so that shadows can be kept.</summary>
sealed class ShadowWindow
{
    const float Margin = 0.08f;
    const float MaxSlack = 1.45f;

    Vector3 toSun;

    public View View { get; private set; }

    public Bounds Box { get; private set; } = Bounds.Empty;

    /// <summary>Follows the view; true when the window had to move.</summary>
    public bool Fit(DrawList list, Illumination light)
    {
        var rotation = Rotations.Look(-light.ToSun);
        var needed = Measure(list, light.ShadowDistance, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)));
        var isKept = toSun == light.ToSun && Box.Contains(needed.Min) && Box.Contains(needed.Max) && Side(Box) <= Side(needed) * MaxSlack;
        if (!isKept)
        {
            toSun = light.ToSun;
            Box = needed.Grown(Side(needed) * Margin);
            View = new View(Vector3.Zero, rotation, View.Orthographic(Box.Min, Box.Max));
        }

        return !isKept;
    }

    public static float Side(in Bounds box) => MathF.Max(box.Size.X, box.Size.Y);

    /// <summary>The part of the view that holds anything to cast a shadow on, in the sun's space.</summary>
    static Bounds Measure(DrawList list, float maxDistance, in Matrix4x4 worldToSun)
    {
        var view = list.View;
        var frustum = new Frustum(view.Matrix);
        var receivers = Bounds.Empty;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Source.ReceivesShadows && !item.Material.IsUnlit && frustum.Sees(item.Bounds))
            {
                receivers = receivers.Including(item.Bounds);
            }
        }

        if (receivers.IsEmpty)
        {
            return Bounds.Around(Vector3.Zero, Vector3.One);
        }

        // A camera that looks down sees no farther than the lowest surface.
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];
        var reach = 0f;
        foreach (var corner in corners)
        {
            var start = view.ToWorld(corner, 0).Y;
            var drop = start - view.ToWorld(corner, 1).Y;
            reach = MathF.Max(reach, drop > 0 ? MathF.Min((start - receivers.Min.Y) / drop, maxDistance) : maxDistance);
        }

        var seen = Bounds.Empty;
        foreach (var corner in corners)
        {
            seen = seen.Including(Vector3.Transform(view.ToWorld(corner, 0), worldToSun))
                .Including(Vector3.Transform(view.ToWorld(corner, reach), worldToSun));
        }

        var lit = receivers.Transformed(worldToSun);
        var min = Vector3.Max(seen.Min, lit.Min);
        return new Bounds(min, Vector3.Max(min + new Vector3(0.01f), Vector3.Min(seen.Max, lit.Max)));
    }
}
