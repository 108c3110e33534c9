/*
 * Builds the icon sprite of a topping by posing solids as a small still life and handing them to
 * Portrait.Of. Of picks the arrangement by type, and the helpers below it supply bowls, garnishes
 * and single pieces. Solids from the Pantry go in with a null material, whereas topping pieces
 * bring the material of their shared look. A type without an arm of its own falls through to its
 * plain piece, so it must have an entry in ToppingModels.FoodOf, or the lookup ends in a null
 * reference.
 */
namespace Pizza.Content;

/// <summary>The icon of each topping: the very piece that lands on the pizza, or what it is served from.</summary>
public static class ToppingIcons
{
    const int Pixels = 256;
    const int Fineness = 3;
    const float Outline = 0.03f;
    const float PiecePitch = 62;
    const float VesselPitch = 24;

    public static Sprite Of(ToppingType type) => type switch
    {
        ToppingType.Cheese => Still(type, 38, () => [(Pantry.CheeseWedge(), null)]),
        ToppingType.CamembertCheese => Still(type, 34, () => [(Pantry.Camembert(), null)]),
        ToppingType.Mozzarella => Still(type, 34,
            () => [(Pantry.Mozzarella(), null), Garnish(ToppingType.Basil, 0.65f, new(-0.55f, 0.25f, -0.7f))]),
        ToppingType.Corn => Still(type, PiecePitch, () => [(Pantry.Cob().Turned(0, 40, 0), null)]),
        ToppingType.Popcorn => Still(type, VesselPitch, Popcorn),
        ToppingType.TomatoSauce => Bowl(type, ToppingType.CherryTomato),
        ToppingType.PestoGenoveseSauce => Bowl(type, ToppingType.Basil),
        ToppingType.PumpkinSauce =>
            Still(type, 38, () => [(Pantry.Bowl(SauceLooks.ColorOf(type)) + Pantry.Pumpkin().At(0.72f, 0.3f, -0.85f), null)]),
        ToppingType.OliveOil => Still(type, VesselPitch, () => [(Pantry.OilBottle(), null)]),
        ToppingType.SrirachaTubeSauce => Still(type, VesselPitch, () => [(Pantry.ChilliBottle(), null)]),
        ToppingType.ChocolateTubeSauce => Still(type, VesselPitch, () => [(Pantry.ChocolateBottle(), null)]),
        ToppingType.Olive => Still(type, PiecePitch, () => [Piece(type, new(-0.22f, 0, 0.25f)), Piece(type, new(0.22f, 0.2f, -0.32f))]),
        ToppingType.CherryTomato => Still(type, 45, () => [Piece(type, new(-0.3f, 0, 0.35f)), Piece(type, new(0.25f, 0, -0.3f), 40)]),
        _ => Still(type, PiecePitch, () => [Piece(type, default, ToppingModels.FoodOf(type)!.IconTurn)]),
    };

    static Sprite Still(ToppingType type, float pitch, Func<IEnumerable<(Solid, Material?)>> parts) =>
        Portrait.Of($"{type}", pitch, Pixels, Outline, parts);

    static Sprite Bowl(ToppingType sauce, ToppingType garnish) =>
        Still(sauce, 38, () => [(Pantry.Bowl(SauceLooks.ColorOf(sauce)), null), Garnish(garnish, 0.95f, new(0.65f, 0.4f, -1.05f))]);

    /// <summary>
    /// The move comes last, so that neither the scale nor the tilt alters where the garnish ends
    /// up.
    /// </summary>
    static (Solid, Material?) Garnish(ToppingType type, float scale, Vector3 at)
    {
        var (solid, material) = Piece(type, default, 50);
        return (solid.Scaled(scale).Turned(-25, 0, 0).At(at), material);
    }

    /// <summary>
    /// Carves the food anew at the icon's own fineness instead of using the shared mesh, and takes
    /// only the material from the shared look. Turning before moving spins the piece about its own
    /// middle.
    /// </summary>
    static (Solid Solid, Material? Material) Piece(ToppingType type, Vector3 at, float turn = 0) =>
        (ToppingModels.FoodOf(type)!.Carved(fineness: Fineness).Turned(0, turn, 0).At(at), ToppingModels.Of(type).RawMaterial);

    static IEnumerable<(Solid, Material?)> Popcorn()
    {
        // Asks for the baked form because the raw one is still a hard kernel.
        var puff = ToppingModels.FoodOf(ToppingType.Popcorn)!.Carved(isBaked: true, fineness: 2);
        var heap = puff.At(0.48f, 1.4f, 0).Around(6) + puff.Turned(20, 70, 0).At(0.25f, 1.72f, 0).Around(3);
        return [(Pantry.PopcornTub(), null), (heap, ToppingModels.Of(ToppingType.Popcorn).BakedMaterial)];
    }
}
