using SkiaSharp;

namespace Pizza.Content;

/// <summary>The brushes that a picture's recipe paints with.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The weight of an icon's outline.</summary>
    public const float LineWeight = 4;

    /// <summary>For whatever the brushes do not offer.</summary>
    public SKCanvas Canvas => canvas;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public void Fill(Shape shape, Color color) => Paint(shape, new SKPaint { Color = ToSkia(color) });

    /// <summary>Fills with a blend from the shape's top to its bottom.</summary>
    public void Fill(Shape shape, Color top, Color bottom)
    {
        var (from, to) = (new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom));
        using var blend = SKShader.CreateLinearGradient(from, to, [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        Paint(shape, new SKPaint { Shader = blend });
    }

    /// <summary>Fills with a blend from the shape's middle outwards.</summary>
    public void Glow(Shape shape, params Color[] colors)
    {
        var bounds = shape.Bounds;
        var (middle, radius) = (new SKPoint(bounds.MidX, bounds.MidY), Math.Min(bounds.Width, bounds.Height) / 2);
        using var blend = SKShader.CreateRadialGradient(middle, radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        Paint(shape, new SKPaint { Shader = blend });
    }

    /// <summary>Fills with a soft edge, for shadows and blushes.</summary>
    public void Blur(Shape shape, Color color, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Paint(shape, new SKPaint { Color = ToSkia(color), MaskFilter = blur });
    }

    /// <summary>A stroke along SVG path data, cocoa unless told otherwise.</summary>
    public void Line(string data, float width = LineWeight, Color? color = null) =>
        Fill(Shape.Line(data, width), color ?? Palette.Cocoa);

    /// <summary>A band round the shape's edge that reaches so far outside it; paint the shape over it.</summary>
    public void Outline(Shape shape, float weight = LineWeight, Color? color = null) =>
        Fill(shape.Edge(weight * 2), color ?? Palette.Cocoa);

    /// <summary>The house style: a cocoa outline round a shape that is lit from above.</summary>
    public void Toy(Shape shape, Color color, float outline = LineWeight)
    {
        Outline(shape, outline);
        Shade(shape, color);
    }

    /// <summary>Fills a shape so that it looks thick: a bright upper rim, a blend, and a darker underside.</summary>
    public void Shade(Shape shape, Color color)
    {
        var depth = Math.Clamp(Math.Min(shape.Bounds.Width, shape.Bounds.Height) * 0.09f, 1.5f, 6);
        Fill(shape, color.Deeper(0.2f));
        Inside(shape, () => Inside(shape.Move(0, -depth), () =>
        {
            Fill(shape, color.Paler(0.55f), color);
            Fill(shape.Move(0, depth * 0.5f), color.Paler(0.18f), color.Deeper(0.04f));
        }));
    }

    /// <summary>A glint along SVG path data.</summary>
    public void Shine(string data, float width = LineWeight) => Line(data, width, Color.White.WithAlpha(0.75f));

    /// <summary>Paints only within a shape.</summary>
    public void Inside(Shape shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints a 100 by 100 recipe with its middle at a point, scaled and turned clockwise.</summary>
    public void Stamp(Action<Sketch> icon, float x, float y, float size, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / 100);
        canvas.Translate(-50, -50);
        icon(this);
        canvas.Restore();
    }

    void Paint(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Path, paint);
        }
    }
}
