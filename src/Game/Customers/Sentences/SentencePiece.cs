namespace Pizza.Customers;

/// <summary>One word or picture of an order sentence.</summary>
public abstract record SentencePiece
{
    public static implicit operator SentencePiece(string text) => new Words(text);

    /// <summary>Words, at the template's font size unless one is given.</summary>
    public sealed record Words(string Text, int? FontSize = null) : SentencePiece;

    public sealed record Icon(ToppingType Type, float Scale = 1f) : SentencePiece;

    /// <summary>The upper line of the two-line layout; what follows goes on the lower line.</summary>
    public sealed record Heading(string Text) : SentencePiece;

    /// <summary>An icon of the lower line that is lined up evenly, with no words between.</summary>
    public sealed record GroupIcon(ToppingType Type) : SentencePiece;
}
