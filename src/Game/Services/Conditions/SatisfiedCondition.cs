/*
 * Answers true without reading any state; NotCondition negates it when given no child.
 */
namespace Pizza.Services;

/// <summary>Always.</summary>
public sealed class SatisfiedCondition : Condition
{
    public override bool IsSatisfied() => true;
}
