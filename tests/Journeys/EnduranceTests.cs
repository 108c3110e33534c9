/*
 * Launches the playtest program as child processes and judges the report each one prints: state
 * hashes for repeatability, heap sizes for growth.
 */
using System.Text.Json;

namespace Pizza.Tests;

/// <summary>Short forms of the long playtests. Each runs in a process of its own, which gives it a heap of its own.</summary>
public sealed class EnduranceTests
{
    const float MostGrowth = 1.1f;

    [Fact]
    public void AMonkeyBreaksNothingAndOneSeedPlaysAlikeInTwoProcesses()
    {
        using var first = Play("--style monkey --days 3 --seed 1");
        using var again = Play("--style monkey --days 3 --seed 1");
        using var other = Play("--style monkey --days 3 --seed 2");

        var hash = ReportOf(first).StateHash;
        Assert.Equal(hash, ReportOf(again).StateHash);
        // A different seed must change the hash, or the equality above would prove nothing.
        Assert.NotEqual(hash, ReportOf(other).StateHash);
    }

    [Fact]
    public void TheHeapLevelsOff()
    {
        using var play = Play("--style careful --days 10");
        var heapMb = ReportOf(play).HeapMb;
        // Compares day ten with day six, after the early growth: 50 MB then allows 55 MB.
        Assert.InRange(heapMb[9], 0, heapMb[5] * MostGrowth);
    }

    /// <summary>
    /// Splitting at spaces means no argument can contain one.
    /// </summary>
    static ChildProcess Play(string arguments) => new(ChildProcess.Dotnet("Forno.Playtest", ["play", .. arguments.Split(' ')]));

    static Report ReportOf(ChildProcess play)
    {
        var (exitCode, output, errors) = play.Finish(TimeSpan.FromMinutes(10));
        Assert.True(exitCode == 0, errors);
        // The report is the last line, so output ending in a line break would leave nothing to
        // parse.
        return JsonSerializer.Deserialize<Report>(output.Split('\n')[^1], JsonSerializerOptions.Web)!;
    }

    sealed record Report(float[] HeapMb, string StateHash);
}
