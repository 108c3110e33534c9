namespace Pizza.Framework;

/// <summary>A component of which the scene wants exactly one: the first registers itself and later ones remove themselves.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    /// <summary>The registered instance, else the scene's, else a new one on a node named after the type.</summary>
    public static T Instance => SingletonSlot<T>.Current.FindOrCreate();

    public bool CheckInstance() => SingletonSlot<T>.Current.Claim((T)this);

    public void SetParent(GameStructure.Type type) => Node.SetParent(GameStructure.Instance.GetTrans(type));

    public void KeepAcrossScenes() => Node.KeepAcrossScenes();

    protected override void OnCreate() => CheckInstance();
}
