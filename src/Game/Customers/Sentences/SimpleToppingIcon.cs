namespace Pizza.Customers;

/// <summary>A topping's picture inside an order sentence.</summary>
public sealed class SimpleToppingIcon : ImageParts
{
    public required Image IconImage { get; init; }

    public void UpdateIcon(Sprite? icon) => IconImage.Sprite = icon;
}
