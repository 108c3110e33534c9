namespace Pizza.Progression;

/// <summary>Lets the panel switcher show the box room.</summary>
public sealed class BoxRoomPanel : Panel
{
    public required BoxRoom BoxRoom { get; init; }

    public override void Activate()
    {
        BoxRoom.Activate();
        IsActive = true;
    }

    public override void Deactivate()
    {
        BoxRoom.Deactivate();
        IsActive = false;
    }
}
