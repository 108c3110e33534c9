namespace Pizza.Framework;

/// <summary>A text that fades out and in for as long as it is active.</summary>
public sealed class FrashingText : TextParts
{
    const float PauseSeconds = 0.1f;

    Routine? cor;

    public float FrashDuration { get; init; } = 0.5f;

    protected override void OnActivate()
    {
        base.OnActivate();
        Stop(cor);
        cor = Run(Frash());
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop(cor);
    }

    IEnumerable<Wait> Frash()
    {
        while (true)
        {
            yield return Wait.Seconds(PauseSeconds);
            yield return Wait.For(ChangeTextColor(InitColor.WithAlpha(0), FrashDuration));
            yield return Wait.For(ChangeTextColor(InitColor, FrashDuration));
        }
    }
}
