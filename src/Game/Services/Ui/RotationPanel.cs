namespace Pizza.Services;

/// <summary>A spinner that turns in steps.</summary>
public sealed class RotationPanel : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 360f;

    /// <summary>Degrees a step; at 0 it turns smoothly.</summary>
    public float Separated { get; init; } = 30f;

    protected override void OnUpdate()
    {
        var angle = Clock.Time * Speed;
        Node.Euler = new Vector3(0f, 0f, Separated > 0f ? Separated * MathF.Truncate(angle / Separated) : angle);
    }
}
