namespace Pizza.Customers;

/// <summary>One face of a <see cref="CustomerList"/>.</summary>
public sealed class CustomerBubble : UIParts
{
    public required ImageParts Background { get; init; }

    public required ImageParts Icon { get; init; }

    /// <summary>How many places behind the strip's customer this one stands.</summary>
    public int Diff { get; init; }

    public void Prepare(Color color, Sprite sprite)
    {
        Background.ChangeColor(color);
        Icon.ChangeImage(sprite);
    }
}
