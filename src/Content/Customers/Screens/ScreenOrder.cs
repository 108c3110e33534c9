namespace Pizza.Content;

/// <summary>Which of the shop front's screens lies over which.</summary>
public static class ScreenOrder
{
    public const int Order = 10;
    public const int ChestRoom = 18;
    public const int Title = 20;
    public const int Collection = 25;
    public const int LevelClear = 30;
    public const int Speech = 35;
    public const int DayClear = 40;
    public const int RewardRooms = 42;
    public const int Settings = 45;
}
