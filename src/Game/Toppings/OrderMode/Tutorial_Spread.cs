namespace Pizza.Toppings;

/// <summary>Shows how to spread sauce in order mode.</summary>
public sealed class Tutorial_Spread : HandHint
{
    public required TextParts Text { get; init; }

    public void Show() => StartPlaying(CirclingHint.Play(PrevImage, AfterImage, Text));

    public override void Hide()
    {
        base.Hide();
        Text.Deactivate();
    }
}
