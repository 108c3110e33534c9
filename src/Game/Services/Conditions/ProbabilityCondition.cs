namespace Pizza.Services;

/// <summary>By chance, at a rate from 0 to 1.</summary>
public sealed class ProbabilityCondition(float rate) : Condition
{
    readonly float rate = Scalar.Clamp01(rate);

    public override bool IsSatisfied() => rate != 0f && Rng.Value <= rate;

    public override string ToString() => $"[{nameof(ProbabilityCondition)}{rate}]";
}
