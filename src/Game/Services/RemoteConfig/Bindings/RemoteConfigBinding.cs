/*
 * Ties a remote key to a setter. Construction applies the default, RegisterSelfWith hands that
 * default to the shared dictionary, and UpdateValue later reads the key through Getter and passes
 * the result to Setter.
 */
namespace Pizza.Services;

/// <summary>Keeps one member of a component at the value of a remote key.</summary>
public abstract class RemoteConfigBinding(string key)
{
    public string Key => key;

    public abstract void UpdateValue();

    public abstract void RegisterSelfWith(IDictionary<string, object> defaults);
}

/// <inheritdoc/>
public class RemoteConfigBinding<T> : RemoteConfigBinding where T : notnull
{
    /// <summary>
    /// Set by the first registration, so repeated calls to SetDefaults do not write this default
    /// again.
    /// </summary>
    bool hasRegistered;

    public RemoteConfigBinding(string key, T defaultValue, Func<string, T> getter, Action<T> setter) : base(key)
    {
        DefaultValue = defaultValue;
        Getter = getter;
        Setter = setter;
        // The member holds the default from here until the first UpdateValue.
        setter(defaultValue);
    }

    public T DefaultValue { get; }

    public Func<string, T> Getter { get; }

    public Action<T> Setter { get; }

    public override void UpdateValue() => Setter(Getter(Key));

    public override void RegisterSelfWith(IDictionary<string, object> defaults)
    {
        if (!hasRegistered)
        {
            hasRegistered = true;
            defaults[Key] = DefaultValue;
        }
    }

    public override string ToString() => $"RemoteConfigBinding(Name:{Key}, DefaultValue:{DefaultValue})";
}
