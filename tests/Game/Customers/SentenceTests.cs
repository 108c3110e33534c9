/*
 * Checks the wording of orders in three languages and that the drawn sentences fit their speech
 * bubbles. The first test turns the pieces made by OrderPhrasing into one string, with icons in
 * brackets and a slash after a heading. The second shows sentences in real widgets and measures
 * them on the screen. Both set the language first, since the phrasing depends on it.
 */
using static Pizza.Customers.LanguageCode;

namespace Pizza.Tests;

public sealed class SentenceTests : GameTest
{
    static readonly ToppingType[] Toppings = [ToppingType.Pepperoni, ToppingType.Basil, ToppingType.Olive];

    /// <summary>
    /// The number is how many of the shared Toppings are ordered, counted from the front. Spaces
    /// are compared too, and one kind can change its wording with the count: a square pizza with
    /// two toppings loses the "with" it has for one.
    /// </summary>
    [Theory]
    [InlineData(English, OrderType.Double, 2, false, "Give me [Pepperoni] [Basil]")]
    [InlineData(English, OrderType.Double, 1, false, "Give me [Pepperoni] ")]
    [InlineData(Japanese, OrderType.Double, 2, false, "[Pepperoni] [Basil] のピザ!")]
    [InlineData(Japanese, OrderType.Triple, 3, false, "[Pepperoni][Basil][Olive]")]
    [InlineData(English, OrderType.Shape, 2, false, "Square pizza! [Pepperoni][Basil]")]
    [InlineData(English, OrderType.Shape, 1, false, "Square pizza with [Pepperoni]")]
    [InlineData(ChineseSimplified, OrderType.Shape, 1, false, "方形 [Pepperoni] 披萨")]
    [InlineData(ChineseSimplified, OrderType.ProperNoun, 0, false, "     海鲜披萨")]
    [InlineData(Japanese, OrderType.HalfAndHalf, 3, false, "[Pepperoni]と[Basil][Olive] のハーフ")]
    [InlineData(Japanese, OrderType.Double, 2, true, "Pizza with /[Pepperoni][Basil]")]
    [InlineData(English, OrderType.HalfAndHalf, 3, true, "   Half/[Pepperoni] & [Basil][Olive]")]
    public void AnOrderReadsAsItsLanguageWantsIt(LanguageCode language, OrderType kind, int toppings, bool isSimple, string expected)
    {
        LangLocalizer.SetLangByUser(language);
        var phrasing = new OrderPhrasing(Toppings[..toppings], RecipeList.RecipeType.Seafood);

        // The last arm casts to GroupIcon, so a new kind of piece would fail here until it gets an
        // arm of its own.
        Assert.Equal(expected, string.Concat((isSimple ? phrasing.Simple(kind) : phrasing.Normal(kind)).Select(piece => piece switch
        {
            SentencePiece.Words words => words.Text,
            SentencePiece.Heading heading => heading.Text + "/",
            SentencePiece.Icon icon => $"[{icon.Type}]",
            _ => $"[{((SentencePiece.GroupIcon)piece).Type}]",
        })));
    }

    [Theory]
    [InlineData(English)]
    [InlineData(Japanese)]
    [InlineData(ChineseSimplified)]
    public void EveryOrderOfEveryLengthStaysInsideItsBubbleAndReplacesTheLast(LanguageCode language)
    {
        LangLocalizer.SetLangByUser(language);
        StartDay(1);
        var screen = ScreenKit.Canvas("Bubbles");
        var spoken = OrderSentences.Spoken(screen.Box("Spoken", At.Top(0, -200, 660, 160)));
        var reminder = OrderSentences.Reminder(screen.Box("Reminder", At.Center(0, 0, 400, 130)));

        // Runs both widgets through each kind of order with 0 to 3 toppings.
        foreach (var (sentence, kind, count) in
            from sentence in new[] { spoken, reminder }
            from kind in Enum.GetValues<OrderType>()
            from count in Enumerable.Range(0, 4)
            select (sentence, kind, count))
        {
            // A sentence with three toppings goes first, so that icons left over from it would
            // show up in the count after the next one.
            sentence.ShowSentence(OrderType.HalfAndHalf, Toppings, sentence == reminder);
            sentence.ShowSentence(kind, Toppings[..count], sentence == reminder);
            Step();

            // Hidden icons are counted too, so old ones must be removed and not just switched off.
            // Fewer than ordered is allowed, as some kinds don't name their toppings.
            Assert.InRange(sentence.Node.GetAllInChildren<SimpleToppingIcon>(includeInactive: true).Count, 0, count);
            var bubble = sentence.Node.Rect().ScreenRect;
            Assert.All(sentence.Node.GetAllInChildren<Graphic>(), graphic =>
            {
                var area = graphic.Node.Rect().ScreenRect;
                // Both corners of a graphic inside the bubble mean that the whole rectangle is
                // inside.
                Assert.True(bubble.Contains(area.Min) && bubble.Contains(area.Max), $"{kind} with {count} leaves its bubble.");
                // Graphics other than text give an empty string here and pass; text must have a
                // glyph for each character in the language.
                Assert.Empty((graphic as Text)?.MissingGlyphs ?? "");
            });
        }
    }
}
