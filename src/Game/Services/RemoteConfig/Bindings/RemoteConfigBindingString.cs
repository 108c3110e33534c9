namespace Pizza.Services;

/// <summary>Binds a text.</summary>
public sealed class RemoteConfigBindingString(string key, string defaultValue, Func<string, string> getter, Action<string> setter)
    : RemoteConfigBinding<string>(key, defaultValue, getter, setter);
