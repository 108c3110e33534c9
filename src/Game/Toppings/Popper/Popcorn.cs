namespace Pizza.Popper;

/// <summary>A kernel of a <see cref="PopcornPopper"/>: it sizzles, pops, jumps, freezes and is merged.</summary>
public sealed class Popcorn : Component
{
    const float MergeInterval = 0.1f;
    const float LowestPitch = 0.75f;

    /// <summary>The popped model, whose renderer and collider are off until the pop.</summary>
    public required Node PopCorn { get; init; }

    /// <summary>The kernel's model.</summary>
    public required Node Corn { get; init; }

    public PopcornPopper Popper { get; set; } = null!;

    /// <summary>The length of the countdown, once it has begun.</summary>
    public float Delay { get; private set; }

    public bool Popped { get; private set; }

    public IEnumerable<Wait> Pop(float minDelay, float maxDelay)
    {
        Delay = Rng.Range(minDelay, maxDelay);
        yield return Wait.Seconds(Delay);
        Popped = true;
        Corn.Active = false;
        if (Popper.PopcornAudio)
        {
            PlaySound();
        }

        PopCorn.Get<BoxCollider>()?.Size *= 2;
        PopCorn.Require<MeshRenderer>().Enabled = true;
        var collider = PopCorn.Require<Collider>();
        collider.Enabled = true;
        Push(new Vector3(Rng.Range(-1f, 1f), Rng.Value, Rng.Range(-1f, 1f)));
        Run(RepeatingTimer.Every(MergeInterval, Popper.MergeDelay, () => !MergeMe()));
        if (!Popper.MergeColliders && Popper.RemoveCollidersDelay > 0)
        {
            yield return Wait.Seconds(Popper.RemoveCollidersDelay);
            collider.Destroy();
        }
    }

    /// <summary>Stops the piece where it is, and says whether it has found room in the popper's batch.</summary>
    public bool MergeMe()
    {
        Get<Body>()?.Destroy();
        var isEnlisted = Popped && Popper.TryEnlist(PopCorn);
        if (isEnlisted)
        {
            Get<Collider>()?.Destroy();
        }

        return isEnlisted;
    }

    protected override void OnBegin() => PopCorn.Get<BoxCollider>()?.Size /= 2;

    protected override void OnPhysicsStep()
    {
        if (Popper.SizzleCorn && !Popped && Corn.IsAlive() && Corn.Active)
        {
            Push(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * Popper.SizzleMultiplier);
        }
    }

    void Push(Vector3 shares) => Get<Body>()?.AddForce(shares * Popper.PopForce);

    void PlaySound()
    {
        var sound = Require<AudioPlayer>();
        sound.Volume *= Rng.Value;
        sound.Pitch = Rng.Range(LowestPitch, 1f);
        sound.Play();
    }
}
