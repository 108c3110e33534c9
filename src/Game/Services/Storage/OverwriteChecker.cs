namespace Pizza.Services;

/// <summary>Decides whether a new value replaces the stored one.</summary>
public abstract class OverwriteChecker<T>
{
    public abstract bool NeedOverwrite(T onStorage, T passed);
}
