namespace Pizza.Engine.Ui;

/// <summary>Measures how deep each pixel lies inside a shape, by Felzenszwalb and Huttenlocher's distance transform.</summary>
static class DistanceField
{
    const float Far = 1e9f;

    /// <summary>Distances in pixels from the edge of an anti-aliased shape, negative outside it.</summary>
    public static float[] Of(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var toShape = new float[width * height];
        var toOutside = new float[width * height];
        for (var i = 0; i < toShape.Length; i++)
        {
            // A partly covered pixel says how far from its centre the edge passes.
            var depth = coverage[i] / 255f - 0.5f;
            toShape[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[i] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(toShape, width, height);
        Spread(toOutside, width, height);
        for (var i = 0; i < toShape.Length; i++)
        {
            toShape[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toShape[i]);
        }

        return toShape;
    }

    static void Spread(float[] squares, int width, int height)
    {
        for (var x = 0; x < width; x++)
        {
            SpreadLine(squares.AsSpan(x), width, height);
        }

        for (var y = 0; y < height; y++)
        {
            SpreadLine(squares.AsSpan(y * width), 1, width);
        }
    }

    // Finds the lower envelope of the parabolas that stand on each sample, then reads it back.
    static void SpreadLine(Span<float> squares, int stride, int count)
    {
        Span<float> heights = stackalloc float[count];
        Span<int> apexes = stackalloc int[count];
        Span<float> starts = stackalloc float[count];
        var top = -1;
        for (var i = 0; i < count; i++)
        {
            heights[i] = squares[i * stride];
            var start = float.NegativeInfinity;
            for (; top >= 0; top--)
            {
                var apex = apexes[top];
                start = (heights[i] - heights[apex] + (i * i - apex * apex)) / (2 * (i - apex));
                if (start > starts[top])
                {
                    break;
                }
            }

            top++;
            (apexes[top], starts[top]) = (i, start);
        }

        for (int i = 0, k = 0; i < count; i++)
        {
            while (k < top && starts[k + 1] < i)
            {
                k++;
            }

            squares[i * stride] = heights[apexes[k]] + (i - apexes[k]) * (i - apexes[k]);
        }
    }
}
