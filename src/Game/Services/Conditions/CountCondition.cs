namespace Pizza.Services;

/// <summary>Compares a measured count, on the operator's left, with a given one.</summary>
public abstract class CountCondition(int count, Calculator.CompareOperation compare) : Condition
{
    protected abstract int Measured { get; }

    public override bool IsSatisfied() => Calculator.Calculate(Measured, compare, count);

    public override string ToString() => $"[{nameof(CountCondition)}{compare.ToMarkString()}{count}]";
}
