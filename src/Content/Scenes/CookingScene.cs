namespace Pizza.Content;

/// <summary>The game's one scene: the managers that both layouts need, and the switch that spawns one of them.</summary>
public static class CookingScene
{
    const int FadeOrder = 500;

    public static void Register()
    {
        Scene.Register(FornoGame.SceneName, Build);
        RegisterTable(SpawnerType.Scene, () =>
            [new(ObjectType.MakingScene, KitchenLayout.Template), new(ObjectType.DeliveryScene, TownLayout.Template)]);
        RegisterTable(SpawnerType.MapObject, () => [new(ObjectType.JudgePoint, StretchStation.JudgePoint)]);
    }

    static void RegisterTable(SpawnerType type, Func<ObjectInfo[]> rows) =>
        Resources.Register(SpawnerTable.ResourcePath(type), () => new SpawnerTable(type, rows()));

    static void Build()
    {
        ScreenKit.Canvas("Fades", FadeOrder).Add(new QuenmarCanvas());
        new Node("FadeManager").Add(new FadeManager());
        new Node("ThisGameManager").Add(new ThisGameManager());
    }
}
