namespace Pizza.Content;

/// <summary>Makes whatever the hand holds, a kernel or a bottle, face the player and fill the palm.</summary>
public sealed class ToppingPoser : Component
{
    const float Diagonal = 4.1f;
    const float GreatestZoom = 4.5f;
    const float BottleSlenderness = 2f;

    static readonly Quaternion Tilted =
        Rotations.FromEuler(new Vector3(-24f, 0f, 0f)) * Rotations.FromEuler(new Vector3(0f, -20f, 0f));

    // Bottles are modelled as they are used, nozzle down.
    static readonly Quaternion Upended = Rotations.FromEuler(new Vector3(32f, 0f, 204f));

    Node? posed;

    public required ToppingViewerHand Hand { get; init; }

    /// <summary>Shown while what is held is a locked topping's shadow.</summary>
    public Node? Padlock { get; init; }

    protected override void OnLateUpdate()
    {
        if (Padlock is not null)
        {
            Padlock.Active = Hand.GraspedTopping?.GetInChildren<MeshRenderer>()?.Material == Hand.BlackMat;
        }

        if (Hand.GraspedTopping is { } held && held != posed && held.GetInChildren<MeshRenderer>() is { Mesh: { } mesh } renderer)
        {
            posed = held;
            Pose(held, renderer.Node, mesh.Bounds);
        }
    }

    void Pose(Node held, Node model, Bounds shape)
    {
        var (grip, size) = (Hand.ToppingPoint, shape.Size);
        var zoom = MathF.Min(Diagonal / size.Length(), GreatestZoom);
        var facing = size.Y > size.X * BottleSlenderness ? Upended : Tilted;
        held.LocalScale *= zoom / model.WorldScale.X;
        grip.Rotation = facing * Quaternion.Inverse(model.Rotation) * grip.Rotation;
        grip.Position += Node.Position - model.ToWorld(shape.Center);
    }
}
