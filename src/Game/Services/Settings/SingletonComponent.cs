namespace Pizza.Services;

/// <summary>A component of which there is one: found in the scene, or made on a node of its own at first use.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    public static T Instance => CreateInstance();

    static T? Registered
    {
        get => App.Current.State<Slot>().Instance is { } instance && instance.IsAlive() ? instance : null;
        set => App.Current.State<Slot>().Instance = value;
    }

    public static T CreateInstance() => Registered ??= Scene.Find<T>() ?? CreateOnNewNode();

    public static bool IsInstantiated() => Registered is not null;

    /// <summary>Registers this component if it is the first; a later one removes itself, leaving its node.</summary>
    public bool CheckInstance()
    {
        Registered ??= (T)this;
        if (Registered == this)
        {
            return true;
        }

        Destroy();
        return false;
    }

    public void KeepAcrossScenes() => Node.KeepAcrossScenes();

    protected override void OnCreate()
    {
        if (CheckInstance())
        {
            OnCreateValidly();
        }
    }

    /// <summary>Creation work, which a duplicate never runs.</summary>
    protected virtual void OnCreateValidly()
    {
    }

    static T CreateOnNewNode()
    {
        Log.Info($"Create singleton object: {typeof(T).Name}");
        return new Node(typeof(T).Name).Add(new T());
    }

    sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
