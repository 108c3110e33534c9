namespace Pizza.Services;

/// <summary>Where a run keeps its one <typeparamref name="T"/>. A destroyed one counts as absent.</summary>
sealed class SingletonSlot<T> where T : Component
{
    public static SingletonSlot<T> Current => App.Current.State<SingletonSlot<T>>();

    public T? Registered { get => field.IsAlive() ? field : null; private set; }

    public T FindOrCreate() => Registered ??= Scene.Find<T>() ?? CreateOnNewNode();

    /// <summary>Registers the component if it is the first; a later one is removed, leaving its node.</summary>
    public bool Claim(T component)
    {
        Registered ??= component;
        if (Registered != component)
        {
            component.Destroy();
        }

        return Registered == component;
    }

    static T CreateOnNewNode()
    {
        Log.Info($"Create singleton object: {typeof(T).Name}");
        return new Node(typeof(T).Name).Add(Activator.CreateInstance<T>());
    }
}
