namespace Pizza.Engine.Physics;

/// <summary>
/// Tells which resting pieces still lie on the carrier as they lay when a step last looked at them. Hundreds of pieces ride on
/// a moving pizza, and looking again at where each lies, and on what, cost a step more than its moving bodies did; a piece
/// whose place on the carrier nothing has changed since, nor that of what it lies on, needs no look.
/// </summary>
sealed class Riding
{
    // Far below any change of size that a piece's place could show, and far above the rounding of a turning carrier.
    const float FormTolerance = 1e-5f;

    int setupVersion = -1;
    Matrix4x4 form;

    /// <summary>The node that carries what rides; null while nothing can ride.</summary>
    public Node? Carrier { get; private set; }

    /// <summary>
    /// Changes whenever what was found riding may no longer ride: another carrier, a carrier stretched, or new rules between
    /// layers. Never 0, so that a record of 0 stands for none.
    /// </summary>
    public int Generation { get; private set; } = 1;

    /// <summary>The moment to record with what is found riding now.</summary>
    public long Now => Carrier?.App.Graph.LocalChanges ?? 0;

    /// <summary>Catches up with the world before a step.</summary>
    public void Follow(PhysicsWorld world)
    {
        var carrier = world.Carrier is { IsDestroyed: false, IsActiveInScene: true } node ? node : null;
        var newForm = carrier is null ? default : FormOf(carrier);
        if (carrier != Carrier || world.SetupVersion != setupVersion || !Vectors.IsNear(newForm, form, FormTolerance))
        {
            (Carrier, setupVersion, form) = (carrier, world.SetupVersion, newForm);
            Generation = Generation == int.MaxValue ? 1 : Generation + 1;
        }
    }

    /// <summary>Whether a node lies below the carrier, or is it, with its place there unchanged since <paramref name="stamp"/>.</summary>
    public bool IsStill(Node node, long stamp) => Carrier is { } carrier && node.IsStillUnder(carrier, stamp);

    // The carrier's world matrix with its turn taken out: what is left scales and shears what rides on it.
    static Matrix4x4 FormOf(Node carrier)
    {
        var form = carrier.WorldMatrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(carrier.Rotation));
        form.Translation = default;
        return form;
    }
}
