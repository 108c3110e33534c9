/*
 * Mirrors the delivery system's queue as icons. Its update event rebuilds the row, and its start
 * event drops the oldest icon.
 */
namespace Pizza.Delivery;

/// <summary>A row with an icon for each pizza that waits for a bike.</summary>
public sealed class PizzaIconQueue : Component
{
    readonly Queue<Node> pizzaIcons = new();

    public required Template PizzaIcon { get; init; }

    public void ResetUI()
    {
        while (pizzaIcons.Count > 0)
        {
            RemoveIcon();
        }

        // The row is empty by now, so a count of 3 makes three fresh icons.
        while (pizzaIcons.Count < DeliverySystem.Instance.DeliveryQueueCount())
        {
            pizzaIcons.Enqueue(PizzaIcon.Instantiate(Node));
        }
    }

    public void RemoveIcon()
    {
        if (pizzaIcons.TryDequeue(out var icon))
        {
            icon.Destroy();
        }
    }

    protected override void OnCreate()
    {
        DeliverySystem.Instance.OnUpdateUI += ResetUI;
        DeliverySystem.Instance.OnStartDelivering += RemoveIcon;
    }
}
