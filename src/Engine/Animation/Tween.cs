namespace Pizza.Engine.Animation;

/// <summary>
/// A change played over game time. It starts by itself, goes on while its target is inactive, and ends silently when the target
/// is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    Ease ease;
    int loops = 1;
    bool isYoyo;
    int currentLoop;
    float elapsed;
    Action? onComplete;

    private protected Tween(Ease ease)
    {
        this.ease = ease;
        App.Current.State<TweenRunner>().Add(this);
    }

    /// <summary>Seconds that one loop takes.</summary>
    public abstract float Duration { get; }

    /// <summary>False once it has completed, was stopped, or was handed to a sequence.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : Duration * loops;

    internal abstract bool HasTarget { get; }

    internal abstract bool IsHeld { get; }

    /// <summary>Calls <paramref name="apply"/> every step with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(Node target, float seconds, Action<float> apply) => new ProgressTween(target, seconds, () => apply);

    /// <summary>Sets the pacing; a single change is <see cref="Ease.OutQuad"/> unless told otherwise.</summary>
    public Tween SetEase(Ease pacing)
    {
        ease = pacing;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; a yoyo plays every second loop backwards.</summary>
    public Tween SetLoops(int count = Forever, bool yoyo = false)
    {
        loops = count < 0 ? Forever : Math.Max(count, 1);
        isYoyo = yoyo;
        return this;
    }

    /// <summary>Adds an action to run after the last loop. A stopped tween does not run it.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it stands.</summary>
    public void Stop() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed >= TotalDuration)
        {
            Stop();
        }

        Seek(elapsed);
    }

    /// <summary>Shows the state at <paramref name="time"/>, counted over all loops.</summary>
    internal void Seek(float time)
    {
        var isComplete = time >= TotalDuration;
        var position = isComplete ? loops : Duration > 0 ? time / Duration : 0;
        var loop = isComplete ? loops - 1 : (int)position;
        if (loop != currentLoop)
        {
            Show(currentLoop, loop > currentLoop ? 1 : 0);
            currentLoop = loop;
            if (!isYoyo)
            {
                Restart();
            }
        }

        Show(loop, position - loop);
        if (isComplete)
        {
            onComplete?.Invoke();
        }
    }

    internal void Rewind()
    {
        currentLoop = 0;
        Restart();
    }

    private protected abstract void Apply(float progress);

    /// <summary>Called when the next <see cref="Apply"/> belongs to a fresh loop.</summary>
    private protected virtual void Restart()
    {
    }

    void Show(int loop, float fraction) => Apply(ease.Evaluate(isYoyo && loop % 2 == 1 ? 1 - fraction : fraction));
}
