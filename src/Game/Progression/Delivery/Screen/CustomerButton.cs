namespace Pizza.Delivery;

/// <summary>The order over a house: its customer's picture, to be tapped.</summary>
public sealed class CustomerButton : Component
{
    public required Image ButtonImage { get; init; }

    public required Button Button { get; init; }
}
