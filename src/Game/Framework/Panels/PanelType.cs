namespace Pizza.Framework;

/// <summary>The screens that a scene may have.</summary>
public enum PanelType
{
    Title,
    Game,
    Continue,
    LevelClear,
    Shop,
    NewSkinNotify,
    ChestRoom,
    BoxRoom,
    Delivery,
    DateClear,
    ItemViewer,
    KeyChestRoom,
}
