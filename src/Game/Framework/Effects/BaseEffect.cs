namespace Pizza.Framework;

/// <summary>Plays, stops and bursts the particles of its node.</summary>
public class BaseEffect : Component
{
    Routine? lateCor;

    public ParticleEmitter MyEffect { get => field ??= Require<ParticleEmitter>(); set; }

    public void InitEffect() => MyEffect = Require<ParticleEmitter>();

    public void Init() => (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public void Play() => MyEffect.Play();

    /// <summary>Plays, and calls back once the effect has died down. A looping one never does.</summary>
    public void Play(Action? onFinish)
    {
        Play();
        Stop(lateCor);
        lateCor = Run(AwaitEnd(onFinish));
    }

    public void Play(Action? onFinish, Vector3 pos)
    {
        Node.Position = pos;
        Play(onFinish);
    }

    public void Stop() => MyEffect.Stop();

    public void Emit(int count) => MyEffect.Emit(count);

    public virtual void PlayEffect() { }

    public virtual void PlayEffect<T>(T param) { }

    /// <summary>Bursts <paramref name="count"/> particles at a place, or plays the effect there when that is 0.</summary>
    public virtual void PlayEffect(Vector3 pos, int count)
    {
        Node.Position = pos;
        if (count != 0)
        {
            Emit(count);
        }
        else
        {
            Play();
        }
    }

    public virtual void UpdateColor(Color newColor) => MyEffect.StartColor = newColor;

    IEnumerable<Wait> AwaitEnd(Action? onFinish)
    {
        yield return Wait.Until(() => !MyEffect.IsPlaying);
        onFinish?.Invoke();
    }
}
