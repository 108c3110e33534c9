namespace Pizza.Customers;

/// <summary>Looks up a topping's picture in the catalogue.</summary>
public static class CatalogueIcon
{
    public static Sprite? Of(ToppingType type) => ToppingSystem.Instance.MyToppingTable.RequireInfo(type).IconSprite;
}
