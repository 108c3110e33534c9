namespace Pizza.Customers;

/// <summary>The start of a chain of words and icons. It centres the chain, and shrinks one that is too long for its bubble.</summary>
public sealed class SentenceLine : UIParts
{
    public required float MaxWidth { get; init; }

    public void Arrange()
    {
        var (width, scale) = (0f, 1f);
        for (var link = NextLink(Node); link is not null; link = NextLink(link))
        {
            scale *= link.LocalScale.X;
            width += scale * (link.Get<Text>()?.PreferredWidth ?? link.Rect().Width);
        }

        var fit = width > MaxWidth ? MaxWidth / width : 1f;
        Node.LocalScale = new Vector3(fit);
        Node.Rect().AnchoredPosition = Node.Rect().AnchoredPosition with { X = -width * fit / 2f };
    }

    static Node? NextLink(Node link) => link.Children.FirstOrDefault(child => child.Active && child.Get<UIParts>() is not null);
}
