namespace Pizza.Services;

/// <summary>A checker given as a function of the stored and the new value.</summary>
public sealed class WithFuncOverwriteChcker<T>(Func<T, T, bool> func) : OverwriteChecker<T>
{
    public override bool NeedOverwrite(T onStorage, T passed) => func(onStorage, passed);
}
