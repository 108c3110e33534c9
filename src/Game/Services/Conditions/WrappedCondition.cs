namespace Pizza.Services;

/// <summary>Whatever a function says.</summary>
public sealed class WrappedCondition(Func<bool> func) : Condition
{
    public override bool IsSatisfied() => func();
}
