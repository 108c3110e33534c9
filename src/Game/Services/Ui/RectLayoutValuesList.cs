namespace Pizza.Services;

/// <summary>A named set of layouts, one for each rectangle of a group.</summary>
public sealed record RectLayoutValuesList(string Name, IReadOnlyList<RectLayoutValues> List);
