namespace Pizza.Desktop;

/// <summary>Turns the time that passes into a number of fixed steps.</summary>
public sealed class StepPacer(TimeProvider time)
{
    /// <summary>After a longer stall the game runs late rather than leaping ahead.</summary>
    public const int MaxCatchUp = 5;

    // A 60 Hz display's frames come a little early or late; without this they would get no step and then two.
    const double SnapSteps = 0.1;

    long last = time.GetTimestamp();
    double owed;

    public int TakeDueSteps()
    {
        var now = time.GetTimestamp();
        owed += time.GetElapsedTime(last, now).TotalSeconds * Clock.StepsPerSecond;
        last = now;
        var steps = (int)(owed + SnapSteps);
        owed = steps > MaxCatchUp ? 0 : owed - steps;
        return Math.Min(steps, MaxCatchUp);
    }

    /// <summary>Forgets the time that has passed.</summary>
    public void Reset() => (last, owed) = (time.GetTimestamp(), 0);
}
