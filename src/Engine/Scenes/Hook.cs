namespace Pizza.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
enum Hook
{
    // Those up to Quit are made on every component that overrides them.
    Update,
    LateUpdate,
    PhysicsStep,
    Paused,
    Quit,
    Create,
    Enabled,
    Disabled,
    Begin,
    Destroyed,
    Copied,
    Triggered,
    Contact,
}
