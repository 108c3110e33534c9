namespace Pizza.Content;

/// <summary>The game's texts: every file of Tables/Strings, as one table.</summary>
public static class StringTable
{
    public static void Register() => Resources.Register(LangLocalizer.ResourcePath, Read);

    public static Dictionary<string, LangLocalizer.LangSet> Read() => ContentFiles.List("Tables/Strings/")
        .SelectMany(ContentFiles.ReadTable<Dictionary<string, LangLocalizer.LangSet>>)
        .ToDictionary();
}
