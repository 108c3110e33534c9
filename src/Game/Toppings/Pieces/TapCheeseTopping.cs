namespace Pizza.Toppings;

/// <summary>A lump of soft cheese, which slumps down onto the pizza in the oven.</summary>
public sealed class TapCheeseTopping : BaseTopping
{
    const float LowEnough = 0.35f;
    const float MinRestHeight = 0.28f;
    const float MaxRestHeight = 0.33f;
    const float SlumpShare = 0.8f;
    const float CloseEnough = 0.05f;

    float idealHeight;
    bool canMove;

    public override void PrepareBake()
    {
        base.PrepareBake();
        var y = Node.Position.Y;
        canMove = y > LowEnough;
        if (canMove)
        {
            idealHeight = Scalar.Lerp(y, Rng.Range(MinRestHeight, MaxRestHeight), SlumpShare);
            LeavePhysics();
        }
    }

    public override void Baking(float timer, float dt)
    {
        var position = Node.Position;
        if (canMove && position.Y - idealHeight >= CloseEnough)
        {
            // A long frame of a sped-up oven must not carry the lump through the pizza.
            Node.Position = position.WithY(Scalar.Lerp(position.Y, idealHeight, Scalar.Clamp01(dt)));
        }
    }

    public override void Bake(Material value)
    {
        base.Bake(value);
        LieFlat();
    }

    public override void Bake(Template value)
    {
        base.Bake(value);
        LieFlat();
    }

    void LieFlat() => Node.LocalEuler = new Vector3(0f, Node.LocalEuler.Y, 0f);
}
