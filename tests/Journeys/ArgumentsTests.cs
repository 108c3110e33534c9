/*
 * Parses short command lines against one usage text, which tells the parser that days and seed
 * take a value and draw does not.
 */
namespace Pizza.Tests;

public sealed class ArgumentsTests
{
    const string Usage = "[--days N] [--seed S] [--draw]";

    [Theory]
    [InlineData(new[] { "--days", "2", "--draw", "--seed", "1" }, 2, 1, true)]
    [InlineData(new[] { "--draw", "--days", "3" }, 3, 7, true)]
    [InlineData(new[] { "--seed", "4", "--draw" }, 1, 4, true)]
    [InlineData(new[] { "--seed", "4" }, 1, 4, false)]
    public void AFlagTakesNoValueWhereverItStands(string[] words, int days, int seed, bool draws)
    {
        // In "--draw --days 3" the 3 must go to the days, and the absent seed falls back to 7.
        var arguments = new Arguments(words, Usage);

        Assert.Equal((days, seed, draws), (arguments.Number("--days", 1), arguments.Number("--seed", 7), arguments.Has("--draw")));
    }

    /// <summary>
    /// The first has no value after it; the second is not in the usage text.
    /// </summary>
    [Theory]
    [InlineData("--days")]
    [InlineData("--shots", "x")]
    public void AMissingValueOrAnUnknownOptionIsAMisuse(params string[] words) =>
        Assert.Throws<UsageException>(() => new Arguments(words, Usage));
}
