namespace Quenmar.ChestRoom;

/// <summary>Lets the panel switcher show the key chest room.</summary>
public sealed class ChestRoomPanel : Panel
{
    public required ChestRoom ChestRoom { get; init; }

    public override void Activate()
    {
        ChestRoom.Activate();
        IsActive = true;
    }

    public override void Deactivate()
    {
        ChestRoom.Deactivate();
        IsActive = false;
    }
}
