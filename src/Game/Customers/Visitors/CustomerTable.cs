namespace Pizza.Customers;

/// <summary>The colours and faces of a customer strip; both repeat.</summary>
public sealed class CustomerTable
{
    public required IReadOnlyList<Color> Backgrounds { get; init; }

    public required IReadOnlyList<Sprite> CustomerIcons { get; init; }

    public Color GetColor(int num) => Backgrounds[num % Backgrounds.Count];

    public Sprite GetIcon(int num) => CustomerIcons[num % CustomerIcons.Count];
}
