namespace Pizza.Delivery;

public enum HouseState
{
    PlacingOrder,

    /// <summary>A pizza is on its way, or a rider has chosen the house.</summary>
    WaitingDelivering,
    Sleep,
}
