namespace Pizza.Engine.Physics;

/// <summary>Where a cast met a collider. <paramref name="Uv"/> is set only for a ray against a mesh.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv = default)
{
    public Node Node => Collider.Node;
}
