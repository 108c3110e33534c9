namespace Pizza.Content;

/// <summary>Materials that show a sketch: printed card, painted signs, tiles.</summary>
public static class Prints
{
    /// <summary>The shared material of a recipe, which draws from (0, 0) at the top left to the given size.</summary>
    /// <param name="density">Pixels for each unit of the sketch.</param>
    public static Material Of(string key, float width, float height, float density, Action<Sketch> draw,
        Finish finish = Finish.Painted) =>
        Resources.Shared($"Prints/{key}", () =>
        {
            var material = Finishes.Of(finish).Copy();
            material.Texture = Texture.Draw(Scalar.RoundToInt(width * density), Scalar.RoundToInt(height * density), canvas =>
            {
                canvas.Scale(density);
                draw(new Sketch(canvas));
            }, repeats: true);
            return material;
        });

    /// <summary>Covers the whole picture.</summary>
    public static void Ground(this Sketch sketch, Color color) => sketch.Canvas.Clear(Sketch.ToSkia(color));

    /// <summary>Paints once for every cell of a grid, row by row.</summary>
    public static void Grid(int columns, int rows, Action<int, int> paint)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            paint(i % columns, i / columns);
        }
    }

    /// <summary>Paints a number of times, with dice that always fall the same way.</summary>
    public static void Scatter(int count, Action<RandomSource> paint)
    {
        var dice = new RandomSource(count);
        Grid(count, 1, (_, _) => paint(dice));
    }

    /// <summary>Checked cloth over a picture 100 units wide.</summary>
    public static void Gingham(this Sketch sketch, Color color, int stripes)
    {
        var step = 100f / stripes;
        sketch.Ground(Color.Hex(0xFFFBF0));
        Grid(stripes, 1, (i, _) =>
        {
            sketch.Fill(Shape.Box((i + 0.25f) * step, 0, step / 2, 100), color.WithAlpha(0.62f));
            sketch.Fill(Shape.Box(0, (i + 0.25f) * step, 100, step / 2), color.WithAlpha(0.62f));
        });
    }
}
