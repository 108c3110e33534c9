/*
 * Applies a comparison or boolean operator held as an enum value, and gives the comparison
 * operators' texts. Values outside the enums do not throw: they all end in Unexpected, which logs
 * an error and returns the fallback its caller supplies.
 */
namespace Pizza.Services;

/// <summary>Evaluates an operator that was chosen in the settings.</summary>
public static class Calculator
{
    /// <summary>
    /// Indexed by the numeric value of CompareOperation, as is MarkStringListOfCompareOp, so both
    /// must keep the enum's order. GreaterThanOrEqualTo is 4 and gives "GTE" and "&gt;=".
    /// </summary>
    static readonly string[] ShortStrings = ["EQ", "NOT", "GT", "LT", "GTE", "LTE"];

    public enum CompareOperation { Equal, NotEqual, Greater, Less, GreaterThanOrEqualTo, LessThanOrEqualTo }

    public enum BooleanOperation { And, Or, Xor }

    public static IReadOnlyList<string> MarkStringListOfCompareOp { get; } = ["==", "!=", ">", "<", ">=", "<="];

    /// <summary>
    /// Everything rests on the sign of CompareTo, so value1 must not be null. For floats this makes
    /// NaN equal to NaN, unlike the == operator.
    /// </summary>
    public static bool Calculate<T>(T value1, CompareOperation operation, T value2) where T : IComparable<T> => operation switch
    {
        CompareOperation.Equal => value1.CompareTo(value2) == 0,
        CompareOperation.NotEqual => value1.CompareTo(value2) != 0,
        CompareOperation.Greater => value1.CompareTo(value2) > 0,
        CompareOperation.Less => value1.CompareTo(value2) < 0,
        CompareOperation.GreaterThanOrEqualTo => value1.CompareTo(value2) >= 0,
        CompareOperation.LessThanOrEqualTo => value1.CompareTo(value2) <= 0,
        _ => Unexpected(operation, true),
    };

    public static bool Calculate(bool value1, BooleanOperation operation, bool value2) => operation switch
    {
        BooleanOperation.And => value1 && value2,
        BooleanOperation.Or => value1 || value2,
        BooleanOperation.Xor => value1 ^ value2,
        _ => Unexpected(operation, true),
    };

    public static string ToShortString(this CompareOperation operation) => TextOf(operation, ShortStrings);

    public static string ToMarkString(this CompareOperation operation) => TextOf(operation, MarkStringListOfCompareOp);

    /// <summary>
    /// The check comes before the cast, since an undefined value could index outside the list.
    /// </summary>
    static string TextOf(CompareOperation operation, IReadOnlyList<string> texts) =>
        Enum.IsDefined(operation) ? texts[(int)operation] : Unexpected(operation, "");

    /// <summary>
    /// Both Calculate methods pass true, so an unknown operator counts as a condition that is met.
    /// </summary>
    static T Unexpected<T>(Enum operation, T result)
    {
        Log.Error($"unexpected operation type {operation}");
        return result;
    }
}
