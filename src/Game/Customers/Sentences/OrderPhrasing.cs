/*
 * Turns an order type and its toppings into a list of sentence pieces, which PizzaOrderSentence
 * then places one by one. Normal gives the full sentence and Simple the reminder, which falls back
 * on Normal for some types. In both, an arm guarded by a language or count must stand before the
 * general arm of the same type, since the first match wins. An order type without an arm gives an
 * empty list.
 */
using static Pizza.Customers.SentencePiece;

namespace Pizza.Customers;

/// <summary>Words an order in the game's language. A topping that a short order lacks is simply left out.</summary>
public sealed class OrderPhrasing(IReadOnlyList<ToppingType> toppings, RecipeList.RecipeType recipe)
{
    const float HalfIconScale = 0.9f;

    /// <summary>
    /// Fixes the word order for this object's life, while Loc follows the current language;
    /// ShowSentence therefore builds a new phrasing for each sentence.
    /// </summary>
    readonly LanguageCode language = LangLocalizer.CurrentLanguage;

    bool IsEnglish => language == LanguageCode.English;

    bool IsJapanese => language == LanguageCode.Japanese;

    bool IsChinese => language == LanguageCode.ChineseSimplified;

    /// <summary>
    /// Also true for an empty order. It decides where a space or closing words still go between or
    /// after the icons.
    /// </summary>
    bool IsShort => toppings.Count <= 2;

    IEnumerable<SentencePiece> Icons => toppings.Select(type => new Icon(type));

    /// <summary>
    /// Take and Skip give nothing past the end of a list, so one topping leaves Second and Rest
    /// empty and no arm has to check the count.
    /// </summary>
    IEnumerable<SentencePiece> First => Icons.Take(1);

    IEnumerable<SentencePiece> Second => Icons.Skip(1).Take(1);

    IEnumerable<SentencePiece> Rest => Icons.Skip(1);

    /// <summary>The order as the customer says it at the counter.</summary>
    public List<SentencePiece> Normal(OrderType type) => type switch
    {
        OrderType.Single when IsJapanese || IsChinese => [.. Icons, Loc("order.normal")],
        OrderType.Single => ["Pizza with ", .. Icons],
        OrderType.Double when IsJapanese => [.. First, " ", .. Second, " のピザ!"],
        OrderType.Double => [Loc("order.giveme"), .. First, " ", .. Second],
        OrderType.Triple when IsJapanese => [.. Icons, .. If(IsShort, " ほしいです!")],
        OrderType.Triple => [Loc("order.giveme"), .. Icons],
        OrderType.YourFavorite => [Loc("order.surprise")],
        OrderType.ProperNoun => [(IsJapanese ? " " : IsChinese ? "   " : "") + RecipeName(isSimple: false)],
        OrderType.SauceAndTopping when IsJapanese => [.. First, .. If(IsShort, " "), .. Rest, " のピザ!"],
        OrderType.SauceAndTopping => [Loc("order.giveme"), .. First, .. If(IsShort, " "), .. Rest],
        OrderType.Shape when IsChinese => [new Words("方形 ", 40), .. Icons, new Words(" 披萨", 40)],
        OrderType.Shape => [new Words(IsEnglish && toppings.Count == 2 ? "Square pizza! " : Loc("order.squre"), 35), .. Icons],
        OrderType.Totorial => [Loc("order.cheese")],
        OrderType.Totorial2 => [(IsJapanese || IsChinese ? "   " : "") + Loc("order.pepparoni")],
        OrderType.Size when IsChinese => [new Words("小型 ", 40), .. Icons, new Words(" 披萨", 40)],
        OrderType.Size => [new Words(Loc("order.small"), 40), .. Icons],
        OrderType.HalfAndHalf => Halves(),
        OrderType.Full when IsJapanese => [.. Icons, Loc("order.full")],
        OrderType.Full => [Loc("order.full"), .. Icons],
        _ => [],
    };

    /// <summary>The order as the small reminder over the work table.</summary>
    public List<SentencePiece> Simple(OrderType type) => type switch
    {
        OrderType.Single or OrderType.YourFavorite => Normal(type),
        OrderType.Double or OrderType.Triple => TwoLines("Pizza with "),
        OrderType.ProperNoun => [RecipeName(isSimple: true)],
        OrderType.SauceAndTopping => IsShort ? TwoLines(Loc("order.giveme")) : [.. Icons],
        OrderType.Shape when IsEnglish => toppings.Count == 1 ? ["Give me ", .. Icons] : TwoLines(Loc("order.giveme")),
        OrderType.Shape => [.. Icons, .. If(IsJapanese, " ほしい!")],
        OrderType.Totorial => [IsJapanese ? "チーズピザ" : IsChinese ? "芝士披萨" : "Cheese pizza"],
        OrderType.Totorial2 => [new Words(Loc("order.pepparoni"), 37)],
        OrderType.Size => TwoLines(Loc("order.giveme")),
        OrderType.HalfAndHalf =>
        [
            new Heading("   " + Loc("order.half_split1")),
            .. First,
            IsShort ? new Words(Loc("order.half_split2")) : new Words(" & ", 37),
            .. Rest,
        ],
        OrderType.Full when IsJapanese => [.. Icons, new Words(Loc("order.full"), 35)],
        OrderType.Full => Normal(type),
        _ => [],
    };

    static string Loc(string key) => LangLocalizer.Loc(key);

    /// <summary>
    /// An array rather than a single piece, so that it can be spread into a sentence and add
    /// nothing when the condition fails.
    /// </summary>
    static SentencePiece[] If(bool condition, string words) => condition ? [words] : [];

    /// <summary>
    /// Meaningful only for orders by name; for other types ShowSentence passes the default recipe.
    /// </summary>
    string RecipeName(bool isSimple) => Loc(RecipeList.RecipeType2LocalizeKey(recipe, isSimple));

    /// <summary>
    /// The heading moves the sentence to its lower line, and the group icons go under IconGroup
    /// instead of joining the chain of words.
    /// </summary>
    List<SentencePiece> TwoLines(string heading) => [new Heading(heading), .. toppings.Select(type => new GroupIcon(type))];

    List<SentencePiece> Halves()
    {
        // The first topping is one half and all the others share the second: with three, the
        // English reads "Half", icon 1, "and", icons 2 and 3. Icons are drawn at 0.9 of their
        // size.
        var icons = toppings.Select(type => new Icon(type, HalfIconScale)).ToList();
        if (IsJapanese)
        {
            // Exactly two toppings get the longer ending; any other count gets the shorter one.
            return [.. icons.Take(1), "と", .. icons.Skip(1), toppings.Count == 2 ? " のハーフピザ!" : " のハーフ"];
        }

        return [IsChinese ? "一半 " : "Half ", .. icons.Take(1), IsChinese ? " 一半 " : " and ", .. icons.Skip(1)];
    }
}
