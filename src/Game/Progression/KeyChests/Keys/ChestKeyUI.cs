using Quenmar.ChestRoom;

namespace Pizza.Progression;

/// <summary>The row of keys, for a screen other than the room's.</summary>
public sealed class ChestKeyUI : UIParts
{
    public required KeyList KeyList { get; init; }

    public void Prepare() => KeyList.Prepare();

    public override void Show()
    {
        ChangeCanvasAlpha(1f);
        KeyList.ShowKeys();
    }

    public override void Hide() => ChangeCanvasAlpha(0f);
}
