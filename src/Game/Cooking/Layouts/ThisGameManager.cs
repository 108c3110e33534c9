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
        if (type == ObjectType.DeliveryScene)
        {
            KitchenVisit.Current.HasHandedOver = false;
            DeliverySystem.Instance.OnStartMakingPizza += OnStartMakingPizzaCallback;
        }

        FadeManager.Instance.FadeIn(Color.White, FadeDuration);
    }

    public void TransScene(int sceneType)
    {
        IOUtility.Preferences.SaveEncryptedInt(ShowSceneKey, sceneType);
        FadeManager.Instance.FadeOut(Color.Black, FadeDuration, () => Scene.Load(Scene.Name));
    }

    public void OnStartMakingPizzaCallback(PizzaData pizzaData) => IOUtility.SaveTogether(() =>
    {
        Log.Info("OK");
        IOUtility.Preferences.SaveEncryptedObject(PizzaData.StoredOrderKey, pizzaData);
        TransScene((int)ObjectType.MakingScene);
    });

    /// <summary>Marks the town's order as made, if there is one, and goes there; both in one save.</summary>
    public void OnMakedPizza() => IOUtility.SaveTogether(() =>
    {
        if (IOUtility.Preferences.LoadEncryptedObject<PizzaData>(PizzaData.StoredOrderKey) is { } order)
        {
            order.IsMaked = true;
            IOUtility.Preferences.SaveEncryptedObject(PizzaData.StoredOrderKey, order);
        }

        TransScene((int)ObjectType.DeliveryScene);
    });

    protected override void OnBegin() => Prepare();
}
