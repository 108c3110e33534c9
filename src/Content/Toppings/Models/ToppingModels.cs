/*
 * Maps topping types to the foods that carve and paint them. FoodOf is the one table behind the
 * rest: Has only asks whether it gives a food, and Of turns that food into a look kept among the
 * shared resources under the type's name. ToppingIcons also reads the table directly, to carve
 * pieces at another fineness.
 */
namespace Pizza.Content;

/// <summary>The look of every topping that lands on the pizza in whole pieces.</summary>
public static class ToppingModels
{
    /// <summary>False for what is spread, poured, squeezed or grated, which its tool shapes.</summary>
    public static bool Has(ToppingType type) => FoodOf(type) is not null;

    /// <summary>
    /// For a type without a food the null skips ToLook and raises the exception, so check Has first
    /// when the type may be a spread or a sauce.
    /// </summary>
    public static ToppingLook Of(ToppingType type) => Resources.Shared($"Toppings/{type}", () =>
        FoodOf(type)?.ToLook(type.ToString()) ?? throw new ArgumentException($"{type} does not come in pieces.", nameof(type)));

    /// <summary>
    /// Makes a new food on each call. A type missing here is not reported: it gets null, and Has
    /// then treats it as something that does not come in pieces. The three peppers share one class
    /// and differ in lobes, in the colours of skin, flesh and roasted skin, and in the icon's turn.
    /// </summary>
    internal static Food? FoodOf(ToppingType type) => type switch
    {
        ToppingType.Pepperoni => new PepperoniSlice(),
        ToppingType.Becon => new BaconStrip(),
        ToppingType.Chicken => new Drumstick(),
        ToppingType.Sausage => new SausageLink(),
        ToppingType.Beef => new Steak(),
        ToppingType.Shrimp => new Prawn(),
        ToppingType.Squid => new BabySquid(),
        ToppingType.Mussel => new OpenMussel(),
        ToppingType.Mozzarella => new MozzarellaRound(),
        ToppingType.CamembertCheese => new CamembertWedge(),
        ToppingType.Olive => new OliveRing(),
        ToppingType.GreenPepper => new PepperRing(4, Color.Hex(0x1F7F26), Color.Hex(0x8FD04E), Color.Hex(0x2F6A1C)),
        ToppingType.RedBellPepper => new PepperRing(3, Color.Hex(0xA00E08), Color.Hex(0xF0281C), Color.Hex(0xA81A06), 30),
        ToppingType.YellowBellPepper => new PepperRing(3, Color.Hex(0xF7A500), Color.Hex(0xFFE23E), Color.Hex(0xE86E00), -30),
        ToppingType.Basil => new BasilLeaf(),
        ToppingType.Tomato => new TomatoSlice(),
        ToppingType.CherryTomato => new SmallTomato(),
        ToppingType.Mushroom => new MushroomSlice(),
        ToppingType.Onion => new OnionRings(),
        ToppingType.Broccoli => new BroccoliFloret(),
        ToppingType.Zucchini => new ZucchiniSlice(),
        ToppingType.Corn => new SweetcornKernel(),
        ToppingType.Popcorn => new PoppingKernel(),
        ToppingType.Pineapple => new PineappleRing(),
        ToppingType.Strawberry => new StrawberryHalf(),
        _ => null,
    };
}
