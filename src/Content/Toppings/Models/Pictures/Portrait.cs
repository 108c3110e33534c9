using SkiaSharp;

namespace Pizza.Content;

/// <summary>
/// Makes sprites of small still lifes, lit as they are on the pizza, with no ink line round them: a soft shadow below is
/// what lifts pale food off a cream card.
/// </summary>
static class Portrait
{
    const float ShadowAlpha = 0.34f;

    // The shadow's card leaves this share of the picture empty on each side, so that an icon is no bolder than the piece.
    const float Margin = 0.08f;

    /// <param name="outline">The softness of the shadow, as a share of the model's size.</param>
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

        // The shadow is a card behind the model, on which its silhouette is printed blurred and a little lower.
        var seen = Solid.Join(parts.Select(part => part.Solid)).Turned(Quaternion.Conjugate(view));
        var bounds = seen.Bounds;
        var side = MathF.Max(bounds.Size.X, bounds.Size.Y) * (1 + 2 * Margin);
        var onCard = seen.At(-bounds.Center).Scaled(pixels / side);
        var card = Solids.Quad(side, side).At(bounds.Center.WithZ(bounds.Max.Z)).Turned(view);
        var ink = Texture.Draw(pixels, pixels, canvas => PrintShadow(canvas, onCard, pixels, outline * pixels));
        root.AddChild("Shadow").Add(new MeshRenderer { Mesh = card.ToMesh(), Material = Material.Flat(ink) });
    }

    static void PrintShadow(SKCanvas canvas, Solid solid, int pixels, float reach)
    {
        // Triangles are drawn with hard edges; the blur softens them anyway.
        SKPoint[] corners = [.. solid.Triangles.Select(i => solid.Vertices[i].Position)
            .Select(at => new SKPoint(pixels / 2f + at.X, pixels / 2f - at.Y + reach))];
        using var blur = SKImageFilter.CreateBlur(reach, reach);
        using var paint = new SKPaint
        {
            Color = SKColors.Black.WithAlpha((byte)(ShadowAlpha * 255)),
            ImageFilter = blur,
            IsAntialias = true,
        };
        canvas.SaveLayer(paint);
        using var solidPaint = new SKPaint { Color = Sketch.ToSkia(Palette.Cocoa) };
        canvas.DrawVertices(SKVertexMode.Triangles, corners, null, solidPaint);
        canvas.Restore();
    }
}
