namespace Pizza.Services;

/// <summary>How far a service that starts asynchronously has come.</summary>
public enum ActiveState
{
    Idle,
    Activating,
    Activated,
    Failed,
}
