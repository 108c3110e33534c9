using System.Collections.Concurrent;

namespace Pizza.Engine;

/// <summary>Assets by path. Each is made when first asked for and then lives as long as the run.</summary>
public static class Resources
{
    static Catalogue Current => App.Current.State<Catalogue>();

    /// <summary>Offers an asset, replacing whatever was at the path.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class =>
        Current.Assets[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class =>
        Current.Assets.TryGetValue(path, out var asset) ? asset.Value as T : null;

    /// <summary>Makes a mesh, texture, material or template once for the run, however many scenes ask for it. Any thread may ask.</summary>
    public static T Shared<T>(string key, Func<T> make) where T : class
    {
        var shared = Current.Shared;
        if (!shared.TryGetValue((typeof(T), key), out var value))
        {
            value = shared.GetOrAdd((typeof(T), key), make());
        }

        return (T)value;
    }

    sealed class Catalogue
    {
        public Dictionary<string, Lazy<object>> Assets { get; } = [];

        public ConcurrentDictionary<(Type, string), object> Shared { get; } = [];
    }
}
