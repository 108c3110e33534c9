/*
 * Answers false without reading any state, so it blocks whatever depends on it.
 */
namespace Pizza.Services;

/// <summary>Never.</summary>
public sealed class NonSatisfiedCondition : Condition
{
    public override bool IsSatisfied() => false;
}
