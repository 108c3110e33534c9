/*
 * Turns the program's arguments into a record of settings, or of the problem that stopped the
 * reading.
 */
namespace Pizza.Desktop;

/// <summary>What the program was asked to do, or the <see cref="Problem"/> with how it was asked.</summary>
public sealed record CommandLine(string? DataFolder = null, bool WantsHelp = false, bool WantsVersion = false, string? Problem = null)
{
    public const string Usage = """
        Usage: Forno [options]

          --data-dir DIR   Keep saves and logs in DIR rather than in your own data folder.
          --version        Print the version.
          --help           Print this text.
        """;

    /// <summary>
    /// Each option is laid over the result for the words after it, so the first of two --data-dir
    /// folders wins, and --help before an unknown word yields both the flag and the problem. A
    /// folder may not be empty or begin with two dashes.
    /// </summary>
    public static CommandLine Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new(),
        ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--version", .. var rest] => Parse(rest) with { WantsVersion = true },
        ["--data-dir", not ("" or ['-', '-', ..]) and var folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => new(Problem: "--data-dir needs a folder."),
        [var unknown, ..] => new(Problem: $"Unknown option {unknown}."),
    };
}
