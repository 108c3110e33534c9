namespace Pizza.Toppings;

/// <summary>A kernel that pops and jumps at a moment of its own in the oven.</summary>
public sealed class PopcornTopping : BaseTopping
{
    const float EarliestPop = 2.5f;
    const float LatestPop = 4.8f;
    const float DudChance = 0.1f;
    const int MinStrength = 20;
    const int StrengthLimit = 50;
    const int SpinLimit = 180;
    const int Particles = 20;

    float popTiming;

    /// <summary>The popped model, inactive until the pop.</summary>
    public required Node PopCornTrans { get; init; }

    public required BaseEffect PopEffect { get; init; }
    public bool Poped { get; private set; }

    public override void PrepareBake()
    {
        base.PrepareBake();
        popTiming = Rng.Range(EarliestPop, LatestPop);
    }

    public override void Baking(float timer, float dt)
    {
        if (!Poped && timer > popTiming)
        {
            Pop();
        }
    }

    public override void StopBaking()
    {
        // Pinned at once, a kernel that has only just popped would hang in the air.
        if (Poped && !Body.IsAsleep)
        {
            Run(FixPosition());
        }
        else
        {
            base.StopBaking();
        }
    }

    void Pop()
    {
        OwnRenderer.Enabled = false;
        PopCornTrans.Active = true;

        var body = Body;
        body.UsesGravity = true;
        body.IsKinematic = false;
        body.Frozen = Axes.None;
        var direction = new Vector3(Rng.Range(-1f, 1f), 1f, Rng.Range(-1f, 1f)).Normalized();
        var strength = Rng.Value < DudChance ? 0 : Rng.Range(MinStrength, StrengthLimit);
        body.AddVelocity(direction * strength);
        body.AngularVelocity += new Vector3(Rng.Range(0, SpinLimit), Rng.Range(0, SpinLimit), Rng.Range(0, SpinLimit));

        Poped = true;
        PopEffect.Emit(Particles);
        QuenmarVibration.Instance.MediumVibrate();
    }
}
