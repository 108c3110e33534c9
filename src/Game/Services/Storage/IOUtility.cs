namespace Pizza.Services;

public static partial class IOUtility
{
    /// <summary>
    /// Stores what <paramref name="change"/> saves in one step, so that a power cut keeps all of it or none: a payment and the
    /// record of what it paid for go together, or a cut between them would pay twice or for nothing.
    /// </summary>
    public static void SaveTogether(Action change) => SafeFile.Together(App.Current.Files, change);
}
