namespace Pizza.Engine.Animation;

/// <summary>Advances the tweens of one run, in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step(float seconds)
    {
        // A tween made by another's completion waits for the next step.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(tweens[i], seconds);
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    static void Advance(Tween tween, float seconds)
    {
        if (!tween.IsPlaying || !tween.HasTarget)
        {
            tween.Stop();
            return;
        }

        if (tween.IsHeld)
        {
            return;
        }

        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Stop();
            Log.Exception(exception);
        }
    }
}
