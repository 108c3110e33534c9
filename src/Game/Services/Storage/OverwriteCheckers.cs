/*
 * Provides ready-made rules for whether a passed value replaces the stored one. Greater, Less and
 * When wrap a comparison in a checker, and the fields hold one shared instance of each rule. The
 * comparisons are strict, so an equal value does not replace the stored one.
 */
namespace Pizza.Services;

/// <summary>The usual rules, named for what the new value must be.</summary>
public static class OverwriteCheckers
{
    /// <summary>
    /// An absolute tolerance, so it matters only near zero: 1e-9 and 2e-9 count as the same, while
    /// neighbouring floats from 0.125 upwards already lie further apart than this.
    /// </summary>
    public const float EPSILONf = 1e-8f;
    public const double EPSILON = 1e-8;

    public static readonly OverwriteChecker<int> IntGreater = Greater<int>();
    public static readonly OverwriteChecker<long> LongGreater = Greater<long>();
    public static readonly OverwriteChecker<float> FloatGreater = Greater<float>();
    public static readonly OverwriteChecker<double> DoubleGreater = Greater<double>();
    public static readonly OverwriteChecker<int> IntLess = Less<int>();
    public static readonly OverwriteChecker<long> LongLess = Less<long>();
    public static readonly OverwriteChecker<float> FloatLess = Less<float>();
    public static readonly OverwriteChecker<double> DoubleLess = Less<double>();
    public static readonly OverwriteChecker<int> IntNotSame = When<int>((stored, passed) => stored != passed);
    public static readonly OverwriteChecker<long> LongNotSame = When<long>((stored, passed) => stored != passed);
    /// <summary>
    /// A NaN on either side makes the comparison false, so it counts as the same.
    /// </summary>
    public static readonly OverwriteChecker<float> FloatNotSame = When<float>((stored, passed) => MathF.Abs(stored - passed) > EPSILONf);
    public static readonly OverwriteChecker<double> DoubleNotSame = When<double>((stored, passed) => Math.Abs(stored - passed) > EPSILON);
    public static readonly OverwriteChecker<string> StringNotSame = When<string>((stored, passed) => stored != passed);

    /// <summary>
    /// The stored value comes first: with 10 stored, 11 replaces it, but 10 and 9 do not.
    /// </summary>
    static OverwriteChecker<T> Greater<T>() where T : INumber<T> => When<T>((stored, passed) => stored < passed);

    static OverwriteChecker<T> Less<T>() where T : INumber<T> => When<T>((stored, passed) => stored > passed);

    static OverwriteChecker<T> When<T>(Func<T, T, bool> func) => new WithFuncOverwriteChcker<T>(func);
}
