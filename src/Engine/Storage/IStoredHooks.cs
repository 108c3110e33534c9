namespace Pizza.Engine.Storage;

/// <summary>A record whose stored fields are derived from its live state.</summary>
public interface IStoredHooks
{
    void BeforeWrite();

    void AfterRead();
}
