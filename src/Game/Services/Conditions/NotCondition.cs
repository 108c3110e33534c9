namespace Pizza.Services;

/// <summary>The opposite of its child; without one it is never satisfied.</summary>
public sealed class NotCondition(Condition? condition) : Condition
{
    readonly Condition condition = condition ?? new SatisfiedCondition();

    public override bool IsSatisfied() => !condition.IsSatisfied();

    public override string ToString() => $"[{nameof(NotCondition)}{condition}]";
}
