namespace Pizza.Platform;

/// <summary>Phases of vibration, each with a length in milliseconds and an amplitude from 0 to 255.</summary>
public sealed record VibrationEffect(IReadOnlyList<long> Timings, IReadOnlyList<int> Amplitudes, int Repeat)
{
    public const int MaxAmplitude = 255;
    public const int Once = -1;

    public static VibrationEffect CreateOneShot(long milliseconds, int amplitude) => new([milliseconds], [amplitude], Once);

    /// <summary>A pattern that alternates off and on, starting with off.</summary>
    public static VibrationEffect CreateWaveform(IReadOnlyList<long> pattern, int amplitude, int repeat) =>
        new(pattern, [.. pattern.Select((_, i) => i % 2 == 0 ? 0 : amplitude)], repeat);
}
