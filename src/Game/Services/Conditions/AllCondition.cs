/*
 * Joins child conditions with a logical and; null children are dropped at construction, and with
 * none left it is satisfied.
 */
namespace Pizza.Services;

/// <summary>Every child, asked in order until one refuses.</summary>
public sealed class AllCondition(params Condition?[] conditions) : Condition
{
    readonly List<Condition> conditions = [.. conditions.OfType<Condition>()];

    public override bool IsSatisfied() => conditions.TrueForAll(condition => condition.IsSatisfied());

    public override string ToString() => $"[{nameof(AllCondition)}({string.Join(',', conditions)})]";
}
