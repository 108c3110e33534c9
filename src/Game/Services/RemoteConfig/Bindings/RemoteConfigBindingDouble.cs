namespace Pizza.Services;

/// <summary>Binds a fractional number.</summary>
public sealed class RemoteConfigBindingDouble(string key, double defaultValue, Func<string, double> getter, Action<double> setter)
    : RemoteConfigBinding<double>(key, defaultValue, getter, setter);
