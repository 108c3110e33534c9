namespace Pizza.Platform;

/// <summary>
/// Opens checked addresses only. Shipped pages ("page:terms.html") appear in the window, and where a link leads to a store or a
/// placeholder host, it says that there is none.
/// </summary>
public sealed class LocalLinkOpener(App app, Action<string>? openInSystem) : ILinkOpener
{
    /// <summary>
    /// The resources folder of the shipped pages: plain texts whose first line is the title. Beside those that links name,
    /// "no-store", "no-mailbox" and "no-web-page" say that a link leads nowhere.
    /// </summary>
    public const string PagesFolder = "Pages/";

    /// <summary>The resource that reads a page by its name in the language of the moment, or gives null for an unknown name.</summary>
    public const string PageReaderPath = "Pages";

    const string Close = "OK";

    static readonly string[] PlaceholderDomains = [".example", ".invalid", ".test", ".example.com", ".example.net", ".example.org"];

    /// <summary>Raised for each address that passed the check, whatever then shows it.</summary>
    public event Action<string>? Opened;

    public void Open(string url)
    {
        var isPlain = !url.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter));
        if (isPlain && Uri.TryCreate(url, UriKind.Absolute, out var link) && Route(link))
        {
            Opened?.Invoke(url);
        }
        else
        {
            Log.Warning($"Refused to open {Uri.EscapeDataString(url)}.");
        }
    }

    static bool IsPlaceholder(Uri link) => PlaceholderDomains.Any(domain => $".{link.Host}".EndsWith(domain, StringComparison.Ordinal));

    bool Route(Uri link)
    {
        switch (link.Scheme)
        {
            case "page" when Page(Path.GetFileNameWithoutExtension(link.AbsolutePath)) is { } page:
                Say(page);
                return true;
            case "market":
                Say(Page("no-store") ?? "No store page\nThis edition of the game is not in a store, so there is no page to open.");
                return true;
            case "mailto" when IsPlaceholder(link):
                Say(Page("no-mailbox") ?? "No mailbox\nThis edition of the game has no mailbox for feedback, so nothing was sent.");
                return true;
            case "http" or "https" when IsPlaceholder(link):
                Say(Page("no-web-page") ?? "No web page\nThis link is a placeholder and leads nowhere.");
                return true;
            case "http" or "https" or "mailto":
                openInSystem?.Invoke(link.AbsoluteUri);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A shipped page, through the reader where one is given, so that it follows the language of the moment.</summary>
    static string? Page(string name) =>
        Resources.Load<Func<string, string?>>(PageReaderPath)?.Invoke(name) ?? Resources.Load<string>(PagesFolder + name);

    void Say(string page)
    {
        var parts = page.Split('\n', 2, StringSplitOptions.TrimEntries);
        Say(parts[0], parts[^1]);
    }

    void Say(string title, string message) => app.Get<INativeAlerts>().Show(new Alert(title, message, Close), _ => { });
}
