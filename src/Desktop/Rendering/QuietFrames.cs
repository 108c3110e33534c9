namespace Pizza.Desktop;

/// <summary>Tells a busy frame from a quiet one by what frames have lately spent, whatever the machine and its load.</summary>
sealed class QuietFrames
{
    const double Smoothing = 0.1;

    // A frame is busy when it has spent well over what frames have lately.
    const double BusyShare = 1.5;

    double usualMilliseconds = double.MaxValue;

    /// <summary>Counts a frame in; true if it spent too much to take on more.</summary>
    /// <param name="spentMilliseconds">What the frame has spent so far.</param>
    /// <param name="leastExcessMilliseconds">How much over what frames have lately spent it must also be, to be busy.</param>
    public bool IsBusy(double spentMilliseconds, double leastExcessMilliseconds = 0)
    {
        var isBusy = spentMilliseconds > usualMilliseconds * BusyShare
            && spentMilliseconds - usualMilliseconds > leastExcessMilliseconds;
        usualMilliseconds = usualMilliseconds == double.MaxValue
            ? spentMilliseconds
            : usualMilliseconds + (spentMilliseconds - usualMilliseconds) * Smoothing;
        return isBusy;
    }
}
