namespace Pizza.Customers;

/// <summary>A special customer who looks over the locked toppings and orders nothing.</summary>
public sealed class ToppingVisitor : HappeningVisitor
{
    const int ToppingsLookedAt = 2;

    public override void DecideOrder()
    {
        ToppingSystem.Instance.GetLockedToppings(ToppingsLookedAt);
        MoveWorldPos(Origin, StepUpSeconds);
    }
}
