using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pizza.Engine.Ui;


/// <summary>How deep each pixel of a box lies inside an outline, measured as far as a given reach.</summary>
sealed class DistanceField
{
    const int LinesPerCurve = 6;

    readonly SKRectI box;
    readonly int reach;
    readonly float[] squares;
    readonly int[] crossings;

    /// <summary>The box must hold the outline with the reach to spare on every side.</summary>
    public DistanceField(SKPath outline, SKRectI box, int reach)
    {
        (this.box, this.reach) = (box, reach);
        squares = new float[box.Width * box.Height];
        crossings = new int[squares.Length];
        Array.Fill(squares, reach * reach);

        // Strokes of a glyph may overlap, and their hidden edges must not count.
        using var merged = outline.Simplify();
        using var pieces = (merged ?? outline).CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = pieces.Next(points); verb != SKPathVerb.Done; verb = pieces.Next(points))
        {
            AddCurve(points[..PointCount(verb)]);
        }

        for (var i = 1; i < crossings.Length; i++)
        {
            crossings[i] += crossings[i - 1];
        }
    }

    /// <summary>From -1, out of reach outside, to 1, out of reach inside; counted from the box's top left.</summary>
    public float this[int x, int y] =>
        MathF.Sqrt(squares[y * box.Width + x]) / reach * (crossings[y * box.Width + x] % 2 == 0 ? -1 : 1);

    static int PointCount(SKPathVerb verb) => verb switch
    {
        SKPathVerb.Line => 2,
        SKPathVerb.Quad or SKPathVerb.Conic => 3,
        SKPathVerb.Cubic => 4,
        _ => 0,
    };

    static Vector2 PointOn(ReadOnlySpan<SKPoint> curve, float t) => curve.Length == 1
        ? new Vector2(curve[0].X, curve[0].Y)
        : PointOn(curve[..^1], t) * (1 - t) + PointOn(curve[1..], t) * t;

    void AddCurve(ReadOnlySpan<SKPoint> curve)
    {
        var firstPixel = new Vector2(box.Left + 0.5f, box.Top + 0.5f);
        var lines = curve.Length switch { 0 => 0, 2 => 1, _ => LinesPerCurve };
        for (var i = 0f; i < lines; i++)
        {
            AddLine(PointOn(curve, i / lines) - firstPixel, PointOn(curve, (i + 1) / lines) - firstPixel);
        }
    }

    // A new glyph runs this loop over thousands of pixels, and a run meets few glyphs: compiled first in its slow form, one
    // glyph took up to 40 ms of a frame that showed it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddLine(Vector2 from, Vector2 to)
    {
        var (along, min, max) = (to - from, Vector2.Min(from, to), Vector2.Max(from, to));
        var projection = along / Math.Max(along.LengthSquared(), 1e-9f);
        for (var y = Math.Max(0, (int)min.Y - reach); y < Math.Min(box.Height, max.Y + reach); y++)
        {
            for (var x = Math.Max(0, (int)min.X - reach); x < Math.Min(box.Width, max.X + reach); x++)
            {
                var offset = new Vector2(x, y) - from;
                var square = (offset - along * Scalar.Clamp01(Vector2.Dot(offset, projection))).LengthSquared();
                squares[y * box.Width + x] = Math.Min(squares[y * box.Width + x], square);
            }

            // Each crossing of a row turns the pixels right of it from outside to inside, or back.
            if (from.Y <= y != to.Y <= y)
            {
                crossings[y * box.Width + (int)MathF.Ceiling(from.X + (y - from.Y) / along.Y * along.X)]++;
            }
        }
    }
}
