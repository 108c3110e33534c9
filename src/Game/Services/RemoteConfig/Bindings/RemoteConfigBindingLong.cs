namespace Pizza.Services;

/// <summary>Binds a whole number.</summary>
public sealed class RemoteConfigBindingLong(string key, long defaultValue, Func<string, long> getter, Action<long> setter)
    : RemoteConfigBinding<long>(key, defaultValue, getter, setter);
