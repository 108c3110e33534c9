namespace Pizza.Content;

/// <summary>What one pizza box looks like, shut and centred on the origin.</summary>
/// <param name="Outline">The box seen from above, anticlockwise.</param>
/// <param name="Lid">Paints 100 by 100; the picture's top is towards +x.</param>
/// <param name="Side">Paints 100 by 14; a shorter side shows the middle of it.</param>
sealed record BoxDesign(string Name, Vector2[] Outline, Color Lining, Action<Sketch> Lid, Action<Sketch> Side)
{
    public const float Width = 8.8f;
    public const float LidY = 0.5f;

    const float BottomY = -0.62f;
    const float LidThickness = 0.16f;

    public Finish Finish { get; init; } = Finish.Painted;

    /// <summary>
    /// Whatever stands out from the lid, with the picture's top towards +z. It must stay low, since boxes are stacked.
    /// </summary>
    public Func<Solid>? Trim { get; init; }

    public void AddTray(Node root)
    {
        root.AddModel($"Box/{Name}/Sides", Walls, material: Prints.Of($"Box/{Name}/Side", 100, 14, 4, Side, Finish));
        root.AddModel($"Box/{Name}/Lining", () =>
            (Walls().Scaled(0.99f, 1, 0.99f).InsideOut()
                + Solids.Extrude(Outline, 0.06f).Scaled(0.99f, 1, 0.99f).At(0, BottomY + 0.03f, 0))
            .Painted(Lining, Finish.Clay));
    }

    /// <summary>
    /// Hangs the lid, or the part of it within <paramref name="part"/>, on a hinge so that it is shut as the hinge stands now.
    /// </summary>
    public void AddLid(Node hinge, Vector2[]? part = null, Func<Solid>? trim = null)
    {
        var (key, outline) = ($"Box/{Name}/{hinge.Name}", part ?? Outline);
        var lid = hinge.AddChild("Lid");
        lid.LocalRotation = Quaternion.Inverse(hinge.LocalRotation);
        lid.LocalPosition = Vector3.Transform(new Vector3(0, LidY, 0) - hinge.LocalPosition, lid.LocalRotation);

        lid.AddModel($"{key}/Print", () => Solids.Extrude(outline, LidThickness, 0.05f).Turned(0, -90, 0)
            .MappedFromAbove(Width + 0.1f, Width + 0.1f).Turned(0, 90, 0),
                material: Prints.Of($"Box/{Name}/Lid", 100, 100, 4, Lid, Finish));
        lid.AddModel($"{key}/Lining", () =>
            Solids.Flat(outline).InsideOut().Scaled(0.93f).At(0, (-LidThickness / 2) - 0.02f, 0).Painted(Lining, Finish.Clay));
        if ((trim ?? Trim) is { } relief)
        {
            lid.AddModel($"{key}/Trim", () => relief().Turned(0, 90, 0).At(0, LidThickness / 2, 0));
        }
    }

    Solid Walls() => Solid.Many(Outline.Length, i =>
    {
        var (from, to) = (Outline[i], Outline[(i + 1) % Outline.Length]);
        var (along, middle) = (to - from, (from + to) / 2);
        return Solids.Quad(along.Length(), LidY - BottomY)
            .Map(vertex => vertex with { Uv = vertex.Uv.WithX(0.5f + (vertex.Position.X / Width)) })
            .Turned(0, -MathF.Atan2(along.Y, along.X) * Scalar.RadToDeg, 0).At(middle.X, (LidY + BottomY) / 2, middle.Y);
    });
}
