namespace Pizza.Engine.Animation;

/// <summary>Tweens and pauses played one after another, or side by side. It ends when any of their targets is destroyed.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    const float NotStarted = -1;

    readonly List<(Tween Tween, float Start, float End)> entries = [];
    float duration;
    float lastStart;
    float shownTime = NotStarted;

    public override float Duration => duration;

    internal override bool HasTarget => entries.TrueForAll(static entry => entry.Tween.HasTarget);

    internal override bool IsHeld => entries.Count == 0 ? App.Current.IsHeld : entries.Exists(static entry => entry.Tween.IsHeld);

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = duration;
        return Join(tween);
    }

    /// <summary>Plays <paramref name="tween"/> together with the last one appended.</summary>
    public Sequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence instead.", nameof(tween));
        }

        tween.Stop();
        var end = lastStart + tween.TotalDuration;
        entries.Add((tween, lastStart, end));
        duration = MathF.Max(duration, end);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        duration += seconds;
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * duration;
        var previous = shownTime;
        shownTime = time;
        for (var i = 0; i < entries.Count; i++)
        {
            // Whichever way time runs, the entry passed last has the last word.
            var (tween, start, end) = entries[time >= previous ? i : entries.Count - 1 - i];
            if (time >= previous ? time >= start && previous < end : time < end && previous > start)
            {
                tween.Seek(time >= end ? tween.TotalDuration : MathF.Max(time - start, 0));
            }
        }
    }

    private protected override void Restart()
    {
        shownTime = NotStarted;
        foreach (var entry in entries)
        {
            entry.Tween.Rewind();
        }
    }
}
