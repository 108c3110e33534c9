namespace Pizza.Services;

/// <summary>Answers whether something may be shown now. Nothing is cached: each call measures afresh.</summary>
public abstract class Condition
{
    public abstract bool IsSatisfied();
}
