namespace Pizza.Cooking;

/// <summary>A blob that wells up under a patch of grated cheese and widens as it rises, lifting what lies on it.</summary>
public sealed class MeltedSphereCheese : BaseMeltedCheese
{
    /// <summary>The height at which a blob is at its widest and stops.</summary>
    public const float TopHeight = 0.5f;

    const float DeepestStart = -0.12f;
    const float ClaimRadius = 1f;
    const float SmallestWidth = 0.3f;
    const float WidthGain = 2.7f;
    const float Mass = 10f;

    static readonly Vector3 StartScale = new(0.1f, 0.3f, 0.1f);

    float meltSpeed;

    public override void Init(Mesh? orgMesh)
    {
        Node.LocalScale = StartScale;
        Node.LocalPosition = Node.LocalPosition.WithY(Rng.Range(DeepestStart, 0f));
        Get<SphereCollider>()?.Destroy();
        Node.Add(new BoxCollider
        {
            Size = new Vector3(1f, Rng.Range(0.3f, 0.8f), 1f),
            Center = new Vector3(0f, -Rng.Range(0f, 0.15f), 0f),
        });
        Node.Tag = Tags.MeltCheese;

        // One blob serves all the shreds round it, which then only sink.
        foreach (var near in Query.OverlapSphere(Node.Position, ClaimRadius, Layers.Cheese))
        {
            if (near.Get<NeoCheddarCheese>() is { Melting: false } shred)
            {
                shred.CanMelt = true;
                shred.UpdateMeltedState();
            }
        }

        Node.Add(new Body { IsKinematic = true, Mass = Mass });
        meltSpeed = Rng.Range(0.15f, 0.3f);
    }

    public override void Melt(float timer, float dt)
    {
        var position = Node.Position;
        if (position.Y > TopHeight)
        {
            return;
        }

        position.Y += meltSpeed * dt;
        Node.Position = position;
        var width = SmallestWidth + (WidthGain * Scalar.Clamp01(position.Y / TopHeight));
        Node.LocalScale = new Vector3(width, Node.LocalScale.Y, width);
    }
}
