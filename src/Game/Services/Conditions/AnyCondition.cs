/*
 * Joins child conditions with a logical or; null children are dropped at construction, and with
 * none left it is not satisfied.
 */
namespace Pizza.Services;

/// <summary>Some child, asked in order until one agrees.</summary>
public sealed class AnyCondition(params Condition?[] conditions) : Condition
{
    readonly List<Condition> conditions = [.. conditions.OfType<Condition>()];

    public override bool IsSatisfied() => conditions.Exists(condition => condition.IsSatisfied());

    public override string ToString() => $"[{nameof(AnyCondition)}({string.Join(',', conditions)})]";
}
