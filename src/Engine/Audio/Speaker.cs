using System.Runtime.InteropServices;

namespace Pizza.Engine.Audio;

/// <summary>Mixes the sounds being played. A host with an audio device provides one to the App; without it all is silent.</summary>
public sealed class Speaker
{
    const int MaxVoices = 32;

    readonly List<Voice> voices = [];

    /// <summary>Sounds run their course unheard.</summary>
    public bool IsMuted { get; set; }

    public bool IsSounding => voices.Count > 0;

    /// <summary>Starts a sound; its owner, if it has one, can adjust or stop it later.</summary>
    public void Play(AudioClip clip, float volume = 1, float pitch = 1, bool loops = false, object? owner = null)
    {
        if (voices.Count < MaxVoices && pitch > 0)
        {
            voices.Add(new Voice { Clip = clip, Volume = volume, Pitch = pitch, Loops = loops, Owner = owner, Gain = Vector2.One });
        }
    }

    /// <summary>Sets how loud an owner's sounds are on the left and on the right.</summary>
    public void SetGain(object owner, Vector2 gain)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Owner == owner)
            {
                voice.Gain = gain;
            }
        }
    }

    public void Stop(object owner)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Owner == owner)
            {
                voices.RemoveAt(i);
            }
        }
    }

    /// <summary>Fills the buffer with the next left and right samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(frames))
            {
                voices.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
        {
            frame = IsMuted ? Vector2.Zero : Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        }
    }

    struct Voice
    {
        public AudioClip Clip;
        public object? Owner;
        public Vector2 Gain;
        public float Volume;
        public float Pitch;
        public bool Loops;
        double position;

        /// <summary>False once the sound has ended.</summary>
        public bool AddTo(Span<Vector2> frames)
        {
            var samples = Clip.Samples;
            foreach (ref var frame in frames)
            {
                if (position >= samples.Length && !Loops)
                {
                    return false;
                }

                position %= samples.Length;
                var index = (int)position;
                var next = samples[Math.Min(index + 1, samples.Length - 1)];
                frame += Gain * (Volume * float.Lerp(samples[index], next, (float)(position - index)));
                position += Pitch;
            }

            return true;
        }
    }
}
