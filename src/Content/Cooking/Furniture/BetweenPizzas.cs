namespace Pizza.Content;

/// <summary>
/// Things that lie out in the kitchen only while no pizza is being made, so that no view of it is bare between orders:
/// a ball of dough on the table, whose place the next pizza's own ball takes, and the cutter and jars on the oven's ledge,
/// where the paddle lays the pizza down.
/// </summary>
public sealed class BetweenPizzas : Component
{
    CookingManager? cooking;

    public required Node Props { get; init; }

    // A kitchen run by another manager, as in tests of its parts, keeps its table as it was made.
    protected override void OnBegin() => cooking = Scene.Find<CookingManager>();

    protected override void OnLateUpdate() => Props.Active = cooking.IsAlive() && !IsPizzaInKitchen(cooking);

    // A pizza on its way to the oven still counts, so that nothing pops up behind it; one handed over in its box
    // lies beyond the counter's edge.
    static bool IsPizzaInKitchen(CookingManager cooking) =>
        cooking.MyDough is { } dough && dough.Node.IsActiveInScene && dough.Node.Position.Z < FloorPlan.CounterNearZ;
}
