namespace Pizza.Content;

/// <summary>
/// The recipe of a topping piece. It is carved and painted on the same 100 by 100 square, seen from above, so that the picture
/// carries the detail and the mesh can do with few triangles.
/// </summary>
abstract class Food
{
    protected static readonly Color Toast = Color.Hex(0xA8561C);
    protected static readonly Color Char = Color.Hex(0x4E2410);

    const float Square = 100;
    const float Shrinkage = 0.92f;
    const float Glaze = 0.22f;

    // A flat slice catches the light all at once, and at full strength turns white.
    const float Sheen = 0.6f;

    /// <summary>The side of the square, in world units.</summary>
    protected abstract float Across { get; }

    /// <summary>How far the icon turns the piece about its upright; long things lie across the corner, which fills the square best.</summary>
    public virtual float IconTurn => 0;

    protected virtual float Gloss => 0.5f;

    /// <summary>The strength of the highlight; a small round piece can take more than a flat slice.</summary>
    protected virtual float Shine => Sheen;

    protected virtual float BakedGloss => MathF.Min(Gloss + Glaze, 0.9f);

    protected virtual float BakedShine => Shine;

    /// <summary>How strongly the oven colours the piece, from 0 to 1.</summary>
    protected virtual float Browning => 0.6f;

    /// <summary>The piece's silhouette, along which it browns most.</summary>
    protected virtual Shape Outline => Shape.Circle(50, 50, 47);

    /// <summary>True for a piece carved without an underside, which must still show when it lands upside down.</summary>
    protected virtual bool IsHollow => false;

    int Pixels => Across < 1 ? 128 : 256;

    public ToppingLook ToLook(string name) => new(
        Mesh.Lazy(() => Carved().ToMesh(name), name),
        Coat(Paint, Gloss, Shine),
        Mesh.Lazy(() => Carved(isBaked: true).ToMesh(name), name),
        Coat(PaintBaked, BakedGloss, BakedShine));

    /// <summary>The piece at its real size. A higher <paramref name="fineness"/> is for pictures, where it is seen close up.</summary>
    public Solid Carved(bool isBaked = false, int fineness = 1)
    {
        var knife = new Knife(fineness);
        var raw = Carve(knife).MappedFromAbove(Square, Square);
        var (solid, bounds) = (isBaked ? Bake(raw, knife) : raw, raw.Bounds);

        // Raw or baked, the piece stands on the same floor.
        return solid.At(-bounds.Center.X, -bounds.Extents.Y - solid.Bounds.Min.Y, -bounds.Center.Z).Scaled(Across / Square);
    }

    protected static void Background(Sketch s, Color color) => s.Fill(Shape.Box(-10, -10, 120, 120), color);

    /// <summary>Scatters small ovals over a disc, evenly but not regularly.</summary>
    protected static void Specks(Sketch s, Color color, int count, float size, float reach = 46, float softness = 0)
    {
        const float GoldenAngle = 137.5f;
        var random = new RandomSource(count);
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(50) + Outlines.Direction(i * GoldenAngle + count) * reach * MathF.Sqrt((i + 0.5f) / count)
                + random.InUnitCircle * reach / MathF.Sqrt(count) * 0.6f;
            var speck = Shape.Oval(at.X, at.Y, size * random.Range(0.7f, 1.4f), size * random.Range(0.5f, 0.9f));
            s.Blur(speck.Turn(random.Range(0f, 180f), at.X, at.Y), color, softness + 0.15f);
        }
    }

    /// <summary>Paints a shape several times round the middle.</summary>
    protected static void Radiate(int count, Shape shape, Action<Shape> paint)
    {
        for (var i = 0; i < count; i++)
        {
            paint(shape.Turn(360f * i / count));
        }
    }

    protected static void GrillMarks(Sketch s, string lines, float width) => s.Blur(Shape.Line(lines, width), Char.WithAlpha(0.8f), 0.8f);

    /// <summary>Builds the piece around the origin, in the picture's units.</summary>
    protected abstract Solid Carve(Knife knife);

    /// <summary>Paints the whole square: what lies outside the outline colours the piece's sides.</summary>
    protected abstract void Paint(Sketch s);

    protected virtual Solid Bake(Solid raw, Knife knife) => raw.Scaled(Shrinkage, 0.9f, Shrinkage);

    protected virtual void PaintBaked(Sketch s)
    {
        Paint(s);
        Brown(s);
    }

    protected void Brown(Sketch s)
    {
        s.Canvas.DrawColor(Sketch.ToSkia(Color.Lerp(Color.White, Color.Hex(0xF0C894), Browning)), SkiaSharp.SKBlendMode.Multiply);
        s.Blur(Outline.Edge(12), Toast.Darker(0.45f).WithAlpha(Browning * 0.6f), 3);
        Specks(s, Toast.WithAlpha(Browning * 0.3f), 13, 5, softness: 2);
        s.Inside(Outline.Edge(22), () => Specks(s, Char.WithAlpha(Browning * 0.8f), 29, 3.8f, 50, 1.6f));
    }

    Material Coat(Action<Sketch> paint, float gloss, float specular) => new()
    {
        Gloss = gloss,
        Specular = specular,
        IsDoubleSided = IsHollow,
        Texture = Texture.Draw(Pixels, Pixels, canvas =>
        {
            canvas.Scale(Pixels / Square);
            paint(new Sketch(canvas));
        }),
    };
}
