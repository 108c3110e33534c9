/*
 * Shows prepared dialogs over one shared dark background and reports the player's answer through
 * callbacks. Init must run once before use; it hides everything and joins the stars' events to the
 * score. A dialog gets its localized texts and its button listener and is then opened through
 * Show, which first drops the background's old listeners. Consent and forced update share
 * IconDialog, so each sets height, texts and listener anew. An answer closes the dialog but leaves
 * the background up until HideAll or HideIndicator.
 */
using System.Text.RegularExpressions;

namespace Pizza.Services;

/// <summary>The dialogs drawn above the game on a dark background: waiting, consent, forced update and rating.</summary>
public sealed class TopDialogs : Component
{
    public const string KeyForTermsOfService = "lumivex.consent.terms";
    public const string KeyForPrivacyPolicy = "lumivex.consent.pp";
    public const string KeyForCmpDescription = "lumivex.consent.cmp.desc";
    public const string KeyForCmpAccept = "lumivex.consent.cmp.accept";
    public const string KeyForBaseDesc = "lumivex.consent.base.desc";
    public const string KeyForBaseAccept = "lumivex.consent.base.accept";
    public const string KeyForUpdateDescription = "lumivex.update.desc";
    public const string KeyForUpdateButton = "lumivex.update.update";
    public const string KeyForAttTitle = "lumivex.consent.preatt.title";
    public const string KeyForAttDescription = "lumivex.consent.preatt.desc";
    public const string KeyForAttContinue = "lumivex.consent.preatt.accept";
    public const string KeyForRateTitle = "lumivex.rate.title";
    public const int MinRateScore = 0;
    public const int MaxRateScore = 5;
    const float ConsentHeight = 900f;
    const float UpdateHeight = 600f;
    const float AsianLineSpacing = 1.1f;

    /// <summary>
    /// Waits for the answer to the open rating; HideRateDialog empties it before calling, so a
    /// rating is reported at most once.
    /// </summary>
    Action<int>? rated;
    /// <summary>
    /// Not null while the forced update holds the game; HideAll disposes it and so lets the game go
    /// on.
    /// </summary>
    IDisposable? updateHold;

    public required Node Background { get; init; }

    public required Button BackgroundButton { get; init; }

    public required Node Indicatior { get; init; }

    public Color LinkColor { get; init; } = new(0.1953125f, 0.39453125f, 0.7890625f);

    /// <summary>The dialog with the game's icon, for consent and for the forced update.</summary>
    public required TextDialog IconDialog { get; init; }

    /// <summary>The dialog before the consent platform's form.</summary>
    public required TextDialog PreCMP { get; init; }

    public required Node Rate { get; init; }

    public required Text RateTitleLabel { get; init; }

    public required IReadOnlyList<RateStar> RatedStars { get; init; }

    public void Init()
    {
        Node.KeepAcrossScenes();
        // ShowUpdateDialog puts the app on hold, and the dialogs have to keep working during that
        // hold.
        Node.RunsWhileHeld = true;
        HideAll();
        // Subscriptions add up, so a second Init would handle each touch twice. Leaving a star is
        // not listened to, so the last score stays lit.
        foreach (var star in RatedStars)
        {
            star.OnPointerDown += OnPointerDownAtStar;
            star.OnPointerEnter += OnPointerEnterAtStar;
            star.OnPointerUp += OnPointerUpAtStar;
        }
    }

    public void HideAll()
    {
        Background.Active = Indicatior.Active = PreCMP.Root.Active = IconDialog.Root.Active = Rate.Active = false;
        updateHold?.Dispose();
        updateHold = null;
    }

    public void ShowBackground() => Background.Active = true;

    public void ShowIndicator() => Show(Indicatior);

    /// <summary>
    /// The background is shared with the dialogs, so call this before opening a dialog, not while
    /// one is open.
    /// </summary>
    public void HideIndicator() => Background.Active = Indicatior.Active = false;

    public void ShowPreCMPDialog(Action? accepted)
    {
        SetPreCMPDialogLabels(
            Paragraphs(KeyForCmpDescription), TextOf(KeyForTermsOfService), TextOf(KeyForPrivacyPolicy), TextOf(KeyForCmpAccept));
        ShowUntilAccepted(PreCMP, accepted);
    }

    /// <summary>There is no refusing: the dialog stays until the player accepts.</summary>
    public void ShowConsentDialog(Action? accepted)
    {
        IconDialog.Root.Rect().SetDeltaHeight(ConsentHeight);
        SetConsentDialogLabels(
            Paragraphs(KeyForBaseDesc), TextOf(KeyForTermsOfService), TextOf(KeyForPrivacyPolicy), TextOf(KeyForBaseAccept));
        ShowUntilAccepted(IconDialog, accepted);
    }

    /// <summary>Blocks the game for good.</summary>
    public void ShowUpdateDialog()
    {
        IconDialog.Root.Rect().SetDeltaHeight(UpdateHeight);
        SetUpdateDialogLabels(TextOf(KeyForUpdateDescription), TextOf(KeyForUpdateButton));
        // The listener opens the store and closes nothing, so the dialog is still there when the
        // player comes back.
        ListenOnly(IconDialog.Button, StoreManager.OpenStorePage);
        Show(IconDialog.Root);

        // The background stops taps, but not the kitchen's polling of the touch.
        updateHold ??= App.Hold();
    }

    /// <summary>Only another platform asks before tracking; here there is nothing to ask.</summary>
    public void ShowPreATTDialog(Action? accepted)
    {
        // The background stays up after the callback, just as it does after an accepted dialog,
        // until the caller hides it.
        ShowBackground();
        accepted?.Invoke();
    }

    /// <inheritdoc cref="ShowPreATTDialog"/>
    public void ShowATTDialog(Action? done) => done?.Invoke();

    public void ShowRateDialog(Action<int>? rated, Action? canceled)
    {
        SetRateDialogLabel(TextOf(KeyForRateTitle));
        foreach (var star in RatedStars)
        {
            star.Reset();
        }

        this.rated = rated;
        Show(Rate);
        // Added after Show, which clears the background's listeners and would remove this one too.
        BackgroundButton.Clicked += () =>
        {
            Rate.Active = false;
            canceled?.Invoke();
        };
    }

    /// <summary>The background stays until the caller hides all.</summary>
    public void HideRateDialog(int rate)
    {
        // Taken and cleared before the call, so that a callback which opens a new rating does not
        // lose the new listener.
        var callback = rated;
        rated = null;
        Rate.Active = false;
        callback?.Invoke(rate);
    }

    public void SetRateScore(int rate, bool animate)
    {
        rate = Math.Clamp(rate, MinRateScore, MaxRateScore);
        foreach (var star in RatedStars)
        {
            // Indexes start at zero and the score counts stars: a score of 3 lights 0, 1 and 2,
            // and a score of 0 lights none.
            if (star.Index < rate)
            {
                star.TurnOn(animate);
            }
            else
            {
                star.TurnOff();
            }
        }
    }

    public void SetRateDialogLabel(string title) => RateTitleLabel.Value = title;

    public void SetPreCMPDialogLabels(string desc, string terms, string pp, string accept) =>
        SetLabels(PreCMP, desc, accept, terms, pp);

    public void SetConsentDialogLabels(string desc, string terms, string pp, string accept) =>
        SetLabels(IconDialog, desc, accept, terms, pp);

    public void SetUpdateDialogLabels(string desc, string update) => SetLabels(IconDialog, desc, update);

    static string TextOf(string key) => LocalizationManager.Instance.Get(key);

    static void ListenOnly(Button button, Action listener)
    {
        // The same button serves several openings; without the clearing, the callback of an
        // earlier one would run again.
        button.ClearListeners();
        button.Clicked += listener;
    }

    /// <summary>
    /// Turns a backslash and n written out in the table into a line break and puts in the product
    /// name. TextOf has already treated the spaces of a translated text, so the last step is needed
    /// for those that come in with the product name.
    /// </summary>
    string Paragraphs(string key) =>
        TextOf(key).Replace("\\n", "\n").Replace("{app_name}", App.Options.ProductName).ReplaceSpaceIfAsianLanguage();

    void SetLabels(TextDialog dialog, string description, string button, string terms = "", string privacy = "")
    {
        var label = dialog.DescriptionLabel;
        // The label is reused between openings, so the old link listeners go before new ones are
        // added.
        label.RemoveListeners();
        label.Value = description;
        label.LineSpacing = LocalizationManager.IsAsianLanguage(LocalizationManager.Instance.GetLanguage()) ? AsianLineSpacing : 1f;
        // A link is found by its text within the description. Escaping keeps dots or brackets in a
        // translation from acting as pattern signs.
        label.OnClick(Regex.Escape(terms), LinkColor, _ => StoreManager.OpenTermsOfService());
        label.OnClick(Regex.Escape(privacy), LinkColor, _ => StoreManager.OpenPrivacyPolicy());
        dialog.ButtonLabel.Value = button;
    }

    void ShowUntilAccepted(TextDialog dialog, Action? accepted)
    {
        ListenOnly(dialog.Button, () =>
        {
            // Closed first, because what follows the acceptance may open this same dialog again.
            dialog.Root.Active = false;
            accepted?.Invoke();
        });
        Show(dialog.Root);
    }

    // The listener of an earlier rating must not make a tap beside this dialog cancel it.
    void Show(Node dialog)
    {
        BackgroundButton.ClearListeners();
        ShowBackground();
        dialog.Active = true;
    }

    void LightUpTo(int index) => SetRateScore(index + 1, animate: true);

    void OnPointerDownAtStar(int index) => LightUpTo(index);

    void OnPointerEnterAtStar(int index) => LightUpTo(index);

    void OnPointerUpAtStar(int index)
    {
        LightUpTo(index);
        // The score is the index plus one: lifting on index 3 reports 4.
        HideRateDialog(index + 1);
    }
}
