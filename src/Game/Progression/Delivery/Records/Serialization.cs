namespace Pizza.Delivery;

/// <summary>Wraps a list so that it is written as a JSON object.</summary>
public sealed class Serialization<T>(List<T> items)
{
    [Stored] List<T> target = items;

    public Serialization() : this([]) { }

    public List<T> ToList() => target;
}
