namespace Pizza.Content;

/// <summary>The services' dialogs with their texts, the window's alerts and the shipped legal pages.</summary>
public static class DialogContent
{
    /// <summary>Above the game's screens and its ads.</summary>
    internal const int SortOrder = 1000;

    const string PagesFolder = "Tables/Pages/";

    static readonly string[] Pages = ["terms", "privacy", "no-store", "no-mailbox", "no-web-page"];

    public static void Register()
    {
        Resources.Register(LocalizationManager.TablePath, () => ContentFiles.ReadText("Tables/DialogTexts.tsv"));
        Resources.Register(TopDialogsManager.GetResourcesPath(),
            () => new TopDialogsManager { TopDialogsTemplate = TopDialogsScreen.Template });
        Resources.Register<AlertView>(LocalAlerts.ViewPath, () => AlertScreen.Build);
        foreach (var page in Pages)
        {
            Resources.Register(LocalLinkOpener.PagesFolder + page, () => ContentFiles.ReadText($"{PagesFolder}{page}.txt"));
        }

        Resources.Register<Func<string, string?>>(LocalLinkOpener.PageReaderPath, () => page => Pages.Contains(page) ? ReadPage(page) : null);
    }

    /// <summary>The page in the dialogs' language, or in English where it has no translation.</summary>
    static string ReadPage(string page)
    {
        var translated = $"{PagesFolder}{LocalizationManager.Instance.GetLanguage()}/{page}.txt";
        return ContentFiles.ReadText(ContentFiles.List(PagesFolder).Contains(translated) ? translated : $"{PagesFolder}{page}.txt");
    }

    /// <summary>Gives every text under a node the font of the dialogs' language.</summary>
    internal static void UseDialogFont(this Node root)
    {
        var font = Fonts.For(LocalizationManager.Instance.GetLanguage());
        foreach (var text in root.GetAllInChildren<Text>(includeInactive: true))
        {
            text.Font = font;
        }
    }
}
