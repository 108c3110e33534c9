namespace Pizza.Delivery;

/// <summary>What a house is doing.</summary>
public enum HouseState
{
    PlacingOrder,

    /// <summary>A pizza is on its way, or a rider has chosen the house.</summary>
    WaitingDelivering,
    Sleep,
}
