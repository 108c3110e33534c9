namespace Pizza.Engine.Animation;

/// <summary>Plays one named <see cref="PoseClip"/> at a time on the nodes below it.</summary>
public sealed class StatePlayer : Component
{
    const float NextStateFadeSeconds = 0.25f;

    Pose? pose;
    PoseClip? clip;
    float fadeSeconds;
    float fadeElapsed;
    bool isAtRest;

    public required IReadOnlyDictionary<string, PoseClip> States { get; init; }

    /// <summary>The state played from the first step, unless another was asked for before.</summary>
    public string? InitialState { get; init; }

    /// <summary>How fast clips and fades run; 0 freezes the model.</summary>
    public float Speed { get; set; } = 1;

    public string? State { get; private set; }

    /// <summary>The share of the current clip that has been played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    Pose Pose => pose ??= new Pose(Node);

    /// <summary>Jumps to a state at once, <paramref name="startTime"/> (0 to 1) of the way through its clip.</summary>
    public void Play(string state, float startTime = 0) => Enter(state, startTime, 0);

    /// <summary>Blends from whatever the model shows now into the start of a state.</summary>
    public void CrossFade(string state, float seconds) => Enter(state, 0, seconds);

    protected override void OnCopied() => pose = pose?.CopyFor(Node);

    protected override void OnBegin()
    {
        if (clip is null && InitialState is not null)
        {
            Play(InitialState);
        }
    }

    protected override void OnLateUpdate()
    {
        if (clip is null || isAtRest || Speed == 0)
        {
            return;
        }

        var seconds = Clock.Delta * Speed;
        var progress = Progress + seconds / clip.Seconds;
        Progress = clip.Loops ? Scalar.Repeat(progress, 1) : Scalar.Clamp01(progress);
        fadeElapsed += MathF.Abs(seconds);
        Show(clip);
        if (Progress >= 1 && clip.Next is { } next)
        {
            CrossFade(next, NextStateFadeSeconds);
        }
    }

    void Enter(string state, float startTime, float fade)
    {
        if (!States.TryGetValue(state, out var found))
        {
            Log.Error($"'{Node.Name}' has no animation state '{state}'.");
            return;
        }

        (State, clip, Progress) = (state, found, Scalar.Clamp01(startTime));
        (fadeSeconds, fadeElapsed) = (fade, 0);
        Pose.BeginFade();
        Show(found);
    }

    void Show(PoseClip playing)
    {
        var fade = fadeElapsed >= fadeSeconds ? 1 : fadeElapsed / fadeSeconds;
        Pose.Reset();
        playing.Sample(Pose, Progress);
        Pose.Show(Ease.InOutSine.Evaluate(fade));
        isAtRest = fade >= 1 && Progress >= 1 && playing is { Loops: false, Next: null };
    }
}
