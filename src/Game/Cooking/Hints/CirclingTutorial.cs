namespace Pizza.Cooking;

/// <summary>A <see cref="CirclingHint"/> with its prompt, played until it is hidden.</summary>
public abstract class CirclingTutorial(float radius) : HandHint
{
    public required TextParts Text { get; init; }

    public void Show() => StartPlaying(CirclingHint.Play(PrevImage, AfterImage, Text, radius));

    public override void Hide()
    {
        base.Hide();
        Text.Deactivate();
    }
}
