namespace Pizza.Customers;

/// <summary>The special customer of a day.</summary>
public enum HappeningEvent
{
    None,

    /// <summary>A good pizza opens the chest room.</summary>
    Chest,

    /// <summary>Orders a recipe and pays its price.</summary>
    Vip,

    /// <summary>Offers a paddle or box skin.</summary>
    Skin,
}
