namespace Pizza.Cooking;

/// <summary>A hand that presses the dough and circles outward.</summary>
public sealed class Tutorial_Stretch : HandHint
{
    const float Radius = 120f;

    public required TextParts Text { get; init; }

    public void Show() => StartPlaying(CirclingHint.Play(PrevImage, AfterImage, Text, Radius));

    public override void Hide()
    {
        base.Hide();
        Text.Deactivate();
    }
}
