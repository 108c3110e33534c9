namespace Pizza.Services;

/// <summary>A service that sets itself up once.</summary>
public interface IInitializable
{
    bool IsInitialized { get; }

    void Init();
}
