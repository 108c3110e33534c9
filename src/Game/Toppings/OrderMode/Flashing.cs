/*
 * Produces an endless frame-by-frame fade up and down, with a pause after each, which runs until
 * its caller stops advancing it.
 */
namespace Pizza.Toppings;

/// <summary>The slow blink that every judgement's markers share.</summary>
static class Flashing
{
    const int Steps = 10;
    const float LitSeconds = 1f;
    const float DimSeconds = 0.2f;

    /// <summary>Swings an alpha between two values for ever.</summary>
    public static IEnumerable<Wait> Play(float dim, float lit, Action<float> setAlpha)
    {
        while (true)
        {
            for (var step = 0; step < Steps; step++)
            {
                // Without the cast, integer division would give 0 for every rising step.
                setAlpha(Scalar.Lerp(dim, lit, (float)step / Steps));
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(LitSeconds);
            // Counting from 10 through 0 ends exactly on dim, which the short pause then holds.
            for (var step = Steps; step >= 0; step--)
            {
                setAlpha(Scalar.Lerp(dim, lit, (float)step / Steps));
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(DimSeconds);
        }
    }
}
