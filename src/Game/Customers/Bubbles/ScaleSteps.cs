namespace Pizza.Customers;

/// <summary>Plays the legs of a bounce one after another.</summary>
public static class ScaleSteps
{
    /// <summary>Any later scale change of the element ends the bounce, and <paramref name="onFinish"/> then never runs.</summary>
    public static void Bounce(this UIParts parts, ScaleStep[] steps, Action? onFinish = null)
    {
        Play(0);

        void Play(int index)
        {
            var (from, to, seconds, curve) = steps[index];
            var next = index + 1 < steps.Length ? () => Play(index + 1) : onFinish;
            parts.ChangeScale(new Vector3(from), new Vector3(to), curve ?? parts.ScaleCurve, seconds, next);
        }
    }
}
