namespace Pizza.Services;

/// <summary>A service whose settings are a resource named after it. Without the resource it runs on its declared defaults.</summary>
public abstract class SettingsObject<T> : IInitializable where T : SettingsObject<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = App.Current.State<Slot>();
            if (slot.Instance is null)
            {
                slot.Instance = Load();
                slot.Instance.Init();
            }

            return slot.Instance;
        }
    }

    public string Name => typeof(T).Name;

    public virtual bool IsInitialized => HasInitRun;

    bool HasInitRun { get; set; }

    public static T Load() => LoadFromResources() ?? Create();

    /// <summary>Whether the settings are part of this build. Callers skip a service whose settings are not.</summary>
    public static bool Exists() => LoadFromResources() is not null;

    public static T? LoadFromResources() => Resources.Load<T>(GetResourcesPath());

    public static string GetResourcesPath() => $"{SettingsObjectConstants.SettingsDirectory}/{typeof(T).Name}";

    public static T Create() => SettingsAssetCreator.CreateInstance<T>();

    public void Init()
    {
        if (!HasInitRun)
        {
            HasInitRun = true;
            OnInit();
        }
    }

    /// <summary>The service's own set-up. It runs once, and may itself use <see cref="Instance"/>.</summary>
    protected virtual void OnInit()
    {
    }

    sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
