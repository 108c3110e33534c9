/*
 * Describes one goal and decides whether a player has reached it. IsMet takes the current figure
 * from Measure and compares it with Target. AchievementManager chooses which achievements to test
 * by IsAboutLogins and records the result in IsUnlocked.
 */
namespace Pizza.Services;

/// <summary>A target for one of the player's statistics.</summary>
public sealed class Achievement
{
    /// <summary>
    /// The numbers are explicit, so reordering the names does not change their values.
    /// </summary>
    public enum Statistic
    {
        TotalGames = 2,
        TotalLoginDays = 12,
        ContinuousLoginDays = 13,
        BestScore = 21,
        TotalScore = 22,
        TotalContinueTimes = 32,
        BestExtensionParam = 101,
        TotalExtensionParam = 102,
    }

    public required string Key { get; init; }

    public required Statistic Kind { get; init; }

    public required int Target { get; init; }

    public Calculator.CompareOperation Compare { get; init; } = Calculator.CompareOperation.GreaterThanOrEqualTo;

    /// <summary>The free-form statistic meant by the two extension kinds.</summary>
    public string ExtensionKey { get; init; } = "";

    public bool IsUnlocked { get; internal set; }

    public bool IsAboutLogins => Kind is Statistic.TotalLoginDays or Statistic.ContinuousLoginDays;

    /// <summary>
    /// A statistic without a value counts as unmet, whatever the comparison: a missing extension
    /// entry fails even a Target of 0.
    /// </summary>
    public bool IsMet(UserDataManager player) => Measure(player) is { } value && Calculator.Calculate(value, Compare, Target);

    /// <summary>
    /// The extension kinds give null when the player has no entry under ExtensionKey, and so does
    /// an undefined kind.
    /// </summary>
    int? Measure(UserDataManager player) => Kind switch
    {
        Statistic.TotalGames => player.GetTotalGames(),
        Statistic.TotalLoginDays => player.GetTotalLoginDays(),
        Statistic.ContinuousLoginDays => player.GetContinuousLoginDays(),
        Statistic.BestScore => player.GetBestScore(),
        Statistic.TotalScore => player.GetTotalScore(),
        Statistic.TotalContinueTimes => player.GetTotalContinues(),
        Statistic.BestExtensionParam => player.AllExtensionValues.GetValueOrDefault(ExtensionKey)?.Best,
        Statistic.TotalExtensionParam => player.AllExtensionValues.GetValueOrDefault(ExtensionKey)?.Total,
        _ => null,
    };
}
