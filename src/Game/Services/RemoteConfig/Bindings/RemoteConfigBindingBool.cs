namespace Pizza.Services;

/// <summary>Binds a flag.</summary>
public sealed class RemoteConfigBindingBool(string key, bool defaultValue, Func<string, bool> getter, Action<bool> setter)
    : RemoteConfigBinding<bool>(key, defaultValue, getter, setter);
