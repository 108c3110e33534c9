/*
 * Fades a speech line through the alpha of its AlphaGroup, which is looked up on first use and
 * then kept. Show fades in over 0.2 s and only then starts the swell, to 1.065 of full size.
 */
namespace Pizza.Customers;

/// <summary>A line of speech that fades in and swells a little.</summary>
public sealed class SentenceUI : ImageParts
{
    AlphaGroup? myCanvas;
    Routine? fade;

    AlphaGroup MyCanvas => myCanvas ??= Require<AlphaGroup>();

    public void Prepare() => Hide();

    public override void Show()
    {
        MyCanvas.Alpha = 1f;
        ChangeAlpha(0f, 1f, 0.2f, () => this.Bounce([new(1f, 1.065f, 0.3f)]));
    }

    public override void Hide() => MyCanvas.Alpha = 0f;

    /// <summary>
    /// Starts from the present alpha, so a half-faded line goes on without a jump.
    /// </summary>
    public void ChangeAlpha(float value, float duration) => ChangeAlpha(MyCanvas.Alpha, value, duration);

    public void ChangeAlpha(float startValue, float idealValue, float duration, Action? onFinish = null) => Animate(
        ref fade,
        duration,
        ImageColorCurve,
        (curve, rate) => MyCanvas.Alpha = Scalar.Lerp(startValue, idealValue, TimedChange.Ease(curve, rate)),
        onFinish);
}
