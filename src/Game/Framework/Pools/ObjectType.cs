namespace Pizza.Framework;

/// <summary>The kinds of object that spawner tables list. The two layouts' numbers are stored.</summary>
public enum ObjectType
{
    Null = 0,
    ConfettiEffect = 1,
    MakingScene = 2,
    DeliveryScene = 3,
    JudgePoint = 4,
    SauceSarface = 5,
    TapJudgePoint = 6,
    Dough = 7,
}
