using System.Runtime;

namespace Pizza.Desktop;

/// <summary>
/// Has the runtime note which methods a run compiles, and compile the methods noted last time on another core from the start,
/// before they are first called. Code that runs once, such as what builds a day, would otherwise be compiled in the step
/// that first runs it, and a software-drawn frame cannot hide that.
/// </summary>
public static class CompiledAhead
{
    /// <summary>Starts, keeping the note as NAME.jitprofile in the folder; the runtime writes it when the process ends.</summary>
    public static void Start(string folder, string name)
    {
        // A note from other builds of the assemblies is passed over by the runtime, and one it cannot write costs nothing.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile($"{name}.jitprofile");
    }
}
