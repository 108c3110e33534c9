namespace Pizza.Engine.Animation;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class EaseExtensions
{
    const float Overshoot = 1.70158f;

    /// <summary>How much of the change is done when <paramref name="t"/> (0 to 1) of its time has passed.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
        {
            return Scalar.Clamp01(t);
        }

        var left = 1 - t;
        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            _ => t,
        };
    }
}
