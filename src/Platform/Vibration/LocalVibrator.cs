/*
 * Turns each vibration request into a short synthesized sound. The simpler overloads build a
 * VibrationEffect and pass it to the overload that takes one, which raises Played, stops the sound
 * this object started before and plays the effect's clip on the Speaker. If the app has no
 * Speaker, nothing is heard, but WasMedia and Played still report the request.
 */
namespace Pizza.Platform;

/// <summary>A desktop has no vibrator, so the speaker gives a soft tick for each phase of a vibration.</summary>
public sealed class LocalVibrator(App app) : IVibratorService, IDefaultVibration
{
    const int LevelWithEveryFeature = 34;
    const long DefaultMilliseconds = 40;
    const float LongestTickSeconds = 0.06f;
    const float TickHertz = 190f;
    const float FullVolume = 0.4f;

    /// <summary>
    /// Keeps composed clips, so that a repeated vibration needs no new sampling.
    /// </summary>
    readonly Dictionary<(long Milliseconds, int Phases, int Amplitude), AudioClip> clips = [];

    public event Action<VibrationEffect>? Played;

    public int ApiLevel { get; set; } = LevelWithEveryFeature;

    public bool WasMedia { get; private set; }

    public void Vibrate() => Vibrate(DefaultMilliseconds);

    public void Vibrate(long milliseconds) =>
        Vibrate(VibrationEffect.CreateOneShot(milliseconds, VibrationEffect.MaxAmplitude), asMedia: false);

    public void Vibrate(IReadOnlyList<long> pattern, int repeat) =>
        Vibrate(VibrationEffect.CreateWaveform(pattern, VibrationEffect.MaxAmplitude, repeat), asMedia: false);

    public void Vibrate(VibrationEffect effect, bool asMedia)
    {
        // Set before Played is raised, so a handler can already read the flag that came with its
        // effect.
        WasMedia = asMedia;
        Played?.Invoke(effect);

        // As on a phone, a new vibration ends the one before.
        Cancel();
        app.Find<Speaker>()?.Play(ClipOf(effect), FullVolume, owner: this);
    }

    public void Cancel() => app.Find<Speaker>()?.Stop(this);

    static AudioClip Compose(VibrationEffect effect, long milliseconds) => new("Vibration", milliseconds / 1000f, t => Sample(effect, t));

    /// <summary>
    /// Takes phase lengths off the time until it falls within one: with phases of 100 and 50 ms,
    /// 0.12 s lies 0.02 s into the second. Past the last phase it is silent.
    /// </summary>
    static float Sample(VibrationEffect effect, float seconds)
    {
        for (var phase = 0; phase < effect.Timings.Count; phase++)
        {
            var length = effect.Timings[phase] / 1000f;
            if (seconds < length)
            {
                // Half a sine wave fades the tick in and out without a click. A 40 ms phase peaks
                // at 20 ms; a longer one falls silent after 60 ms. A phase of zero length never
                // gets here, so nothing divides by zero.
                var envelope = MathF.Sin(MathF.PI * Scalar.Clamp01(seconds / MathF.Min(length, LongestTickSeconds)));
                // The square root lifts weak amplitudes: 64 of 255 sounds at about half strength,
                // not a quarter.
                var strength = MathF.Sqrt((float)effect.Amplitudes[phase] / VibrationEffect.MaxAmplitude);
                return strength * envelope * MathF.Sin(MathF.Tau * TickHertz * seconds);
            }

            seconds -= length;
        }

        return 0f;
    }

    AudioClip ClipOf(VibrationEffect effect)
    {
        (long Milliseconds, int Phases, int Amplitude) key = (0, effect.Timings.Count, 0);
        for (var phase = 0; phase < key.Phases; phase++)
        {
            key.Milliseconds += effect.Timings[phase];
            key.Amplitude += effect.Amplitudes[phase];
        }

        return clips.TryGetValue(key, out var clip) ? clip : clips[key] = Compose(effect, key.Milliseconds);
    }
}
