/*
 * Assembles a whole pizza as solids with optional materials and hands them to Portrait, which
 * makes the sprite. Parts yields the crust, the painted face, the topping pieces and the drizzled
 * sauces, and takes its outline from OutlineOf. Spots and Evenly turn that outline into places for
 * the pieces. Portrait shares sprites by key, so the key must tell apart whatever changes the
 * picture.
 */
namespace Pizza.Content;

/// <summary>The picture of a finished pizza, made of the same pieces that the player puts on it.</summary>
public static class RecipePictures
{
    const int Pixels = 384;
    const int CrustRings = 160;
    const float Pitch = 64;
    const float OutlineWeight = 0.014f;
    const float Radius = 4;
    const float Top = 0.3f;
    const float Filled = 0.64f;
    const float PieceScale = 1.12f;
    const int CrustPieces = 18;
    const float CrustPieceScale = 0.85f;

    public static Sprite Of(RecipeName name, DoughShape shape, IReadOnlyList<ToppingType> toppings) => Portrait.Of(
        $"{name}/{shape}/{string.Join('+', toppings)}", Pitch, Pixels, OutlineWeight,
        () => Parts(shape, toppings, isSplit: name is RecipeName.HalfPepperoni or RecipeName.HalfMushTomato));

    /// <summary>A plain round pizza with these pieces of stuffed crust laid round its rim, facing the middle.</summary>
    public static Sprite Crusted(string key, IReadOnlyList<ToppingType> toppings, Func<Solid>? piece) => Portrait.Of(
        $"Crust/{key}", Pitch, Pixels, OutlineWeight, () =>
        {
            // Neither the toppings nor the piece is added to the key, so a caller's key must stand
            // for one combination of them.
            var round = Parts(DoughShape.Circle, toppings, isSplit: false);
            return piece is null ? round : round.Append((RimOf(piece()), null));
        });

    static Solid RimOf(Solid piece)
    {
        var seated = piece.Grounded().Scaled(CrustPieceScale);
        // The copies stand 360 / 18 = 20 degrees apart at the circle's own Radius, so this rim
        // fits round dough only.
        return seated.At(0, Top + 0.12f, Radius).Around(CrustPieces);
    }

    static Vector2[] OutlineOf(DoughShape shape) => shape switch
    {
        DoughShape.Square => Outlines.Rectangle(Radius * 1.8f, Radius * 1.8f, 0.9f, 8),
        DoughShape.Rectangle => Outlines.Rectangle(Radius * 2.1f, Radius * 1.55f, 0.9f, 8),
        DoughShape.Heart => Splines.Loop(8, Outlines.Mirrored(
            new(0, -3.9f), new(1, -3.3f), new(3.3f, -1.1f), new(4.3f, 1.3f), new(3.6f, 3.2f), new(1.8f, 3.6f), new(0, 2.7f))),
        _ => Outlines.Circle(Radius, 96),
    };

    static IEnumerable<(Solid, Material?)> Parts(DoughShape shape, IReadOnlyList<ToppingType> toppings, bool isSplit)
    {
        var outline = OutlineOf(shape);
        yield return (Crust(outline), null);
        var face = new PizzaFace(outline, toppings);
        yield return (Solids.Flat(outline).At(0, Top, 0).MappedFromAbove(PizzaFace.Span, PizzaFace.Span), face.ToMaterial());

        var pieces = toppings.Where(ToppingModels.Has).ToList();
        var spots = Spots(outline, shape).ToList();
        foreach (var (index, type) in pieces.Index())
        {
            var piece = ToppingModels.FoodOf(type)!.Carved(isBaked: true, fineness: 2).Grounded().Scaled(PieceScale);
            var portion = type == ToppingType.Corn ? piece.At(0.35f, 0, 0).Around(3) : piece;
            // A split pizza gives even types one side of a slanting line and odd types the other.
            // Otherwise spots are dealt out in turn: with 11 spots and 3 types, type 0 gets 0, 3,
            // 6 and 9, and type 2 gets 2, 5 and 8.
            var own = spots.Where((spot, i) => isSplit ? (spot.X + spot.Y * 0.2f < 0 ? 0 : 1) == index % 2 : i % pieces.Count == index);
            // A further 83 degrees for each piece makes the copies look less alike, and three
            // heights 0.02 apart keep overlapping pieces out of one plane.
            var laid = own.Select((spot, i) => portion.Turned(0, i * 83 + index * 40, 0).At(spot.X, Top + i % 3 * 0.02f, spot.Y));
            yield return (Solid.Join(laid), ToppingModels.Of(type).BakedMaterial);
        }

        var squeezed = toppings.Where(type => type is ToppingType.SrirachaTubeSauce or ToppingType.ChocolateTubeSauce);
        foreach (var (index, type) in squeezed.Index())
        {
            yield return (Drizzle().Turned(0, 30 + index * 70, 0).Painted(SauceLooks.ColorOf(type), Finish.Glossy), null);
        }
    }

    static Solid Crust(Vector2[] outline)
    {
        var (golden, pale, spot) = (Color.Hex(0xE39A44), Color.Hex(0xF8D694), Color.Hex(0x8E4C1E));
        var path = Evenly(outline, CrustRings).Select(point => new Vector3(point.X, Top, point.Y)).ToList();
        // Repeating the first point closes the ring. Height drives the colour from pale to golden:
        // at the top, y = 0.72, the weight is about 0.89 before the noise.
        return Solids.Tube([.. path, path[0]], 0.42f, 16).Roughened(0.06f, 0.9f).Painted(point => Color.Lerp(
            Color.Lerp(pale, golden, 0.1f + point.Y * 1.1f + Noise.At(point) * 0.3f), spot, (Noise.At(point * 2.4f, 5) - 0.35f) * 1.1f));
    }

    /// <summary>A ring of places that follows the rim, and as many as fit in the middle.</summary>
    static IEnumerable<Vector2> Spots(Vector2[] outline, DoughShape shape) =>
        Evenly(outline, 8).Select(point => point * Filled).Concat(shape switch
        {
            DoughShape.Heart => [new Vector2(0, -0.2f)],
            DoughShape.Rectangle => [new Vector2(-0.9f, 0), new Vector2(0.9f, 0)],
            _ => Outlines.Circle(0.95f, 3),
        });

    /// <summary>Points at equal distances round an outline.</summary>
    static IEnumerable<Vector2> Evenly(Vector2[] outline, int count)
    {
        var lengths = outline.Select((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Length])).ToArray();
        var (step, edge, along) = (lengths.Sum() / count, 0, 0f);
        for (var i = 0; i < count; i++, along += step)
        {
            // What is left of a step carries over to the next edge. On a square of side 2 with 8
            // points the step is 1: the third point, at 2, is the first corner, and the fourth, at
            // 3, becomes 1 along the second edge.
            while (along > lengths[edge])
            {
                along -= lengths[edge++];
            }

            yield return Vector2.Lerp(outline[edge], outline[(edge + 1) % outline.Length], along / lengths[edge]);
        }
    }

    /// <summary>
    /// As t runs from -1 to 1 the line makes about three full swings, and the root narrows them
    /// from full width in the middle to 0.39 at the ends, as a round pizza narrows.
    /// </summary>
    static Solid Drizzle() => Solids.Tube(
        [
            .. Enumerable.Range(0, 161).Select(i => i / 80f - 1)
                .Select(t => new Vector3(MathF.Sin(t * 9.5f) * MathF.Sqrt(1 - t * t * 0.85f), 0, t * 0.92f) * Radius * 0.75f),
        ],
        0.1f, 10).At(0, Top + 0.4f, 0);
}
