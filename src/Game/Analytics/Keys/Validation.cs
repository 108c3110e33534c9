namespace Pizza.Analytics;

/// <summary>A cleaned name and what was wrong with the original, in the order it was found.</summary>
public sealed record Validation(IReadOnlyList<string> Errors, string ValidName)
{
    public bool HasError => Errors.Count > 0;

    public override string ToString() => string.Join('\n', Errors);
}
