namespace Pizza.Delivery;

/// <summary>One house's order, as it travels between the town and the kitchen.</summary>
public sealed class PizzaData(string identifier)
{
    public const string StoredOrderKey = "OrderPizzaData";

    public string DistinationHouseIdentifier = identifier;
    public int OrderId;
    public bool IsMaked;
    public PictureReference CustomerSprite;

    public PizzaData() : this("") { }
}
