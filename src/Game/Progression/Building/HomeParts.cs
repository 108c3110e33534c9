namespace Pizza.Progression;

/// <summary>A part of the shop that takes the place of others.</summary>
public sealed class HomeParts : BaseHomeParts
{
    public IReadOnlyList<Node> EraseObjList { get; init; } = [];

    public override void Activate()
    {
        base.Activate();
        foreach (var replaced in EraseObjList)
        {
            replaced.Active = false;
        }
    }
}
