/*
 * Checks small value helpers: durations, the priority queue, random draws, group names and unlock
 * conditions. The tests share no state of their own, but the random helpers draw on the app's
 * seeded generator, and the conditions read its clock and the player's records. Restart therefore
 * serves here to set the generator back or to see a condition answer for a new run.
 */
using static Pizza.Services.Calculator.CompareOperation;
using static Pizza.Services.ConditionFactory;

namespace Pizza.Tests;

public sealed class ValueTests : InstalledTest
{
    /// <summary>
    /// Decimals are cut, not rounded, so 2.567 gives 2.56. An unknown unit is accepted with 0,
    /// which reads as zero seconds, but refused with 5.
    /// </summary>
    [Theory]
    [InlineData(" 12 Hours ", "12.00h")]
    [InlineData("1.5 min.", "1.50m")]
    [InlineData("2.567d", "2.56d")]
    [InlineData("1234ms", "1,234.00ms")]
    [InlineData("0 fortnights", "0.00s")]
    [InlineData("5 years", null)]
    [InlineData("1.2.3h", null)]
    [InlineData("h", null)]
    public void DurationsAreReadAsPeopleWriteThem(string text, string? expected) =>
        Assert.Equal(expected, UnitTimeSpan.TryParse(text, out var span) ? span.ToString() : null);

    [Fact]
    public void DurationsCompareAndConvertAcrossUnits()
    {
        var twoHours = UnitTimeSpan.CreateFromTotalSeconds(7200);
        twoHours.ConvertToProperTimeUnit();

        // 7200 seconds become 120 minutes, not 2 hours.
        Assert.Equal("120.00m", twoHours.ToString());
        Assert.Equal(UnitTimeSpan.Parse("2d"), UnitTimeSpan.Parse("48h"));
        // A length beyond the range of TimeSpan gives its maximum instead of an overflow.
        Assert.Equal(TimeSpan.MaxValue, UnitTimeSpan.CreateFromTotalWeeks(1e30f).ToTimeSpan());
    }

    [Fact]
    public void ThePriorityQueueServesTheGreatestFirstAsItGrows()
    {
        // Fifty draws from so small a range must contain duplicates, and the queue starts with
        // room for one, so it has to grow as well.
        var numbers = Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 20)).ToList();
        var queue = new PriorityQueue<int>(1);
        numbers.ForEach(queue.Enqueue);

        Assert.Equal(numbers.OrderDescending(), [.. numbers.Select(_ => queue.Dequeue())]);
        Assert.False(queue.Any());
    }

    [Fact]
    public void ShufflesFollowTheSeedAndWeightsOfZeroAreNeverDrawn()
    {
        var order = Enumerable.Range(0, 20).Shuffle().ToList();
        Restart();

        Assert.Equal(order, Enumerable.Range(0, 20).Shuffle());
        // Guards against a shuffle that returns its input, which would pass the comparison above.
        Assert.NotEqual(order.Order(), order);
        Assert.Equal([1, 3], Enumerable.Range(0, 100).Select(_ => new[] { 0, 2, -1, 1 }.GetRandomIndex()).Distinct().Order());
        Assert.Equal(-1, new[] { 0, 0 }.GetRandomIndex());
    }

    /// <summary>
    /// Each bound belongs to the group it closes: 10 is still in the first, 11 opens the second,
    /// and anything above the last bound falls in an open group.
    /// </summary>
    [Theory]
    [InlineData(10, "0~10")]
    [InlineData(11, "11~20")]
    [InlineData(55, "21~")]
    public void AValueIsNamedByItsGroup(int value, string name) => Assert.Equal(name, new[] { 10, 20 }.GetGroupName(value));

    [Fact]
    public void ConditionsMeasureAfreshAndTolerateMissingChildren()
    {
        // All skips its null child, while Not(null) does not satisfy Any, so after one play the
        // result hangs on the interval passing 2 seconds.
        var condition = All(null, PlayCountFromOpen(1, GreaterThanOrEqualTo), Any(Not(null), IntervalFromInstall(2f, Greater)));
        UserDataManager.Instance.IncrementGamePlayCount(isSuccess: true);
        Assert.False(condition.IsSatisfied());

        StepSeconds(2.1f);
        Assert.True(condition.IsSatisfied());
        Restart();
        // The same object is asked again after the restart and must not repeat its earlier answer.
        Assert.False(condition.IsSatisfied());
        // An empty All is satisfied and an empty Any is not. Probabilities outside 0 to 1 act as
        // certain or impossible.
        Assert.True(All(All(), Probability(5)).IsSatisfied());
        Assert.False(Any(Any(), Probability(-1)).IsSatisfied());
    }
}
