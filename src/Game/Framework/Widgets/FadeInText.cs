namespace Pizza.Framework;

/// <summary>A text that fades in whenever it is activated.</summary>
public sealed class FadeInText : TextParts
{
    public float FadeDuration { get; init; } = 0.5f;

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeTextColor(InitColor.WithAlpha(InitColor.A - 1), InitColor, FadeDuration);
    }
}
