namespace Pizza.Cooking;

/// <summary>One step in the making of a pizza, started and finished by the <see cref="PhaseManager"/>.</summary>
public class BasePhase : Component
{
    public PhaseType MyPhaseType { get; init; }

    /// <summary>True while this is the running phase.</summary>
    public bool IsMyPhase { get; set; }

    /// <summary>True while the phase reacts to the player's touch.</summary>
    public bool CanOperation { get; protected set; }

    public virtual void StartPhase() => IsMyPhase = CanOperation = true;

    public virtual void FinishPhase() => IsMyPhase = CanOperation = false;

    /// <summary>Runs right before <see cref="StartPhase"/>, except for the hand-over.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Stops taking touches without finishing.</summary>
    public virtual void StopOperation()
    {
    }
}
