namespace Pizza.Cooking;

/// <summary>The hint in which a hand comes in, presses, and circles over the dough while its prompt lights up.</summary>
public static class CirclingHint
{
    /// <summary>The colour of a prompt while its hand is not pressing.</summary>
    public static readonly Color IdleText = new(0.7f, 0.7f, 0.7f, 0.8f);

    public static readonly Color Faded = Color.White.WithAlpha(0f);

    /// <summary>The radius that takes in a whole stretched dough.</summary>
    public const float WideCircle = 180f;

    const float ApproachSeconds = 0.75f;
    const float FadeSeconds = 0.8f;
    const int TurnSteps = 90;
    const int WideningSteps = 72;
    const float StepSeconds = 2f / TurnSteps;

    static readonly Vector2 Approach = new(90f, 0f);

    /// <summary>Plays the hint over and over, around the place where <paramref name="hovering"/> stands.</summary>
    public static IEnumerable<Wait> Play(ImageParts hovering, ImageParts pressing, TextParts text, float fullRadius = WideCircle)
    {
        var orgPos = hovering.MyAnchoredPos;
        hovering.Deactivate();
        text.Activate();
        while (true)
        {
            pressing.Deactivate();
            text.ChangeColor(IdleText);
            yield return Wait.Seconds(0.5f);

            hovering.Activate();
            hovering.MovePosition(orgPos + Approach, orgPos, ApproachSeconds);
            hovering.ChangeColor(Faded, Color.White, ApproachSeconds);
            yield return Wait.Seconds(1.2f);

            hovering.Deactivate();
            pressing.MovePositionOnAnchor(orgPos);
            pressing.ChangeColor(Color.White);
            pressing.Activate();
            yield return Wait.Seconds(0.2f);

            // One widening turn, then half a turn more while the hand fades.
            text.ChangeColor(Color.White);
            for (var step = 0; step < TurnSteps + TurnSteps / 2; step++)
            {
                if (step == TurnSteps)
                {
                    pressing.ChangeColor(Faded, FadeSeconds);
                }

                var radius = fullRadius * Scalar.Clamp01((float)step / WideningSteps);
                pressing.MovePositionOnAnchor(orgPos + QuenmarMath.DegToVec(360f * step / TurnSteps) * radius);
                yield return Wait.Seconds(StepSeconds);
            }
        }
    }
}
