namespace Pizza.Delivery;

/// <summary>A corner of a route.</summary>
public sealed class Waypoint : Component
{
    public Vector3 Position => Node.Position;
}
