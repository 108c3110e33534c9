/*
 * Paints the top of a pizza into a texture from back to front: dough, sectors of sauce, dabs of
 * colour, then cheese. ToMaterial wraps Paint, whose blobs draw on one RandomSource, so the place
 * of each depends on how many came before it. The picture is a square of Span units centred on the
 * pizza, and the mesh that wears it must be mapped with the same Span.
 */
namespace Pizza.Content;

/// <summary>The sauce and melted cheese of a pizza in a picture.</summary>
sealed class PizzaFace(Vector2[] outline, IReadOnlyList<ToppingType> toppings)
{
    /// <summary>The side of the square that the picture covers.</summary>
    public const float Span = 10;

    const int Pixels = 256;

    readonly Color[] sauces =
    [
        .. toppings.Where(type => type is ToppingType.TomatoSauce or ToppingType.PestoGenoveseSauce or ToppingType.PumpkinSauce)
            .Select(SauceLooks.ColorOf),
    ];

    readonly bool hasCheese = toppings.Contains(ToppingType.Cheese);

    public Material ToMaterial() =>
        new() { Gloss = 0.5f, Specular = 0.3f, Texture = Texture.Draw(Pixels, Pixels, canvas => Paint(new Sketch(canvas))) };

    void Paint(Sketch s)
    {
        const float Unit = Pixels / Span;
        const float Middle = Pixels / 2f;
        var whole = Shape.Polygon(outline.Select(point => new Vector2(Middle + point.X * Unit, Middle - point.Y * Unit)));
        var random = new RandomSource(toppings.Count);
        s.Fill(Shape.Box(0, 0, Pixels, Pixels), Color.Hex(0xF4D398));

        // Several sauces share the pizza in equal sectors.
        foreach (var (index, sauce) in sauces.Index())
        {
            var sector = 360f / sauces.Length;
            // A radius of 256 carries the sectors past the picture's corners, which are about 181
            // from the middle.
            var arc = Outlines.Arc(Pixels, 90 + sector * index, 90 + sector * (index + 1), 12, new Vector2(Middle));
            s.Fill(Shape.Polygon([new Vector2(Middle), .. arc]), sauce);
        }

        Dab(260, 4, 2, Palette.Cocoa.WithAlpha(0.16f));
        // Without sauce the alpha is 0, but the dabs still use up their random numbers, so the
        // cheese blobs that follow keep their places.
        Dab(300, 1.1f, 0.2f, Color.Hex(0x3E5A1E, sauces.Length > 0 ? 0.7f : 0));
        if (hasCheese)
        {
            // It stays thin where it would hide which sauce lies where.
            var layer = whole.Scale(sauces.Length > 1 ? 0.42f : 0.73f, Middle, Middle);
            // Blobs are tested against the plain shrunken outline, since layer is reassigned only
            // after the whole query has run; those that touch it are joined on and make its edge
            // ragged.
            layer = Enumerable.Range(0, 150).Select(_ => Blob(6)).Where(blob => !(blob & layer).Path.IsEmpty)
                .Aggregate(layer, (all, blob) => all + blob);
            s.Blur(layer.Grow(2), Color.Hex(0xF7A530, 0.9f), 1.5f);
            s.Blur(layer, Color.Hex(0xFBC850), 1);
            s.Inside(layer, () =>
            {
                Dab(60, 9, 4, Color.Hex(0xFFEFB0, 0.8f));
                Dab(130, 3, 1.4f, Color.Hex(0xCE7420, 0.75f));
            });
        }

        Shape Blob(float size) =>
            Shape.Oval(random.Range(0f, Pixels), random.Range(0f, Pixels), size * random.Range(0.6f, 1.4f),
                size * random.Range(0.6f, 1.4f));

        void Dab(int count, float size, float softness, Color color)
        {
            for (var i = 0; i < count; i++)
            {
                s.Blur(Blob(size), color, softness);
            }
        }
    }
}
