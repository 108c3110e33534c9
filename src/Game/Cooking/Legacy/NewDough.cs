/*
 * Stretches dough whose height is kept apart from its outward motion. Press pushes vertices
 * outward and also lowers or raises CurrentHeight, while Advance moves them and then overwrites
 * their Y with that height. A vertex that has arrived stays in place but can still be pressed,
 * because Press does not test IsFixed.
 */
namespace Pizza.Cooking;

/// <summary>The forerunner of <see cref="NeoDough"/>: no springs, and each vertex is pressed towards a height of its own.</summary>
public sealed class NewDough : VertexDough<NewDough.MyVerticesInfo>
{
    const float RimHeight = 0.6f;
    const float FlattenSpeed = 20f;
    const float LowestSettledHeight = 0.1f;

    // The finger's reach shrinks away from the centre.
    const float ReachLoss = 2f;
    const float ReachLossRadius = 8f;

    protected override void Plan(MyVerticesInfo vertex, Vector3? target)
    {
        vertex.CurrentHeight = vertex.Pos.Y;
        // Without an outline point the vertex keeps its start as its goal, and IdealHeight stays
        // 0.
        if (target is { } point)
        {
            vertex.IdealPos = point.WithY(vertex.Pos.Y);
            vertex.IdealHeight = vertex.EdgeRate * RimHeight;
        }

        if (vertex.Pos.Y > 0f)
        {
            vertex.IdealPos += Vector3.UnitY * Lift;
        }
    }

    protected override float? Press(MyVerticesInfo vertex, TouchInfo info, float distance)
    {
        // At 4 units from the origin the reach is 2.5 - 2 * 0.5 = 1.5, and from 8 units on it is
        // 0.5.
        var reach = Reach - (ReachLoss * MathF.Min(vertex.Pos.Length() / ReachLossRadius, 1f));
        if (distance > reach)
        {
            return null;
        }

        if (distance < RubReach)
        {
            // At 60 frames a second this closes a third of the remaining gap per frame.
            vertex.CurrentHeight = Scalar.Lerp(vertex.CurrentHeight, vertex.IdealHeight, FlattenSpeed * Clock.Delta);
        }

        return distance / reach;
    }

    protected override void Advance(MyVerticesInfo vertex, Vector3 start, ref Vector3 velocity, float dt)
    {
        if (!vertex.IsFixed && IsOutOfRange(vertex))
        {
            vertex.IsFixed = true;
            // Vertices meant to be nearly flat keep the height they were pressed to instead of
            // jumping.
            if (vertex.IdealHeight > LowestSettledHeight)
            {
                vertex.CurrentHeight = vertex.IdealHeight;
            }
        }

        if (vertex.IsFixed)
        {
            vertex.Pos = vertex.IdealPos.WithY(vertex.CurrentHeight + vertex.HeightBuffer);
            return;
        }

        Glide(vertex, start, ref velocity, dt);
        vertex.Pos = vertex.Pos.WithY(vertex.CurrentHeight);
    }

    protected override IEnumerable<Wait> Stretch() => base.Stretch().Prepend(Wait.NextFrame);

    public sealed class MyVerticesInfo : DoughVertex
    {
        public float CurrentHeight { get; set; }

        public float IdealHeight { get; set; }
    }
}
