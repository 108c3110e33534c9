namespace Pizza.Services;

/// <summary>Switches a group of rectangles between saved layouts. Each way of applying one returns whether it exists.</summary>
public sealed class RectLayoutValuesContainer : Component
{
    public required IReadOnlyList<UiRect> Rects { get; init; }

    public List<RectLayoutValuesList> List { get; init; } = [];

    public int Index { get; set; }

    /// <summary>Saves the present layout and returns its index.</summary>
    public int AddCurrentRectLayoutValues(string? name = null)
    {
        List.Add(new RectLayoutValuesList(name ?? $"Element {List.Count}", [.. Rects.Select(rect => rect.GetRectLayoutValues())]));
        return List.Count - 1;
    }

    public void ApplyRectLayoutWithIndex() => ApplyRectLayout(Index);

    public bool ApplyRectLayout(int index) => ApplyRectLayout(List.ElementAtOrDefault(index));

    public bool ApplyRectLayout(string name) => ApplyRectLayout(List.Find(values => values.Name == name));

    public bool ApplyRectLayout(RectLayoutValuesList? values)
    {
        foreach (var (rect, layout) in Rects.Zip(values?.List ?? []))
        {
            rect.SetRectLayoutValues(layout);
        }

        return values is not null;
    }
}
