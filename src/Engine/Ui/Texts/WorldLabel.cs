/*
 * Shows a text in the world by painting it into a texture and drawing that texture on a quad. Draw
 * keeps the picture and repaints it only when the text, font or outline changes, while colour and
 * height are applied to the finished picture at each draw. Paint lays the text out with TextBlock
 * and has PlaceGlyphs' role filled by PaintGlyphs, once for the outline and once for the letters.
 */
using SkiaSharp;

namespace Pizza.Engine.Ui;


/// <summary>A text in the world, centred on its node in the local x-y plane and read from -z.</summary>
public sealed class WorldLabel : Renderer
{
    const float EmPixels = 96;
    /// <summary>
    /// Room for the outline, which may stick out of the text's box: at an OutlineWidth of 0.25 it
    /// reaches 0.25 * 96 = 24 pixels, just the margin.
    /// </summary>
    const float MarginPixels = 24;

    (string, Font?, float, Color) paintedFor;
    Texture? picture;

    public string Value { get; set; } = "";

    public Font? Font { get; set; }

    /// <summary>Tints the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The font size, in local units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>As a share of <see cref="Height"/>.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool FacesCamera { get; set; }

    public override void Draw(DrawList list)
    {
        if (Value.Length == 0 || Font is null)
        {
            return;
        }

        // Color and Height are left out of the key because they act on the quad, so changing them
        // costs no repaint.
        if (picture is null || paintedFor != (Value, Font, OutlineWidth, OutlineColor))
        {
            paintedFor = (Value, Font, OutlineWidth, OutlineColor);
            picture = Paint(Value, Font, OutlineWidth, OutlineColor);
        }

        OwnMaterial.Texture = picture;
        // Facing the camera replaces the node's world matrix, so the node's scale has to be put
        // back by hand.
        var pose = FacesCamera ? Matrix4x4.CreateScale(Node.WorldScale) * list.View.Facing(Node.Position) : Node.WorldMatrix;
        // At Height 2 a picture 144 pixels wide spans 144 * 2 / 96 = 3 local units, margins
        // included.
        list.Add(this, Quad.Unit, Material, Matrix4x4.CreateScale(new Vector3(picture.Size * Height / EmPixels, 1)) * pose, Color);
    }

    protected override Material CreateDefaultMaterial() => Material.Flat();

    static Texture Paint(string value, Font font, float outlineWidth, Color outline)
    {
        var block = new TextBlock();
        // With no width limit, only a newline starts a new line.
        block.Set(value, font, float.PositiveInfinity);
        var size = new Vector2(block.Width, block.Height(1)) * EmPixels + new Vector2(MarginPixels * 2);
        return Texture.Draw((int)size.X, (int)size.Y, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            if (outlineWidth > 0)
            {
                (paint.IsStroke, paint.StrokeWidth) = (true, outlineWidth * EmPixels * 2);
                // The stroke is centred on the letter's edge, hence the doubled width; its inner
                // half vanishes under the fill painted next.
                paint.ColorF = new SKColorF(outline.R, outline.G, outline.B, outline.A);
                PaintGlyphs(canvas, block, paint);
            }

            (paint.IsStroke, paint.Color) = (false, SKColors.White);
            // White lets the draw colour tint the letters to exactly that colour.
            PaintGlyphs(canvas, block, paint);
        });
    }

    static void PaintGlyphs(SKCanvas canvas, TextBlock block, SKPaint paint)
    {
        foreach (var (glyph, _, line, x) in block.Glyphs)
        {
            // The second half of a surrogate pair gets a default glyph without a typeface, and has
            // nothing to paint.
            if (glyph.Typeface is not null)
            {
                using var path = glyph.Typeface.Trace(glyph.Id, EmPixels);
                // Centres each line in the widest one. The second line's baseline lies at 0.96 +
                // 1.2 = 2.16 ems.
                var pen = new Vector2(x + (block.Width - block.WidthOf(line)) / 2, TextBlock.Ascent + line * TextBlock.LineHeight);
                path.Transform(SKMatrix.CreateTranslation(MarginPixels + pen.X * EmPixels, MarginPixels + pen.Y * EmPixels));
                canvas.DrawPath(path, paint);
            }
        }
    }
}
