namespace Pizza.Progression;

/// <summary>What one upgrade adds to the shop.</summary>
public class BaseHomeParts : Component
{
    /// <summary>Where the puff of cloud that announces the part appears, in the world.</summary>
    public required Vector3 CloudPos { get; init; }

    public required float CloudScale { get; init; }

    public virtual void Activate() => Node.Active = true;
}
