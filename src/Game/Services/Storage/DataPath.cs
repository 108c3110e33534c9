namespace Pizza.Services;

/// <summary>The folder under which an object storage keeps its own.</summary>
public interface DataPath
{
    string Path { get; }
}
