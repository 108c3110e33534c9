/*
 * Pops a text bubble up past full size, holds it for 0.6 seconds and, if asked, chains into
 * StopSpeak, which shrinks it to nothing from its current scale.
 */
namespace Pizza.Customers;

/// <summary>A bubble that pops up with a short exclamation.</summary>
public sealed class SpeakBubble : ImageParts
{
    public required TextParts SpeakText { get; init; }

    public void ChangeContent(string str) => SpeakText.UpdateText(str);

    public void Speak(bool hasStop) =>
        this.Bounce([new(0f, 1.2f, 0.4f, MovementCurve), new(1.2f, 1f, 0.2f), new(1f, 1f, 0.6f)], hasStop ? StopSpeak : null);

    public void StopSpeak() =>
        this.Bounce([new(LocalScale.X, 1f, 0.2f), new(1f, 1.2f, 0.2f, MovementCurve), new(1.2f, 0f, 0.3f)]);
}
