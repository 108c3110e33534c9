namespace Pizza.Cooking;

/// <summary>The orders of each day.</summary>
public sealed class LevelTable
{
    /// <summary>The first days teach the game and are never repeated.</summary>
    public const int OpeningDays = 2;

    public required IReadOnlyList<LevelInfo> LevelInfoList { get; init; }

    public int MaxLevel => LevelInfoList.Count;

    /// <summary>The row of a day; days beyond the table's end go round its later rows.</summary>
    public LevelInfo GetLevelInfo(int currentLevel) =>
        LevelInfoList[currentLevel < MaxLevel ? currentLevel : OpeningDays + (currentLevel % (MaxLevel - OpeningDays))];

    /// <summary>One day.</summary>
    public sealed class LevelInfo
    {
        public int Id { get; init; }

        /// <summary>How many orders are served before the special customer comes; -1 when none does.</summary>
        public int HappeningOrder { get; init; } = -1;

        public HappeningEvent HappeningEvent { get; init; }

        public required IReadOnlyList<OrderType> OrderList { get; init; }
    }
}
