/*
 * Lets tests check the order of component hooks across several components, since probes given the
 * same journal list append to it in the order they are called. Optional callbacks let a test act
 * from within the create, update and destroyed hooks.
 */
namespace Pizza.Tests;

/// <summary>Writes each hook that it gets into a shared journal.</summary>
sealed class Probe(string name, List<string> journal, int order = 0) : Component
{
    public Action? Created { get; init; }

    public Action? Updated { get; init; }

    public Action? Destroyed { get; set; }

    public Component? Friend { get; set; }

    public List<Node> Nodes { get; } = [];

    protected override int Order => order;

    protected override void OnCreate()
    {
        // Noted before the callback runs, so hooks that the callback sets off appear after this
        // entry.
        Note("create");
        Created?.Invoke();
    }

    protected override void OnBegin() => Note("begin");

    protected override void OnUpdate()
    {
        Note("update");
        Updated?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDestroyed()
    {
        Note("destroyed");
        Destroyed?.Invoke();
    }

    void Note(string hook) => journal.Add($"{name} {hook}");
}
