/*
 * Creates the full-screen dialogs once from a template and passes requests on to them; apart from
 * that, it shows the system's alerts. OnInit loads the dialogs, and until that has succeeded the
 * methods that forward to them do nothing and call no callback. LoadDefaultDialogs tells whether
 * they exist and may be called again after a failure. The alert methods need no template: they end
 * in ShowNative, which answers with a button index.
 */
namespace Pizza.Services;

/// <summary>Opens the services' full-screen dialogs and the system's alerts.</summary>
public sealed class TopDialogsManager : SettingsObject<TopDialogsManager>
{
    const string Ok = "OK";

    public Template? TopDialogsTemplate { get; set; }

    public TopDialogs? Dialogs { get; private set; }

    /// <summary>Returns whether the dialogs exist.</summary>
    public bool LoadDefaultDialogs()
    {
        if (Dialogs is not null)
        {
            return true;
        }

        if (TopDialogsTemplate is null)
        {
            Log.Error("TopDialogsManager.LoadDefaultDialogs: The top-dialogs template is empty.");
            return false;
        }

        var node = TopDialogsTemplate.Instantiate();
        Dialogs = node.Get<TopDialogs>();
        if (Dialogs is null)
        {
            // An instance without the component is of no use. Destroying it keeps repeated
            // attempts from piling up nodes, and as Dialogs is null, the next call tries again.
            node.Destroy();
            Log.Error("TopDialogsManager.LoadDefaultDialogs: The template has no TopDialogs component.");
            return false;
        }

        // Init hides the parts and connects the stars, so it has to come before the first request
        // to show something.
        Dialogs.Init();
        return true;
    }

    public void ShowIndicator() => Dialogs?.ShowIndicator();

    public void HideIndicator() => Dialogs?.HideIndicator();

    public void ShowPreCMPDialog(Action? accepted) => Dialogs?.ShowPreCMPDialog(accepted);

    public void ShowConsentDialog(Action? accepted) => Dialogs?.ShowConsentDialog(accepted);

    public void ShowPreATTDialog(Action? accepted) => Dialogs?.ShowPreATTDialog(accepted);

    public void ShowATTDialog(Action? done) => Dialogs?.ShowATTDialog(done);

    public void ShowUpdateDialog() => Dialogs?.ShowUpdateDialog();

    public void ShowRateDialog(Action<int>? rated, Action? canceled) => Dialogs?.ShowRateDialog(rated, canceled);

    public void HideAll() => Dialogs?.HideAll();

    /// <param name="done">Receives the index of the pressed button.</param>
    /// <param name="debug">The index answered in an editor, where no alert is shown.</param>
    public void ShowNative3ButtonsDialog(
        string title, string desc, string first, string second, string third, Action<int>? done, int debug = 0) =>
        ShowNative(new Alert(title, desc, first, second, third), done, debug);

    /// <inheritdoc cref="ShowNative3ButtonsDialog"/>
    public void ShowNative2ButtonsDialog(string title, string desc, string first, string second, Action<int>? done, int debug = 0) =>
        ShowNative(new Alert(title, desc, first, second), done, debug);

    /// <summary>
    /// With a single button the index tells nothing, so it is dropped.
    /// </summary>
    public void ShowNative1ButtonDialog(string title, string desc, string first, Action? done) =>
        ShowNative(new Alert(title, desc, first), _ => done?.Invoke(), debug: 0);

    public void ShowNativeOkButtonDialog(string title, string desc, Action? done) => ShowNative1ButtonDialog(title, desc, Ok, done);

    protected override void OnInit() => LoadDefaultDialogs();

    /// <summary>
    /// Indexes follow the order of the button texts, so the cancelling choice belongs last: when
    /// the alert cannot be shown, three buttons give 2 and one button gives 0. In that case, as in
    /// an editor, done runs before this method returns.
    /// </summary>
    static void ShowNative(Alert alert, Action<int>? done, int debug)
    {
        if (PlatformUtility.IsTargetPlatform(HostPlatform.Editor))
        {
            done?.Invoke(debug);
        }
        else if (!App.Current.Get<INativeAlerts>().Show(alert, index => done?.Invoke(index)))
        {
            // The caller has blocked the screen and waits for an answer, so it gets the cancelling one.
            done?.Invoke(alert.Buttons.Count - 1);
        }
    }
}
