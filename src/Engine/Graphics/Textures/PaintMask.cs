namespace Pizza.Engine.Graphics;

/// <summary>A square of alpha that brushes paint into; see <see cref="Material.Mask"/>.</summary>
public sealed class PaintMask : Texture
{
    const float StampSpacing = 0.25f;

    readonly byte[] coverage;
    byte[]? ceiling;
    int firstDirtyRow;
    int endDirtyRow;

    public PaintMask(int size = 256) : base(size, size)
    {
        coverage = new byte[size * size];
        HasMipmaps = false;
        firstDirtyRow = size;
    }

    /// <summary>One byte a pixel, bottom row first.</summary>
    public ReadOnlySpan<byte> Coverage => coverage;

    /// <summary>The paint at a texture coordinate, from 0 to 1.</summary>
    public float this[Vector2 uv] => coverage[PixelOf(uv.Y) * Width + PixelOf(uv.X)] / (float)byte.MaxValue;

    /// <summary>Each pixel keeps the stronger of its paint and the stamp's, so an edge stays soft under a resting brush.</summary>
    public void Stamp(Brush brush, Vector2 uv)
    {
        if (brush.Scale <= 0)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(brush.Rotation));
        var reach = brush.Scale * (MathF.Abs(sin) + MathF.Abs(cos));
        var (left, right) = (PixelOf(uv.X - reach), PixelOf(uv.X + reach));
        var (bottom, top) = (PixelOf(uv.Y - reach), PixelOf(uv.Y + reach));
        var strength = Scalar.Clamp01(brush.Color.A);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var pixel = ref coverage[y * Width + x];
                var limit = ceiling?[y * Width + x] ?? byte.MaxValue;
                if (pixel < limit)
                {
                    var offset = (new Vector2(x + 0.5f, y + 0.5f) / Width - uv) / brush.Scale;
                    var turned = new Vector2(offset.X * cos + offset.Y * sin, offset.Y * cos - offset.X * sin);
                    pixel = Math.Clamp(ToByte(brush.AlphaAt(turned) * strength), pixel, limit);
                }
            }
        }

        Touch(bottom, top + 1);
    }

    /// <summary>Stamps along a line, closely enough to leave no gap; the stamp at <paramref name="from"/> is left out.</summary>
    public void Stroke(Brush brush, Vector2 from, Vector2 to)
    {
        var spacing = MathF.Max(brush.Scale * StampSpacing, 1f / Width);
        var stamps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing));
        for (var i = 1; i <= stamps; i++)
        {
            Stamp(brush, Vector2.Lerp(from, to, i / (float)stamps));
        }
    }

    /// <summary>Limits how much paint later stamps leave at each texture coordinate, as masking tape would.</summary>
    public void Confine(Func<Vector2, float> mostPaint)
    {
        ceiling = new byte[coverage.Length];
        for (var i = 0; i < ceiling.Length; i++)
        {
            ceiling[i] = ToByte(Scalar.Clamp01(mostPaint(new Vector2(i % Width + 0.5f, i / Width + 0.5f) / Width)));
        }
    }

    public void Fill(float alpha)
    {
        Array.Fill(coverage, ToByte(Scalar.Clamp01(alpha)));
        Touch(0, Height);
    }

    public PaintMask Copy()
    {
        var copy = new PaintMask(Width);
        coverage.CopyTo(copy.coverage, 0);
        return copy;
    }

    /// <summary>The rows painted since the last call: all that the renderer has to upload.</summary>
    public (int First, int Count) TakeDirtyRows()
    {
        var rows = (firstDirtyRow, Math.Max(0, endDirtyRow - firstDirtyRow));
        (firstDirtyRow, endDirtyRow) = (Height, 0);
        return rows;
    }

    public override byte[] ReadPixels()
    {
        var pixels = new byte[coverage.Length * BytesPerPixel];
        for (var i = 0; i < coverage.Length; i++)
        {
            pixels.AsSpan(i * BytesPerPixel, BytesPerPixel).Fill(coverage[(Height - 1 - i / Width) * Width + i % Width]);
        }

        return pixels;
    }

    int PixelOf(float coordinate) => Math.Clamp((int)(coordinate * Width), 0, Width - 1);

    void Touch(int firstRow, int endRow)
    {
        firstDirtyRow = Math.Min(firstDirtyRow, firstRow);
        endDirtyRow = Math.Max(endDirtyRow, endRow);
        Invalidate();
    }
}
