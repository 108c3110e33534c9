namespace Pizza.Platform;

/// <summary>The system's own alerts.</summary>
public interface INativeAlerts
{
    /// <summary>Calls back once with the index of the pressed button, unless it returns false: no alert could be made.</summary>
    bool Show(Alert alert, Action<int> done);
}
