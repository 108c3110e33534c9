namespace Pizza.Customers;

/// <summary>Shows an order as a chain of words and topping icons, each a child of the one before it.</summary>
public sealed class PizzaOrderSentence : UIParts
{
    const int HeadingFontSize = 35;
    const float GroupIconScale = 0.9f;

    UIParts? prevParts;
    float prevScale = 1f;

    public required Spawner TextSpawner { get; init; }

    public required Spawner ImageSpawner { get; init; }

    /// <summary>Where a one-line sentence begins.</summary>
    public required SentenceLine SentenceLeader { get; init; }

    /// <summary>Where the upper of two lines begins; only the simple layout has two.</summary>
    public SentenceLine? TwoLineLeader { get; init; }

    public SentenceLine? TwoLineLowerLeader { get; init; }

    /// <summary>Lines up a lower line that is all icons.</summary>
    public Node? IconGroup { get; init; }

    public void ShowSentence(OrderType type, IReadOnlyList<ToppingType> typeList, bool isSimple)
    {
        Clear();
        StartLine(SentenceLeader);

        var recipe = type == OrderType.ProperNoun ? ThisStageManager.Instance.CurrentVisitor.RecipeType : default;
        var phrasing = new OrderPhrasing(typeList, recipe);
        foreach (var piece in isSimple ? phrasing.Simple(type) : phrasing.Normal(type))
        {
            Put(piece);
        }

        SentenceLeader.Arrange();
        TwoLineLeader?.Arrange();
        TwoLineLowerLeader?.Arrange();
    }

    public void PutText(string words) => AppendText(words);

    public void PutText(string words, int fontSize) => AppendText(words).UpdateTextSize(fontSize);

    public void PutTextBy2line(string words) => PutText(words, HeadingFontSize);

    public void PutIcon(Sprite? sprite, float scale = 1f) => Append(SpawnIcon(sprite), scale);

    public void PutIconToGroup(Sprite? sprite)
    {
        var icon = SpawnIcon(sprite).Node;
        icon.SetParent(IconGroup, keepWorldPose: false);
        icon.LocalRotation = Quaternion.Identity;
        icon.LocalScale = new Vector3(GroupIconScale);
    }

    void Put(SentencePiece piece)
    {
        switch (piece)
        {
            case SentencePiece.Words { FontSize: { } size } words:
                PutText(words.Text, size);
                break;
            case SentencePiece.Words words:
                PutText(words.Text);
                break;
            case SentencePiece.Icon icon:
                PutIcon(CatalogueIcon.Of(icon.Type), icon.Scale);
                break;
            case SentencePiece.GroupIcon icon:
                PutIconToGroup(CatalogueIcon.Of(icon.Type));
                break;
            case SentencePiece.Heading heading:
                StartLine(TwoLineLeader);
                PutTextBy2line(heading.Text);
                StartLine(TwoLineLowerLeader);
                break;
        }
    }

    void Clear()
    {
        TextSpawner.Clear();
        ImageSpawner.Clear();
        Node?[] lines = [SentenceLeader.Node, TwoLineLeader?.Node, TwoLineLowerLeader?.Node, IconGroup];

        // Destruction waits for the end of the step, so a line may still hold an earlier sentence beside the last one.
        foreach (var element in lines.SelectMany(line => line?.Children ?? []).ToList())
        {
            element.Active = false;
            element.Destroy();
        }
    }

    void StartLine(UIParts? leader) => (prevParts, prevScale) = (leader, 1f);

    TextParts AppendText(string words)
    {
        var text = TextSpawner.Spawn().Require<TextParts>();
        text.UpdateText(words);
        Append(text, 1f);
        return text;
    }

    SimpleToppingIcon SpawnIcon(Sprite? sprite)
    {
        var icon = ImageSpawner.Spawn().Require<SimpleToppingIcon>();
        icon.UpdateIcon(sprite);
        return icon;
    }

    void Append(UIParts element, float scale)
    {
        element.Node.SetParent((prevParts ?? SentenceLeader).Node, keepWorldPose: false);
        element.MovePositionOnAnchor(Vector3.Zero);
        element.Rotate(Vector3.Zero);

        // A child inherits its parent's scale; without this a row of small icons would shrink link by link.
        element.ChangeScale(new Vector3(scale / prevScale));
        (prevParts, prevScale) = (element, scale);
    }
}
