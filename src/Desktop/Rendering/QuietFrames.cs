namespace Pizza.Desktop;

/// <summary>Tells a busy frame from a quiet one by what frames have lately spent, whatever the machine and its load.</summary>
public sealed class QuietFrames
{
    const double Smoothing = 0.1;

    // A frame is busy when it has spent well over what frames have lately.
    const double BusyShare = 1.5;

    // The calm frames are the cheapest tenth of those looked back on, so that a moment of a cheap screen does not make the
    // scene after it look heavy. Finding them anew now and then is enough, as they change slowly.
    const double CalmShareOfFrames = 0.1;
    const int FramesBetweenCalmLooks = 60;

    readonly double calmShare;
    readonly double[] lately;
    readonly double[] ordered;
    double usualMilliseconds = double.MaxValue;
    double calmMilliseconds = double.PositiveInfinity;
    int next;
    int filled;
    int sinceLook = FramesBetweenCalmLooks;

    public QuietFrames()
        : this(double.PositiveInfinity, 0)
    {
    }

    /// <param name="calmShare">
    /// How many times what the calm frames lately spent a frame may spend and still be quiet. Work that no scene in play waits
    /// for can so keep out of a heavy scene as long as it lasts, rather than lengthen its frames now and then once they are the
    /// usual ones; a scene heavier than the calm ones for longer than is looked back on becomes the calm one.
    /// </param>
    /// <param name="calmFrames">How many frames back the calm ones are found among.</param>
    public QuietFrames(double calmShare, int calmFrames)
    {
        this.calmShare = calmShare;
        (lately, ordered) = (new double[calmFrames], new double[calmFrames]);
    }

    /// <summary>Counts a frame in; true if it spent too much to take on more.</summary>
    /// <param name="spentMilliseconds">What the frame has spent so far.</param>
    /// <param name="leastExcessMilliseconds">How much over what frames have lately spent it must also be, to be busy.</param>
    public bool IsBusy(double spentMilliseconds, double leastExcessMilliseconds = 0)
    {
        var isBusy = (spentMilliseconds > usualMilliseconds * BusyShare
                && spentMilliseconds - usualMilliseconds > leastExcessMilliseconds)
            || spentMilliseconds > calmMilliseconds * calmShare;
        usualMilliseconds = usualMilliseconds == double.MaxValue
            ? spentMilliseconds
            : usualMilliseconds + (spentMilliseconds - usualMilliseconds) * Smoothing;
        Remember(spentMilliseconds);
        return isBusy;
    }

    void Remember(double spentMilliseconds)
    {
        if (lately.Length == 0)
        {
            return;
        }

        lately[next] = spentMilliseconds;
        (next, filled) = ((next + 1) % lately.Length, Math.Min(filled + 1, lately.Length));
        if (++sinceLook >= FramesBetweenCalmLooks)
        {
            sinceLook = 0;
            var frames = ordered.AsSpan(0, filled);
            lately.AsSpan(0, frames.Length).CopyTo(frames);
            frames.Sort();
            calmMilliseconds = frames[(int)(frames.Length * CalmShareOfFrames)];
        }
    }
}
