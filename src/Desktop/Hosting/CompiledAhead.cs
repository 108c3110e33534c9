using System.Runtime;

namespace Pizza.Desktop;

/// <summary>
/// Has the runtime note which methods a run compiles, and compile the methods noted last time on another core from the start,
/// before they are first called. Code that runs once, such as what builds a day, would otherwise be compiled in the step
/// that first runs it, and a software-drawn frame cannot hide that.
/// </summary>
/// <remarks>
/// The runtime's note holds only so many methods: one for a whole run was full before the first pizza reached the oven, whose
/// code was then compiled in that step. So the note is kept in chapters of play, each begun as the run reaches it: a chapter's
/// methods are compiled ahead while the game still plays the start of it. The runtime keeps one note for the process, and so
/// does this class.
/// </remarks>
public static class CompiledAhead
{
    // One at a time and in order, on the pool.
    static readonly TaskFactory turns = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    static readonly Chapters chapters = new(note => turns.StartNew(() => Begin(note)));

    // Held until the process ends, since the runtime writes the last note as it exits.
    static readonly List<FileStream> kept = [];

    /// <summary>
    /// Starts, keeping the notes as NAME.N.jitprofile in the folder; the runtime writes each when the next begins. While another
    /// process keeps notes of the same name there, or where the folder cannot be written, this one compiles as it goes.
    /// </summary>
    public static void Start(string folder, string name)
    {
        if (Keep(folder, name) is not { } keeping)
        {
            return;
        }

        kept.Add(keeping);

        // A note from other builds of the assemblies is passed over by the runtime.
        ProfileOptimization.SetProfileRoot(folder);
        chapters.Start(name, Begin);
    }

    /// <summary>
    /// Keeps the notes of a name in a folder for this process until the result is disposed, or returns null if another holds
    /// them. Two processes writing one note garble it, and the runtime ends whichever process reads it next.
    /// </summary>
    public static FileStream? Keep(string folder, string name)
    {
        var path = Path.Combine(folder, $"{name}.jitprofile.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Begins the chapter of play that holds <paramref name="frame"/>, if it is a later one. Cheap in every step.</summary>
    /// <remarks>
    /// The runtime writes the last chapter's note and reads the next one's as it begins, which would hold up the step: that is
    /// done on another thread.
    /// </remarks>
    public static void Reach(int frame) => chapters.Reach(frame);

    static void Begin(string note) => ProfileOptimization.StartProfile(note);
}
