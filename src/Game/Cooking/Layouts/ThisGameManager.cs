namespace Pizza.Cooking;

/// <summary>Spawns the stored layout when the scene starts, and switches layouts by reloading the scene.</summary>
public sealed class ThisGameManager : SingletonBehaviour<ThisGameManager>
{
    public const string ShowSceneKey = "ShowSceneType";

    const float FadeDuration = 0.2f;

    public void Prepare()
    {
        // Any stored value but the town's means the kitchen, so that a damaged one cannot leave the scene empty.
        var stored = (ObjectType)IOUtility.Preferences.LoadEncryptedInt(ShowSceneKey, (int)ObjectType.MakingScene);
        var type = stored == ObjectType.DeliveryScene ? stored : ObjectType.MakingScene;
        ObjectPutter.Instance.PutObject(SpawnerType.Scene, type, isDisposable: true);
        FadeManager.Instance.FadeIn(Color.White, FadeDuration);
    }

    public void TransScene(int sceneType)
    {
        IOUtility.Preferences.SaveEncryptedInt(ShowSceneKey, sceneType);
        FadeManager.Instance.FadeOut(Color.Black, FadeDuration, () => Scene.Load(Scene.Name));
    }

    protected override void OnBegin() => Prepare();
}
