/*
 * Scales a picture bubble in on Speak and away on StopSpeak, whose shrinking leg is started by the
 * finish callback of the swelling one; activation sets the scale to zero, hiding it until Speak.
 */
namespace Pizza.Customers;

/// <summary>A bubble that pops up with a picture.</summary>
public sealed class SpeechBubble : ImageParts
{
    public required Image Content { get; init; }

    public void UpdateContent(Sprite? icon) => Content.Sprite = icon;

    public void Speak()
    {
        this.Bounce([new(0f, 1.2f, 0.6f, MovementCurve), new(1.2f, 1f, 0.3f)]);
        ChangeCanvasAlpha(0f, 1f, 0.3f);
    }

    public void StopSpeak() => this.Bounce([new(1f, 1.1f, 0.25f, MovementCurve)], () =>
    {
        this.Bounce([new(1.1f, 0f, 0.15f)]);
        ChangeCanvasAlpha(0f, 1f, 0.1f);
    });

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeScale(Vector3.Zero);
    }
}
