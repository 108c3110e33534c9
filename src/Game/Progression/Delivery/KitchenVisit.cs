namespace Pizza.Delivery;

/// <summary>What has happened since the player last came into the kitchen. It outlasts the reload between two days.</summary>
public sealed class KitchenVisit
{
    public static KitchenVisit Current => App.Current.State<KitchenVisit>();

    public bool HasHandedOver { get; set; }
}
