namespace Pizza.Engine.Audio;

/// <summary>Plays sounds at its node. It keeps time by the App's clock, so it answers alike with and without a speaker.</summary>
public sealed class AudioPlayer : Component
{
    float startedAt;
    float endsAt = float.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed of the sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnStart { get; set; }

    /// <summary>From 0 (heard alike everywhere) to 1 (heard from the node's place by the main camera).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Where a positional sound has faded out.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>In degrees: at 0 a positional sound comes from its side, at 180 from both, at 360 from the other.</summary>
    public float Spread { get; set; }

    /// <summary>Kept for callers that set it; nothing moves fast enough here for the mixer to bend a pitch.</summary>
    public float DopplerLevel { get; set; }

    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>Seconds since the latest sound started; 0 when silent.</summary>
    public float Time => IsPlaying ? Clock.RealTime - startedAt : 0;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever is playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Start(Clip, 1, Loops);
        }
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => Start(clip, volume, loops: false);

    public void Stop()
    {
        endsAt = float.NegativeInfinity;
        App.Find<Speaker>()?.Stop(this);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            App.Find<Speaker>()?.SetGain(this, Gain() * Volume);
        }
    }

    void Start(AudioClip clip, float volume, bool loops)
    {
        if (Pitch <= 0)
        {
            return;
        }

        startedAt = Clock.RealTime;
        endsAt = MathF.Max(endsAt, loops ? float.PositiveInfinity : startedAt + clip.Seconds / Pitch);
        if (App.Find<Speaker>() is { } speaker)
        {
            speaker.Play(clip, volume, Pitch, loops, this);
            speaker.SetGain(this, Gain() * Volume);
        }
    }

    Vector2 Gain()
    {
        if (SpatialBlend <= 0 || Camera.FindMain() is not { } ear)
        {
            return Vector2.One;
        }

        var offset = Node.Position - ear.Node.Position;
        var side = Vector3.Dot(offset.Normalized(), ear.Node.Right) * (1 - Spread / 180);
        var loudness = Scalar.Clamp01(1 - offset.Length() / MaxDistance);
        var placed = Vector2.Min(new Vector2(1 - side, 1 + side), Vector2.One) * loudness;
        return Vector2.Lerp(Vector2.One, placed, Scalar.Clamp01(SpatialBlend));
    }
}
