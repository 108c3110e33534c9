namespace Pizza.Content;

/// <summary>The air's drag on a freshly popped kernel: it hops and lands on the pizza instead of flying round the oven.</summary>
public sealed class PopDamper : Component
{
    const float Spin = 0.06f;

    static readonly Vector3 Speed = new(0.05f, 0.3f, 0.05f);

    protected override void OnBegin()
    {
        if (Node.GetInParent<Body>() is { } body)
        {
            body.Velocity *= Speed;
            body.AngularVelocity *= Spin;
        }
    }
}
