/*
 * Runs the consent platform's side of the flow, both at activation and when the player later
 * reviews the choice. Each path asks the platform for its state, shows the form if needed, and
 * stores a decided outcome in Data through StoreStatus. Platform callbacks are posted to the main
 * thread before they touch dialogs or stored data. Activation goes on to the game's own dialog and
 * then Finished, while a review ends in its local Finish.
 */
namespace Pizza.Services;

public sealed partial class ConsentManager
{
    /// <summary>After this long a platform may ask again, which takes a moment worth an indicator.</summary>
    const int ConsentMonths = 13;

    static IConsentPlatform Platform => App.Current.Get<IConsentPlatform>();

    /// <summary>Asks the consent platform, showing its form where it wants to, and says whether the matter is decided.</summary>
    public void CheckConsentManagementPlatformStatus(Action<bool>? done, bool showPreDialog) => UpdatePlatform(platformState =>
    {
        switch (platformState)
        {
            case ConsentState.NotRequired:
                done?.Invoke(StorePlatformState());
                break;
            // The form opens only after the player accepts this dialog, and accepting also stores
            // consent to the game's own terms through AcceptThen.
            case ConsentState.Required when showPreDialog:
                Dialogs.ShowPreCMPDialog(AcceptThen(() => ShowForm(done)));
                break;
            case ConsentState.Required:
                ShowForm(done);
                break;
            // An obtained answer needs no form and counts as decided; an undetermined state, which
            // an error also gives, reports false.
            default:
                done?.Invoke(platformState == ConsentState.Obtained);
                break;
        }
    });

    /// <summary>
    /// Only an answer given in a form can be reviewed. Where consent was not required, there is no
    /// choice to change.
    /// </summary>
    public bool CanUpdateConsentManagementPlatformStatus() =>
        GetConsentToConsentManagementPlatform() == ConsentManagementPlatformStatus.Obtained;

    /// <summary>Lets the player review the choice made in the form, and says whether a new status was stored.</summary>
    public void UpdateConsentManagementPlatformStatus(Action<bool>? done = null)
    {
        if (!CanUpdateConsentManagementPlatformStatus())
        {
            done?.Invoke(false);
            return;
        }

        Dialogs.ShowIndicator();
        Dialogs.ShowNative2ButtonsDialog(ResetText("title"), "", ResetText("reset"), ResetText("cancel"), button =>
        {
            // Button 0 is reset. Any other button ends the review with the stored status
            // untouched.
            if (button != 0)
            {
                Finish(false);
            }
            else if (UsesMediationFlow)
            {
                ReviewWithMediation(Finish);
            }
            else
            {
                ReviewWithPlatform(Finish);
            }
        });

        // Every branch of the review ends here, so the indicator is hidden before the caller hears
        // the result. The mediation SDK is told only when a new status was stored.
        void Finish(bool isStored)
        {
            if (isStored)
            {
                PassConsentToMediation();
            }

            Dialogs.HideAll();
            done?.Invoke(isStored);
        }

        static string ResetText(string part) => LocalizationManager.Instance.Get("lumivex.consent.cmp.reset." + part);
    }

    /// <summary>Calls back on the main thread with the platform's state, which is undetermined after an error.</summary>
    static void UpdatePlatform(Action<ConsentState> then)
    {
        var mainThread = App.Current.MainThread;
        // The state is read inside the posted action, after the update has ended, and only if it
        // gave no error.
        Platform.Update(
            isUnderAgeOfConsent: false,
            error => mainThread.Post(() => then(error is null ? Platform.State : ConsentState.Undetermined)));
    }

    void RunPlatformFlow()
    {
        // Without a known date DateOfConsent is the earliest date, so this is true on a first run.
        // A status stored 14 months ago is expired, one stored 12 months ago is not.
        var isExpired = Clock.UtcNow.AddMonths(-ConsentMonths) > Data.DateOfConsent;
        if (isExpired && GetConsentToConsentManagementPlatform() != ConsentManagementPlatformStatus.NotRequired)
        {
            Dialogs.ShowIndicator();
        }

        // The platform's result is ignored on purpose here: after an error or an undecided form
        // the flow still reaches the game's dialog and Finished, so activation does not hang on
        // the platform's answer.
        CheckConsentManagementPlatformStatus(_ => CheckZentavoConsent(Finished), showPreDialog: true);
    }

    void ReviewWithMediation(Action<bool> finish)
    {
        var mainThread = App.Current.MainThread;
        AdManager.Instance.UpdateConsentManagementPlatformStatus((success, status) => mainThread.Post(() =>
        {
            if (success)
            {
                StoreStatus(status);
            }

            finish(success);
        }));
    }

    void ReviewWithPlatform(Action<bool> finish)
    {
        Platform.Reset();
        // Clearing the status also clears its date. Otherwise a second Obtained would count as
        // unchanged and keep the date of the first answer.
        StoreStatus(ConsentManagementPlatformStatus.Undefined);
        UpdatePlatform(platformState =>
        {
            if (platformState == ConsentState.Required)
            {
                ShowForm(finish);
            }
            else
            {
                // The undetermined state is tested first, so that a failed update stores nothing
                // and reports false.
                finish(platformState != ConsentState.Undetermined && StorePlatformState());
            }
        });
    }

    void ShowForm(Action<bool>? done)
    {
        var mainThread = App.Current.MainThread;
        Platform.ShowFormIfRequired(error => mainThread.Post(() =>
        {
            // After an error the platform's state is not read, and the stored status stays as it
            // was.
            var isDecided = error is null && StorePlatformState();
            done?.Invoke(isDecided);
        }));
    }

    /// <summary>Stores the platform's state if it is a decided one, and says whether the stored status now is.</summary>
    bool StorePlatformState()
    {
        // An undecided state writes the old status back, so the result can be true because of an
        // earlier decision: with NotRequired stored and Required reported, NotRequired stays.
        StoreStatus(Platform.State switch
        {
            ConsentState.NotRequired => ConsentManagementPlatformStatus.NotRequired,
            ConsentState.Obtained => ConsentManagementPlatformStatus.Obtained,
            _ => GetConsentToConsentManagementPlatform(),
        });
        return GetConsentToConsentManagementPlatform() != ConsentManagementPlatformStatus.Undefined;
    }
}
