namespace Pizza.Services;

/// <summary>A component of which there is one: found in the scene, or made on a node of its own at first use.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    public static T Instance => CreateInstance();

    public static T CreateInstance() => SingletonSlot<T>.Current.FindOrCreate();

    public static bool IsInstantiated() => SingletonSlot<T>.Current.Registered is not null;

    /// <summary>Registers this component if it is the first; a later one removes itself, leaving its node.</summary>
    public bool CheckInstance() => SingletonSlot<T>.Current.Claim((T)this);

    public void KeepAcrossScenes() => Node.KeepAcrossScenes();

    protected override void OnCreate()
    {
        if (CheckInstance())
        {
            OnCreateValidly();
        }
    }

    /// <summary>Creation work, which a duplicate never runs.</summary>
    protected virtual void OnCreateValidly() { }
}
