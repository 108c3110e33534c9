namespace Pizza.Content;

/// <summary>
/// A ball of dough that waits on the table while no pizza is being made there, so that the table is never bare between
/// orders. The next pizza's own ball takes its place where it lies.
/// </summary>
public sealed class WaitingDough : Component
{
    CookingManager? cooking;

    public required Node Ball { get; init; }

    // A kitchen run by another manager, as in tests of its parts, keeps its table as it was made.
    protected override void OnBegin() => cooking = Scene.Find<CookingManager>();

    protected override void OnLateUpdate() => Ball.Active = cooking.IsAlive() && !IsDoughAtTable(cooking);

    // A pizza on its way to the oven still counts, so that the ball never pops up behind it; one handed over in its box
    // lies beyond the counter's edge.
    static bool IsDoughAtTable(CookingManager cooking) =>
        cooking.MyDough is { } dough && dough.Node.IsActiveInScene && dough.Node.Position.Z < FloorPlan.CounterNearZ;
}
