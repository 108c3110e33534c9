namespace Pizza.Services;

/// <summary>Lets a single value be stored as a record.</summary>
public sealed class ValueHolder<T>
{
    [field: Stored("value")]
    public T? Value { get; set; }
}
