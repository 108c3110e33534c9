namespace Pizza.Content;

/// <summary>The two layouts of an order's words and icons.</summary>
public static class OrderSentences
{
    const float Padding = 24;
    const float SpokenScale = 1.3f;

    /// <summary>One large line, for the bubble at the counter.</summary>
    public static PizzaOrderSentence Spoken(Node bubble)
    {
        // Some orders bring font sizes of their own, so the whole line is enlarged and not its font.
        var node = bubble.Box("Sentence", At.Center(0, 0, 0));
        node.Rect().Size = bubble.Rect().DrawnSize / SpokenScale;
        node.LocalScale = new Vector3(SpokenScale);
        return node.Part(new PizzaOrderSentence
        {
            TextSpawner = Words(node, fontSize: 42),
            ImageSpawner = Pictures(node, size: 84),
            SentenceLeader = Line(node, "Line", 3),
        });
    }

    /// <summary>One or two small lines, for the bubble over the work table.</summary>
    public static PizzaOrderSentence Reminder(Node bubble)
    {
        var node = bubble.Box("Sentence", At.Fill(0));
        var icons = node.Box("Icons", At.Center(0, -19, 300, 76));
        icons.Add(new RowLayout { Alignment = Alignment.Center });
        return node.Part(new PizzaOrderSentence
        {
            TextSpawner = Words(node, fontSize: 40),
            ImageSpawner = Pictures(node, size: 76),
            SentenceLeader = Line(node, "Line", 3),
            TwoLineLeader = Line(node, "Upper line", 37),
            TwoLineLowerLeader = Line(node, "Lower line", -17),
            IconGroup = icons,
        });
    }

    static SentenceLine Line(Node sentence, string name, float y) =>
        sentence.Box(name, At.Center(0, y, 0)).Part(new SentenceLine { MaxWidth = sentence.Rect().Width - (Padding * 2) });

    static Spawner Words(Node sentence, float fontSize) => Pool(sentence, "Words", root =>
    {
        Chain(root, fontSize * 1.4f);
        root.Add(new Text { Font = Fonts.Latin, FontSize = fontSize, Color = Palette.Cocoa, FitsWidth = true, Wraps = false });
        root.Add(new TextParts());
    });

    static Spawner Pictures(Node sentence, float size) => Pool(sentence, "Topping", root =>
    {
        Chain(root, size);
        root.Add(new Image { Color = Color.Clear, CatchesTouches = false });
        root.Add(new SimpleToppingIcon { IconImage = root.Picture("Icon", null, At.Fill(3)) });
    });

    static Spawner Pool(Node sentence, string name, Action<Node> build) =>
        sentence.Box($"{name} pool", At.Center(0, 0, 0)).Add(new Spawner { MyTemplate = new Template(name, build) });

    // Each element hangs by its left edge on the right edge of its parent, the element before it.
    static void Chain(Node element, float size)
    {
        var rect = element.Rect();
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 0.5f);
        rect.Pivot = new Vector2(0, 0.5f);
        rect.Size = new Vector2(size);
    }
}
