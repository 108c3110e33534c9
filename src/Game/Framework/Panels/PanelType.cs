namespace Pizza.Framework;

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
}
