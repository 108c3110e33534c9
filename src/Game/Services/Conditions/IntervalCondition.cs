namespace Pizza.Services;

/// <summary>Compares a measured time, on the operator's left, with a given one.</summary>
public abstract class IntervalCondition(UnitTimeSpan span, Calculator.CompareOperation compare) : Condition
{
    protected abstract TimeSpan Measured { get; }

    public override bool IsSatisfied() => Calculator.Calculate(Measured, compare, span.ToTimeSpan());

    public override string ToString() => $"[{nameof(IntervalCondition)}{compare.ToMarkString()}{span}]";
}
