namespace Pizza.Playtest;

/// <summary>How a <see cref="Playthrough"/> is set up.</summary>
public sealed record PlaythroughOptions
{
    public AppOptions App { get; init; } = new();

    /// <summary>The device's language: en, ja, zh or ko.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Where <see cref="Playthrough.Shot"/> writes; without it no picture is drawn.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>Whether pictures and meshes are made on other threads before they are shown, as they are in a window.</summary>
    public bool MakesArtAhead { get; init; }

    /// <summary>Runs once the platform and the assets are installed and before anything starts: the place to write a save.</summary>
    public Action<App>? Prepare { get; init; }

    /// <summary>Builds a scene to run in place of the game, whose assets it may use.</summary>
    public Action? Scene { get; init; }
}
