namespace Pizza.Engine.Routines;

/// <summary>What a routine waits for. Times round up to whole steps.</summary>
public readonly struct Wait
{
    Wait(RoutinePass pass, float seconds = 0, bool isReal = false, Func<bool>? condition = null)
    {
        Pass = pass;
        Duration = seconds;
        IsReal = isReal;
        Condition = condition;
    }

    public static Wait NextFrame => new(RoutinePass.Update);

    /// <summary>The end of this step, after updates and layout.</summary>
    public static Wait EndOfFrame => new(RoutinePass.EndOfFrame);

    public static Wait PhysicsStep => new(RoutinePass.Physics);

    internal RoutinePass Pass { get; }

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(RoutinePass.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(RoutinePass.Update, seconds, isReal: true);

    /// <summary>The first later step in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePass.Update, condition: condition);

    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });
}
