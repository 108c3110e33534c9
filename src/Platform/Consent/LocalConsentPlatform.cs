/*
 * Decides whether the player must be asked, shows the form and stores the answer. Update must come
 * first, because it sets State from the region, the settings and the stored answer, and
 * ShowFormIfRequired shows the form only when State is Required. The answer goes to the
 * preferences, while State is held only in memory.
 */
namespace Pizza.Platform;

/// <summary>Asks players under the GDPR with an in-window alert, and keeps their answer in the plain preferences.</summary>
public sealed class LocalConsentPlatform(App app) : StandIn(app), IConsentPlatform
{
    const string NoProviders = "1~";
    const string AllProviders = NoProviders + "89.1301.2878.3214.3234";

    public ConsentState State { get; private set; }

    internal bool Applies => PrivacyRegions.Gdpr.Contains(App.Get<IDevice>().Region)
        || Resources.Load<ConsentFormSettings>(ConsentFormSettings.ResourcePath) is { AsksEverywhere: true };

    /// <summary>
    /// Only the key's presence counts, not its value, so a player who declined is not asked again.
    /// </summary>
    internal bool NeedsAnswer => Applies && !App.Preferences.HasKey(ConsentKeys.AdditionalConsent);

    public void Update(bool isUnderAgeOfConsent, Action<string?> done)
    {
        var error = Fails ? ToldToFail : null;
        // On failure State keeps its earlier value, and only the callback learns of the error.
        if (error is null)
        {
            State = NeedsAnswer ? ConsentState.Required : Applies ? ConsentState.Obtained : ConsentState.NotRequired;
        }

        Answer(() => done(error));
    }

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (State == ConsentState.Required)
        {
            Ask(error => Answer(() => dismissed(error)));
        }
        else
        {
            Answer(() => dismissed(null));
        }
    }

    public void Reset()
    {
        State = ConsentState.Undetermined;
        // NeedsAnswer looks at this key, so once it is gone a later Update can give Required
        // again.
        App.Preferences.DeleteKey(ConsentKeys.AdditionalConsent);
        App.Preferences.Save();
    }

    /// <summary>Shows the form, then calls back with an error text or none.</summary>
    internal void Ask(Action<string?> done)
    {
        var texts = Resources.Load<Func<ConsentFormTexts>>(ConsentFormTexts.ResourcePath)?.Invoke();
        var form = texts is null ? null : new Alert(texts.Title, texts.Message, texts.Accept, texts.Decline);
        // If any of these holds, nothing is stored and State stays as it was, so the form can be
        // requested again.
        if (Fails || form is null || !App.Get<INativeAlerts>().Show(form, OnAnswer))
        {
            done("The consent form could not be shown.");
        }

        void OnAnswer(int button)
        {
            App.Preferences.SetInt(ConsentKeys.GdprApplies, 1);
            App.Preferences.SetString(ConsentKeys.AdditionalConsent, button == 0 ? AllProviders : NoProviders);
            App.Preferences.Save();
            State = ConsentState.Obtained;
            done(null);
        }
    }
}
