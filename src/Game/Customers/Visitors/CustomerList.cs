namespace Pizza.Customers;

/// <summary>A strip of bubbles that shows a customer and their neighbours in line.</summary>
public sealed class CustomerList : Component
{
    public required CustomerTable Table { get; init; }

    public required IReadOnlyList<CustomerBubble> CustomerBubbles { get; init; }

    public void SetCustomer(int customerIndex)
    {
        foreach (var bubble in CustomerBubbles.Where(bubble => bubble.Node.IsActiveInScene))
        {
            bubble.Prepare(Table.GetColor(customerIndex + bubble.Diff), Table.GetIcon(customerIndex + bubble.Diff));
        }
    }
}
