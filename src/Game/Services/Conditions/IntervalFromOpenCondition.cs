/*
 * Measures by the game clock's seconds, so the limit is tested against Clock.Time, not a stored
 * date.
 */
namespace Pizza.Services;

/// <summary>Game time in this run.</summary>
public sealed class IntervalFromOpenCondition(UnitTimeSpan span, Calculator.CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => TimeSpan.FromSeconds(Clock.Time);
}
