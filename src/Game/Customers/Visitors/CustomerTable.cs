namespace Pizza.Customers;

/// <summary>The colours and faces of a customer strip; both repeat.</summary>
public sealed class CustomerTable
{
    public required IReadOnlyList<Color> Backgrounds { get; init; }

    public required IReadOnlyList<Sprite> CustomerIcons { get; init; }

    public Color GetColor(int num) => Cycle(Backgrounds, num);

    public Sprite GetIcon(int num) => Cycle(CustomerIcons, num);

    // The bubble ahead of the first customer asks for a negative number.
    static T Cycle<T>(IReadOnlyList<T> items, int num) => items[((num % items.Count) + items.Count) % items.Count];
}
