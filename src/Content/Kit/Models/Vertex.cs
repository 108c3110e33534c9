namespace Pizza.Content;

/// <summary>One corner of a <see cref="Solid"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public Color Color { get; init; } = Color.White;

    public Finish Finish { get; init; }
}
