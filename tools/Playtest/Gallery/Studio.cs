namespace Pizza.Playtest;

/// <summary>What a gallery section takes its pictures with. Starting a run ends the one before.</summary>
public sealed class Studio(PlaythroughOptions options) : IDisposable
{
    readonly List<Playthrough> runs = [];

    public string Language => options.Language;

    public IEnumerable<string> Shots => runs.SelectMany(run => run.Shots);

    public IEnumerable<LogEntry> Errors => runs.SelectMany(run => run.Errors);

    /// <summary>Starts the game itself, after <paramref name="prepare"/> has had the chance to write a save.</summary>
    public Playthrough Game(Action<App>? prepare = null) => Start(options with { Prepare = prepare });

    /// <summary>Starts a scene of the section's own.</summary>
    public Playthrough Stage(Action build, Action<App>? prepare = null) => Start(options with { Scene = build, Prepare = prepare });

    /// <summary>Writes a sheet of models, each labelled with its template's name. See <see cref="ModelPicture.ViewAngles"/>.</summary>
    public void Sheet(string name, Func<IEnumerable<Template>> templates, Vector3? viewAngles = null, int columns = 6, int cell = 220) =>
        Sheet(name, () => templates().Select(template =>
            (template.Name, (Texture)new ModelPicture(template, cell) { ViewAngles = viewAngles ?? new Vector3(35, 0, 0) })),
            columns, cell);

    /// <summary>Writes a sheet of labelled pictures of any kind.</summary>
    public void Sheet(string name, Func<IEnumerable<(string Label, Texture Picture)>> pictures, int columns = 6, int cell = 220)
    {
        var run = Stage(() => { });
        using var sheet = ContactSheet.Draw(run.Renderer, [.. pictures()], columns, cell);
        run.Save(name, sheet);
    }

    public void Dispose() => runs.LastOrDefault()?.Dispose();

    Playthrough Start(PlaythroughOptions setUp)
    {
        runs.LastOrDefault()?.Dispose();
        runs.Add(new Playthrough(setUp with { App = setUp.App with { Files = new MemoryFileSystem() } }));
        return runs[^1];
    }
}
