namespace Pizza.Content;

/// <summary>The services' dialogs with their texts, the window's alerts and the shipped legal pages.</summary>
public static class DialogContent
{
    /// <summary>Above the game's screens and its ads.</summary>
    internal const int SortOrder = 1000;

    static readonly string[] Pages = ["terms", "privacy"];

    public static void Register()
    {
        Resources.Register(LocalizationManager.TablePath, () => ContentFiles.ReadText("Tables/DialogTexts.tsv"));
        Resources.Register(TopDialogsManager.GetResourcesPath(),
            () => new TopDialogsManager { TopDialogsTemplate = TopDialogsScreen.Template });
        Resources.Register<AlertView>(LocalAlerts.ViewPath, () => AlertScreen.Build);
        foreach (var page in Pages)
        {
            Resources.Register(LocalLinkOpener.PagesFolder + page, () => ContentFiles.ReadText($"Tables/Pages/{page}.txt"));
        }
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
