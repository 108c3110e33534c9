namespace Pizza.Engine.Audio;

/// <summary>A mono sound, computed from its waveform (seconds to a value in -1 to 1) when it is first heard.</summary>
public sealed class AudioClip(string name, float seconds, Func<float, float> wave)
{
    public const int SampleRate = 44100;

    float[]? samples;

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public ReadOnlySpan<float> Samples => samples ??= Compute();

    float[] Compute()
    {
        var values = new float[Math.Max(1, (int)(Seconds * SampleRate))];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = wave(i / (float)SampleRate);
        }

        return values;
    }
}
