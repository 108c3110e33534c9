namespace Pizza.Desktop;

/// <summary>Splits a run into chapters of play by its frames, and names the note of each as the run reaches it.</summary>
/// <param name="begin">Begins the note of a later chapter.</param>
public sealed class Chapters(Action<string> begin)
{
    /// <summary>Half a minute of play: the first chapter, which starts the game, nearly fills a note.</summary>
    public const int FramesPerChapter = 1800;

    /// <summary>Beyond these the last chapter goes on, so that a long time at play does not leave a note for every half minute.</summary>
    public const int Most = 16;

    string name = "";
    int chapter;

    /// <summary>Begins the first chapter with <paramref name="beginFirst"/>, at once.</summary>
    public void Start(string name, Action<string> beginFirst)
    {
        (this.name, chapter) = (name, 0);
        beginFirst(Note(0));
    }

    /// <summary>
    /// Begins the chapter that holds <paramref name="frame"/> if it is later than the last one begun. A second game in the same
    /// process counts its frames from nought again, and goes on in the chapter reached.
    /// </summary>
    public void Reach(int frame)
    {
        var reached = Math.Min(frame / FramesPerChapter, Most - 1);
        if (name.Length > 0 && reached > chapter)
        {
            chapter = reached;
            begin(Note(chapter));
        }
    }

    string Note(int chapter) => $"{name}.{chapter}.jitprofile";
}
