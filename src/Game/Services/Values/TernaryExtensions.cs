/*
 * Tests, converts and combines three-valued answers. And, Or, Xor and Not all go through Combine,
 * which settles undefined operands itself and leaves the rest to Calculator on plain booleans.
 */
namespace Pizza.Services;

/// <summary>Logic over <see cref="Ternary"/>: an undefined operand makes the result undefined.</summary>
public static class TernaryExtensions
{
    public static bool IsUndefined(this Ternary v) => v == Ternary.Undefined;

    public static bool IsDefined(this Ternary v) => v != Ternary.Undefined;

    public static bool IsTrue(this Ternary v) => v == Ternary.True;

    public static bool IsFalse(this Ternary v) => v == Ternary.False;

    /// <summary>
    /// Also holds for Undefined, which is where it differs from IsFalse; IsNotFalse differs from
    /// IsTrue in the same way.
    /// </summary>
    public static bool IsNotTrue(this Ternary v) => v != Ternary.True;

    public static bool IsNotFalse(this Ternary v) => v != Ternary.False;

    /// <exception cref="InvalidOperationException">The answer is neither true nor false.</exception>
    public static bool Value(this Ternary v) => v switch
    {
        Ternary.True => true,
        Ternary.False => false,
        _ => throw new InvalidOperationException($"{v} is neither true nor false."),
    };

    /// <summary>
    /// Xor with True flips a known answer: True gives False and False gives True. Undefined stays
    /// as it is.
    /// </summary>
    public static Ternary Not(this Ternary v) => v.Xor(Ternary.True);

    /// <summary>
    /// False And Undefined is Undefined, not False; likewise True Or Undefined is Undefined.
    /// </summary>
    public static Ternary And(this Ternary a, Ternary b) => Combine(a, Calculator.BooleanOperation.And, b);

    public static Ternary Or(this Ternary a, Ternary b) => Combine(a, Calculator.BooleanOperation.Or, b);

    public static Ternary Xor(this Ternary a, Ternary b) => Combine(a, Calculator.BooleanOperation.Xor, b);

    /// <summary>
    /// Taken by reference, so it changes the caller's variable in place.
    /// </summary>
    public static void Set(this ref Ternary v, bool value) => v = value.ToTernary();

    public static Ternary ToTernary(this bool value) => value ? Ternary.True : Ternary.False;

    /// <summary>
    /// Undefined has to be ruled out first, because Value throws on it.
    /// </summary>
    static Ternary Combine(Ternary a, Calculator.BooleanOperation operation, Ternary b) =>
        a.IsUndefined() || b.IsUndefined() ? Ternary.Undefined : Calculator.Calculate(a.Value(), operation, b.Value()).ToTernary();
}
