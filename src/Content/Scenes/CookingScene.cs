namespace Pizza.Content;

/// <summary>The game's one scene: the managers that both layouts need, and the switch that spawns one of them.</summary>
public static class CookingScene
{
    const int FadeOrder = 500;

    /// <param name="cookMode">Whether the player picks the toppings, or is handed those of the order one by one.</param>
    public static void Register(CookMode cookMode = CookMode.Free)
    {
        Scene.Register(FornoGame.SceneName, Build);
        RegisterTable(SpawnerType.Scene, () =>
            [new(ObjectType.MakingScene, KitchenLayout.For(cookMode)), new(ObjectType.DeliveryScene, TownLayout.Template)]);
        RegisterTable(SpawnerType.MapObject, () =>
            [new(ObjectType.JudgePoint, StretchStation.JudgePoint), new(ObjectType.TapJudgePoint, Judgements.TapPoint)]);
    }

    static void RegisterTable(SpawnerType type, Func<ObjectInfo[]> rows) =>
        Resources.Register(SpawnerTable.ResourcePath(type), () => new SpawnerTable(type, rows()));

    static void Build()
    {
        ScreenKit.Canvas("Fades", FadeOrder, coversAll: true).Add(new QuenmarCanvas());
        new Node("FadeManager").Add(new FadeManager());
        new Node("ThisGameManager").Add(new ThisGameManager());
    }
}
