namespace Pizza.Customers;

/// <summary>A box skin with one cover, hinged about the cover's local z axis.</summary>
public class ReplicaPizzaBox : ReplicaSkin
{
    public required MapObject Cover { get; init; }

    public int OpenAngle { get; init; } = 300;

    public int CloseAngle { get; init; } = 180;

    /// <summary>How a customer holds the box, in degrees, to show off its lid.</summary>
    public Vector3 BoxAngle { get; init; }

    public override Vector3 DisplayAngles => BoxAngle.X > 0f ? new(60f, 150f, 0f) : new(0f, -120f, 60f);

    /// <summary>Shuts the cover at once.</summary>
    public virtual void Shut() => Cover.UpdateLocalRotation(new Vector3(0f, 0f, CloseAngle));

    public virtual void Open(float duration) => Cover.UpdateLocalRotation(new Vector3(0f, 0f, OpenAngle), duration);

    public virtual void Shut(float duration, Curve shutCurve, Action? onShutCallback) =>
        Cover.UpdateLocalRotation(shutCurve, new Vector3(0f, 0f, CloseAngle), duration, onShutCallback);
}
