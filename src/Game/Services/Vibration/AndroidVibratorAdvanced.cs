namespace Pizza.Services;

/// <summary>The same durations and patterns as gentle effects, on systems that can set an amplitude.</summary>
public sealed class AndroidVibratorAdvanced : AndroidVibrator
{
    const int MinSdkForAdvanced = 26;
    const int MinSdkForAttributes = 33;
    const int Amplitude = 45;

    // Stretching vibrates every few steps, which must not allocate.
    readonly Dictionary<long, VibrationEffect> oneShots = [];
    int sdk;

    public override void Init()
    {
        base.Init();
        sdk = Service?.ApiLevel ?? 0;
        IsSupported = sdk >= MinSdkForAdvanced;
    }

    public override void Vibrate(long milliseconds)
    {
        if (!oneShots.TryGetValue(milliseconds, out var effect))
        {
            oneShots[milliseconds] = effect = VibrationEffect.CreateOneShot(milliseconds, Amplitude);
        }

        Play(effect);
    }

    public override void Vibrate(long[] pattern, int repeat = VibrationEffect.Once) =>
        Play(VibrationEffect.CreateWaveform(pattern, Amplitude, repeat));

    // The attributes are passed only from the level after the one that introduced them.
    void Play(VibrationEffect effect) => Service?.Vibrate(effect, asMedia: sdk > MinSdkForAttributes);
}
