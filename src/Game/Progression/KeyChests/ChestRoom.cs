namespace Quenmar.ChestRoom;

/// <summary>The root of the room in which each key opens one of nine chests.</summary>
public sealed class ChestRoom : Component
{
    public required ChestRoomWindow ChestRoomWindow { get; init; }

    public void Activate()
    {
        Node.Active = true;
        ChestRoomWindow.Activate();
    }

    public void Deactivate() => Node.Active = false;
}
