namespace Pizza;

/// <summary>Random choices and threshold groups over sequences.</summary>
/// <remarks>It stands in the root namespace so that its seeded <c>Shuffle</c> is found before the standard library's.</remarks>
public static class EnumerableExtensions
{
    const string NegativeValue = "配列の中に負の値が存在します。";
    const string RepeatedValue = "配列の中に同じ値が複数存在します。";
    const string NotAscending = "配列が昇順にソートされていません。";

    /// <summary>Lazy: each enumeration gives a new order.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> em) => em.OrderBy(_ => Rng.Value);

    public static T Sample<T>(this IEnumerable<T> em) => em.Shuffle().First();

    public static T? SampleOrDefault<T>(this IEnumerable<T> em) => em.Shuffle().FirstOrDefault();

    public static IEnumerable<Node> AliveObjects(this IEnumerable<Node?> em) => em.OfType<Node>().Where(node => node.IsAlive());

    public static IEnumerable<T> Alives<T>(this IEnumerable<T?> em) where T : Component => em.OfType<T>().Where(item => item.IsAlive());

    public static int GetRandomIndex(this IEnumerable<int> rates) => rates.Select(rate => (float)rate).GetRandomIndex();

    /// <summary>An index drawn in proportion to its rate, or -1 when no rate is above 0.</summary>
    public static int GetRandomIndex(this IEnumerable<float> rates)
    {
        var weights = rates.Select(rate => MathF.Max(rate, 0f)).ToList();
        var total = weights.Aggregate(0f, (sum, weight) => sum + weight);
        if (total <= 0f)
        {
            return -1;
        }

        var drawn = total * Rng.Value;
        var running = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (weights[i] > 0f && drawn <= running)
            {
                return i;
            }
        }

        return -1;
    }

    public static bool IsValidRates<T>(this IEnumerable<T> rates) where T : INumber<T> =>
        Require(rates.All(rate => rate >= T.Zero), NegativeValue);

    public static bool IsValidGroups<T>(this IEnumerable<T> groups) where T : INumber<T>
    {
        var list = groups.ToList();
        return list.IsValidRates()
            && Require(list.Distinct().Count() == list.Count, RepeatedValue)
            && Require(list.SequenceEqual(list.Order()), NotAscending);
    }

    /// <summary>The range that holds the value, among ascending upper bounds: "0~10", "11~20", "21~".</summary>
    public static string GetGroupName(this IEnumerable<int> groups, int param) => GroupName(groups, param, gap: 1);

    /// <summary>The range that holds the value, among ascending upper bounds: "0~1.5", "1.5~3", "3~".</summary>
    public static string GetGroupName(this IEnumerable<float> groups, float param) => GroupName(groups, param, gap: 0f);

    static string GroupName<T>(IEnumerable<T> groups, T param, T gap) where T : INumber<T>
    {
        var lower = T.Zero;
        foreach (var upper in groups)
        {
            if (upper >= param)
            {
                return FormattableString.Invariant($"{lower}~{upper}");
            }

            lower = upper + gap;
        }

        return FormattableString.Invariant($"{lower}~");
    }

    static bool Require(bool holds, string error)
    {
        if (!holds)
        {
            Log.Error(error);
        }

        return holds;
    }
}
