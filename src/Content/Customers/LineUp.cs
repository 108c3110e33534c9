namespace Pizza.Content;

/// <summary>
/// Draws a waiting customer at their place in line, spaced for the room view, and walks them up as the line moves.
/// The customer's own position stays where the day put them; only the figure and its shade are moved.
/// </summary>
public sealed class LineUp : Component
{
    const float WalkingSpeed = 24f;

    // The share of the way to the counter below which the figure stands where the customer does.
    const float Arrived = 0.01f;

    BaseVisitor visitor = null!;
    Vector3 offset;
    Vector3 calledOffset;
    Vector3 calledFrom;
    bool isPlaced;
    bool isServed;

    public required VisitorQueue Queue { get; init; }

    public required Node Shade { get; init; }

    protected override void OnBegin() => visitor = Require<BaseVisitor>();

    protected override void OnUpdate()
    {
        var model = visitor.MyModel;
        if (model is null || isServed)
        {
            return;
        }

        var place = Queue.PlaceInLine(visitor);
        var isFirstPlacing = place >= 0 && !isPlaced;
        if (place >= 0)
        {
            var target = FloorPlan.InLine(place, Queue.WaitingCount) - Node.Position;
            offset = isPlaced ? offset.MoveTowards(target, WalkingSpeed * Clock.Delta) : target;
            isPlaced = true;
            (calledFrom, calledOffset) = (Node.Position, offset);
        }
        else if (!isPlaced)
        {
            // The first customer of the day is called before they have stood in line.
            isServed = true;
        }
        else
        {
            // Called to the counter: the figure closes on the customer's own walk, to stand exactly where they do.
            var way = Vector3.Distance(calledFrom, visitor.Origin);
            var left = way > 0 ? Scalar.Clamp01(Vector3.Distance(Node.Position, visitor.Origin) / way) : 0;
            isServed = left < Arrived;
            offset = isServed ? Vector3.Zero : calledOffset * left;
        }

        model.Node.Position = Node.Position + offset;
        Shade.Position = Node.Position + offset;
        if (isFirstPlacing)
        {
            // The day puts the line in place; only moving up is walked.
            model.Require<Gait>().Settle();
        }
    }
}
