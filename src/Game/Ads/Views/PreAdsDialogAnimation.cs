/*
 * Animates the notice while PreAdsDialog waits for the ad. OnShown starts up to two coroutines,
 * one for the icon and one for the gauge, and either part may be missing. Both advance by
 * Clock.RealDelta, and the icon's path is the Bounce table played step by step through
 * AnimateTransform.
 */
namespace Pizza.Ads;

/// <summary>The plain animation of the pre-ad notice, in real time: an icon that bounces and a gauge that fills.</summary>
public class PreAdsDialogAnimation : Component
{
    const float LongestBounceSeconds = 0.9f;
    const float BounceBeats = 6f;
    const float DropHeight = 256f;
    const float Tilt = 7.5f;

    // The gauge rushes to this share in this share of the time, and creeps from there.
    const float RushRatio = 0.75f;
    const float RushTime = 0.25f;

    /// <summary>
    /// The steps have to cancel out the raised, tilted start of AnimateIcon: the rises add up to
    /// -256, the turns to -7.5, and the beats to the 6 of BounceBeats. Change one row and another
    /// must make up for it.
    /// </summary>
    static readonly (float Rise, float Turn, float Beats, Easing Easing)[] Bounce =
    [
        (-DropHeight, 0, 1, Easing.In),
        (0, -2 * Tilt, 0.5f, Easing.InOut),
        (DropHeight / 2, Tilt, 1, Easing.Out),
        (-DropHeight / 2, 0.8f * Tilt, 1, Easing.In),
        (0, -1.6f * Tilt, 0.5f, Easing.InOut),
        (DropHeight / 4, 0.8f * Tilt, 1, Easing.Out),
        (-DropHeight / 4, 0, 1, Easing.In),
    ];

    Vector2 initialPosition;
    Vector3 initialRotation;

    /// <summary>The quadratic easings.</summary>
    public enum Easing
    {
        In,
        Out,
        InOut,
    }

    public UiRect? Icon { get; init; }
    public Gauge? Gauge { get; init; }

    public static float Ease(Easing easing, float t) => easing switch
    {
        Easing.In => EaseIn(t),
        Easing.Out => EaseOut(t),
        Easing.InOut => EaseInOut(t),
        _ => t,
    };

    public static float EaseIn(float t) => t * t;

    public static float EaseOut(float t) => 1 - EaseIn(1 - t);

    /// <summary>
    /// Two half parabolas that meet at 0.5: 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    public static float EaseInOut(float t) => t < 0.5f ? 2 * t * t : 1 - EaseIn(2 - 2 * t) / 2;

    public virtual void OnShown(AdType type, float delay)
    {
        Node.Active = true;
        if (Icon is not null)
        {
            Run(AnimateIcon(Icon, MathF.Min(delay, LongestBounceSeconds)));
        }

        if (Gauge is not null)
        {
            Run(AnimateGauge(Gauge, delay));
        }
    }

    public virtual void OnStarted(AdType type)
    {
    }

    public virtual void OnHidden(AdType type) => Node.Active = false;

    protected override void OnCreate()
    {
        if (Icon is not null)
        {
            // The resting pose is kept once, so each bounce starts from it even if the last one
            // was cut short.
            initialPosition = Icon.AnchoredPosition;
            initialRotation = Icon.Node.LocalEuler;
        }
    }

    static IEnumerable<Wait> AnimateGauge(Gauge gauge, float duration)
    {
        gauge.SetRatio(0);
        var rush = duration * RushTime;
        for (var elapsed = 0f; elapsed < duration;)
        {
            var isRushing = elapsed < rush;
            elapsed += Clock.RealDelta;
            // For a duration of 1 the gauge reaches 0.75 at 0.25 seconds and about 0.81 at 0.5.
            // Min stops the frame that overshoots the rush from passing 0.75.
            gauge.SetRatio(isRushing
                ? RushRatio * MathF.Min(1, EaseIn(elapsed / rush))
                : RushRatio + (1 - RushRatio) * MathF.Min(1, EaseIn(elapsed / duration)));
            yield return Wait.NextFrame;
        }

        gauge.SetRatio(1);
    }

    static IEnumerable<Wait> AnimateTransform(UiRect rect, Vector2 move, Vector3 turn, float duration, Easing easing)
    {
        var (position, rotation) = (rect.AnchoredPosition, rect.Node.LocalEuler);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.RealDelta;
            // The last frame can overshoot: at 1.1 the In easing gives 1.21, which is clamped, but
            // Out falls back to 0.99, so Apply(1) follows the loop to land exactly.
            Apply(Scalar.Clamp01(Ease(easing, elapsed / duration)));
            yield return Wait.NextFrame;
        }

        Apply(1);

        void Apply(float progress)
        {
            rect.AnchoredPosition = position + move * progress;
            rect.Node.LocalEuler = rotation + turn * progress;
        }
    }

    IEnumerable<Wait> AnimateIcon(UiRect icon, float duration)
    {
        icon.AnchoredPosition = initialPosition + Vector2.UnitY * DropHeight;
        icon.Node.LocalEuler = initialRotation + Vector3.UnitZ * Tilt;
        // Steps are created lazily, so each reads its starting pose only after the one before has
        // landed. At 0.9 seconds a full beat lasts 0.15.
        return Bounce.SelectMany(step => AnimateTransform(
            icon, Vector2.UnitY * step.Rise, Vector3.UnitZ * step.Turn, step.Beats * duration / BounceBeats, step.Easing));
    }
}
