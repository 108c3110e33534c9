using SkiaSharp;

namespace Pizza.Content;

/// <summary>Makes sprites of small still lifes, ringed in cocoa like the drawn icons so that pale food shows on a cream card.</summary>
static class Portrait
{
    const int OutlineStamps = 20;

    /// <param name="outline">The weight of the outline, as a share of the model's size.</param>
    public static Sprite Of(string key, float pitch, int pixels, float outline,
        Func<IEnumerable<(Solid Solid, Material? Material)>> parts) =>
        Resources.Shared($"Portraits/{key}", () =>
        {
            var angles = new Vector3(pitch, 0, 0);
            var template = new Template(key, root => Arrange(root, [.. parts()], Rotations.FromEuler(angles), pixels, outline));
            return new Sprite(new ModelPicture(template, pixels) { ViewAngles = angles, Margin = 0.02f });
        });

    static void Arrange(Node root, (Solid Solid, Material? Material)[] parts, Quaternion view, int pixels, float outline)
    {
        foreach (var (solid, material) in parts)
        {
            root.AddChild("Part")
                .Add(new MeshRenderer { Mesh = solid.ToMesh(), Materials = material is null ? Finishes.All : [material] });
        }

        // The outline is a card behind the model, on which its silhouette is stamped a little way off in every direction.
        var seen = Solid.Join(parts.Select(part => part.Solid)).Turned(Quaternion.Conjugate(view));
        var bounds = seen.Bounds;
        var side = MathF.Max(bounds.Size.X, bounds.Size.Y) * (1 + 2.2f * outline);
        var onCard = seen.At(-bounds.Center).Scaled(pixels / side);
        var card = Solids.Quad(side, side).At(bounds.Center.WithZ(bounds.Max.Z)).Turned(view);
        var ink = Texture.Draw(pixels, pixels, canvas => StampSilhouette(canvas, onCard, pixels, outline * pixels));
        root.AddChild("Outline").Add(new MeshRenderer { Mesh = card.ToMesh(), Material = Material.Flat(ink) });
    }

    static void StampSilhouette(SKCanvas canvas, Solid solid, int pixels, float reach)
    {
        // Triangles are drawn with hard edges; twice the size, scaled down, gives soft ones.
        using var surface = SKSurface.Create(new SKImageInfo(pixels * 2, pixels * 2));
        using var paint = new SKPaint { Color = Sketch.ToSkia(Palette.Cocoa) };
        SKPoint[] corners = [.. solid.Triangles.Select(i => solid.Vertices[i].Position)
            .Select(at => new SKPoint(pixels + at.X * 2, pixels - at.Y * 2))];
        surface.Canvas.DrawVertices(SKVertexMode.Triangles, corners, null, paint);
        using var large = surface.Snapshot();
        using var silhouette = new SKBitmap(pixels, pixels);
        large.ScalePixels(silhouette.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
        using var stamp = SKImage.FromBitmap(silhouette);
        for (var i = 0; i < OutlineStamps; i++)
        {
            var shift = Vector2.Round(Outlines.Direction(360f * i / OutlineStamps) * reach);
            canvas.DrawImage(stamp, shift.X, shift.Y, SKSamplingOptions.Default);
        }
    }
}
