namespace Pizza.Content;

/// <summary>Turns and sizes the hand's grip so that whatever it holds, a kernel or a bottle, faces the player and fills the palm.</summary>
public sealed class ToppingPoser : Component
{
    const float PieceSize = 2.7f;
    const float ToolSize = 3.6f;
    const float GreatestZoom = 4.5f;
    const float BottleSlenderness = 2f;

    static readonly Quaternion Tilted = Rotations.FromEuler(new Vector3(-24f, 0f, 0f)) * Rotations.FromEuler(new Vector3(0f, -20f, 0f));

    // Bottles are modelled as they are used, nozzle down.
    static readonly Quaternion Upended = Rotations.FromEuler(new Vector3(32f, 0f, 204f));

    Node? posed;

    public required ToppingViewerHand Hand { get; init; }

    protected override void OnLateUpdate()
    {
        if (Hand.GraspedTopping is { } held && held != posed && held.GetInChildren<MeshRenderer>() is { Mesh: { } mesh } renderer)
        {
            posed = held;
            Pose(renderer.Node, mesh.Bounds, held.Get<BaseTopping>() is null ? ToolSize : PieceSize);
        }
    }

    void Pose(Node model, Bounds shape, float room)
    {
        var (grip, size) = (Hand.ToppingPoint, shape.Size);
        var zoom = MathF.Min(room / MathF.Max(size.X, MathF.Max(size.Y, size.Z)), GreatestZoom);
        var facing = size.Y > size.X * BottleSlenderness ? Upended : Tilted;
        grip.LocalScale *= zoom / model.WorldScale.X;
        grip.Rotation = facing * Quaternion.Inverse(model.Rotation) * grip.Rotation;
        grip.Position += Node.Position - model.ToWorld(shape.Center);
    }
}
