namespace Quenmar.ChestRoom;

// What the chests hold: the more keys have been spent, the better the odds.
public partial class ChestRoomWindow
{
    const int LastChest = 8;

    static readonly int[] Few = [10, 15, 20];
    static readonly int[] Some = [30, 40];
    static readonly int[] Many = [60, 65, 70];
    static readonly int[] Most = [80, 85, 90];

    // A draw beyond a table's last row is the prize, or the most coins once that has come out.
    static readonly (float Below, int[] Amounts)[] FirstOdds = [(0.5f, Few), (0.8f, Some), (0.9f, Many), (0.98f, Most)];
    static readonly (float Below, int[] Amounts)[] MiddleOdds = [(0.35f, Few), (0.63f, Some), (0.8f, Many), (0.95f, Most)];
    static readonly (float Below, int[] Amounts)[] LateOdds = [(0.25f, Few), (0.47f, [30, 40, 60]), (0.8f, Most)];
    static readonly (float Below, int[] Amounts)[] LastOdds = [(0.2f, Few), (0.5f, Some)];

    bool getPrize;

    /// <summary>The contents drawn by <see cref="PrepareContents"/>.</summary>
    public IReadOnlyList<ChestInfo> ChestInfoList { get; private set; } = [];

    public static int GetAmount(int[] amounts) => Rng.Pick(amounts);

    /// <summary>Draws what a chest holds, given how many keys were spent before it.</summary>
    public ChestInfo GetContents(int keysSpent)
    {
        if (keysSpent >= LastChest && !getPrize)
        {
            return ChestInfo.Prize;
        }

        var odds = keysSpent switch
        {
            <= 2 => FirstOdds,
            <= 5 => MiddleOdds,
            < LastChest => LateOdds,
            _ => LastOdds,
        };
        var draw = Rng.Value;
        int[]? amounts = Array.Find(odds, row => draw < row.Below).Amounts;
        if (amounts is null && !getPrize)
        {
            getPrize = true;
            return ChestInfo.Prize;
        }

        return new ChestInfo(GetAmount(amounts ?? Most));
    }

    /// <summary>Draws a whole room's contents ahead, without using up the prize.</summary>
    public void PrepareContents()
    {
        getPrize = false;
        ChestInfoList = [.. Enumerable.Range(1, LastChest + 1).Select(GetContents)];
        getPrize = false;
    }

    /// <summary>The coins in one chest, or -1 for the prize.</summary>
    public readonly record struct ChestInfo(int CoinAmount)
    {
        public static ChestInfo Prize => new(-1);

        public bool IsPrize => this == Prize;
    }
}
