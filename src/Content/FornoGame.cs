namespace Pizza.Content;

/// <summary>Puts the game's assets and its one scene into a run.</summary>
public static class FornoGame
{
    public const string SceneName = "Cooking";

    /// <summary>Registers everything. Nothing is made until it is asked for, so a host or test may still replace any of it.</summary>
    public static void Install(App app)
    {
        app.MakeCurrent();
        StringTable.Register();
        FrameworkAssets.Register();
        ShippedSettings.Install();
        CookingScene.Register();
        DialogContent.Register();
        AdContent.Install();
    }

    /// <summary>Starts an installed game: its scene loads at the end of the next step.</summary>
    public static void Start(App app)
    {
        app.MakeCurrent();
        RuntimeInitializer.InitializeBeforeSceneLoad();
        SeIcon.OnApplicationStart();
        Roadmap.OnApplicationStart();
        Scene.Load(SceneName);
    }
}
