namespace Pizza.Content;

/// <summary>The tables, settings and fonts that ship inside the assembly, by their path under src/Content.</summary>
public static class ContentFiles
{
    public static Stream Open(string path)
    {
        var assembly = typeof(ContentFiles).Assembly;

        // A build made on Windows names its resources with backslashes.
        return assembly.GetManifestResourceStream(path)
            ?? assembly.GetManifestResourceStream(path.Replace('/', '\\'))
            ?? throw new FileNotFoundException($"The game ships no file named {path}.", path);
    }

    /// <inheritdoc cref="Json.ReadTable"/>
    public static T ReadTable<T>(string path) => Json.ReadTable<T>(ReadText(path), path);

    /// <summary>The paths of the files in a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder) => typeof(ContentFiles).Assembly.GetManifestResourceNames()
        .Select(name => name.Replace('\\', '/'))
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
