using SkiaSharp;

namespace Pizza.Content;

/// <summary>A flat area to paint, with y pointing down. Shapes combine with +, - and &amp;.</summary>
public sealed class Shape(SKPath path)
{
    // Curves are approximated for this many pixels a unit, which no picture exceeds.
    const float Precision = 8;

    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    /// <summary>The area inside SVG path data.</summary>
    public static Shape Svg(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}", nameof(data)));

    /// <summary>A round-ended stroke along SVG path data.</summary>
    public static Shape Line(string data, float width) => Svg(data).Edge(width);

    public static Shape Polygon(IEnumerable<Vector2> corners) =>
        Build(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], true));

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        }));

    /// <summary>Lettering with its middle at a point.</summary>
    public static Shape Words(string text, float x, float y, float size)
    {
        var words = new Shape(Fonts.Latin.Trace(text, size));
        return words.Move(x - words.Bounds.MidX, y - words.Bounds.MidY);
    }

    /// <summary>A band along the outline.</summary>
    public Shape Edge(float width)
    {
        using var pen =
            new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return new Shape(pen.GetFillPath(path, Precision) ?? new SKPath());
    }

    /// <summary>Larger all round, which rounds the corners; smaller for a negative distance.</summary>
    public Shape Grow(float distance) => distance >= 0 ? this + Edge(distance * 2) : this - Edge(-distance * 2);

    public Shape Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point, by default the middle of an icon.</summary>
    public Shape Turn(float degrees, float x = 50, float y = 50) => Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scale(float factor, float x = 50, float y = 50) => Transform(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Together with its mirror image about an upright line.</summary>
    public Shape Mirrored(float x = 50) => this + Transform(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Together with copies spread evenly round a point.</summary>
    public Shape Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turn(360f * i / count, x, y));

    static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new Shape(builder.Detach());
    }

    Shape Combine(Shape other, SKPathOp operation) =>
        new(path.Op(other.Path, operation) ?? throw new InvalidOperationException("Two shapes of a picture cannot be combined."));

    Shape Transform(SKMatrix matrix)
    {
        var moved = new SKPath(path);
        moved.Transform(matrix);
        return new Shape(moved);
    }
}
