namespace Pizza.Services;

/// <summary>
/// Settles, once in a run and before any ad or analytics back-end starts, whether the player agrees to data processing:
/// through the mediation SDK's own flow, or through a consent platform followed by the game's dialog.
/// </summary>
public sealed partial class ConsentManager : SettingsObject<ConsentManager>
{
    public const string ConsentKey = "consent";

    ConsentData? data;
    ActiveState state;
    Action? done;
    bool hasAcceptedDialog;

    /// <summary>The outcome of asking a consent platform. Obtained means that the player answered, yes or no.</summary>
    public enum ConsentManagementPlatformStatus
    {
        Undefined,
        NotRequired,
        Obtained,
    }

    /// <summary>The system's permission to track the player across apps.</summary>
    public enum AppTrackingTransparencyStatus
    {
        Undefined = -1,
        NotDetermined,
        Authorized,
        Denied,
        Restricted,
    }

    /// <summary>Shows the game's own dialog everywhere, and not only in sensitive regions.</summary>
    public bool ShouldShowConsentDialog { get; set; } = true;

    public bool IsActivated => state == ActiveState.Activated;

    static TopDialogsManager Dialogs => TopDialogsManager.Instance;

    static bool UsesMediationSdk => AdManager.Exists() && AdManager.Instance.MediationType == AdMediationType.ApplovinMax;

    static bool UsesMediationFlow => UsesMediationSdk && AdManager.Instance.UsesApplovinConsentFlow;

    ConsentData Data => data ??= ReadData();

    public void LoadData() => data = ReadData();

    public void SaveData() => IOUtility.Preferences.SaveEncryptedObject(ConsentKey, Data);

    /// <summary>Runs the consent flow. A second call is ignored, and its callback never runs.</summary>
    public void Activate(Action? done)
    {
        if (state != ActiveState.Idle)
        {
            return;
        }

        this.done = done;
        state = ActiveState.Activating;
        if (UsesMediationFlow)
        {
            RunMediationFlow();
        }
        else
        {
            RunPlatformFlow();
        }
    }

    public Ternary GetConsentedToZentavo() => Data.ConsentToZentavo;

    public ConsentManagementPlatformStatus GetConsentToConsentManagementPlatform() => Data.ConsentToConsentManagementPlatform;

    public AppTrackingTransparencyStatus GetAppTrackingTransparencyStatus() => UserPrivacy.AppTrackingTransparencyStatus;

    /// <summary>Decided once for each installation, so that travelling changes nothing.</summary>
    public bool IsSensitiveRegionForZentavo()
    {
        if (Data.IsSensitiveRegionForZentavo.IsUndefined())
        {
            Data.IsSensitiveRegionForZentavo.Set(SensitiveResion.IsSensitiveToPrivacy());
            SaveData();
        }

        return Data.IsSensitiveRegionForZentavo.IsTrue();
    }

    /// <summary>Shows the game's own dialog where it is needed. The dialog cannot be refused, so the flow waits for it.</summary>
    public void CheckZentavoConsent(Action? done)
    {
        if (GetConsentedToZentavo().IsTrue() || (!ShouldShowConsentDialog && !IsSensitiveRegionForZentavo()))
        {
            done?.Invoke();
            return;
        }

        Dialogs.ShowConsentDialog(AcceptThen(done));
    }

    public void CheckAppTrackingTransparency(Action done)
    {
        if (GetAppTrackingTransparencyStatus() == AppTrackingTransparencyStatus.Authorized)
        {
            done();
        }
        else if (GetConsentedToZentavo().IsNotTrue())
        {
            Dialogs.ShowPreATTDialog(AcceptThen(done));
        }
        else
        {
            Dialogs.ShowATTDialog(done);
        }
    }

    public void Finished()
    {
        PassConsentToMediation();
        Dialogs.HideAll();
        state = ActiveState.Activated;
        done?.Invoke();
    }

    public void ResetConsentData()
    {
        IOUtility.Preferences.DeleteEncryptedKey(ConsentKey);
        ApplovinConsentChecker.Instance.Reset();
        IronsourceConsentChecker.Instance.Reset();
        MopubConsentChecker.Instance.Reset();
        data = null;
        hasAcceptedDialog = false;
    }

    public void Reset()
    {
        ResetConsentData();
        Init();
    }

    protected override void OnInit() => LoadData();

    static ConsentData ReadData() => IOUtility.Preferences.LoadEncryptedObject<ConsentData>(ConsentKey) ?? new();

    void RunMediationFlow()
    {
        if (GetConsentedToZentavo().IsNotTrue())
        {
            Dialogs.ShowIndicator();
        }

        AdManager.Instance.InitAdMediation(success =>
        {
            if (success)
            {
                Data.ConsentToZentavo = Ternary.True;
                StoreStatus(AdManager.Instance.ConsentManagementPlatformStatus);
            }

            if (GetConsentedToZentavo().IsTrue())
            {
                Finished();
            }
            else
            {
                Dialogs.ShowConsentDialog(AcceptThen(Finished));
            }
        });
    }

    Action AcceptThen(Action? next) => () =>
    {
        hasAcceptedDialog = true;
        Data.ConsentToZentavo = Ternary.True;
        SaveData();
        next?.Invoke();
    };

    void StoreStatus(ConsentManagementPlatformStatus status)
    {
        Data.SetConsentToConsentManagementPlatform(status);
        SaveData();
    }

    /// <summary>Tells the mediation SDK what the player said. A flow that ended without asking is no consent.</summary>
    void PassConsentToMediation()
    {
        if (!UsesMediationSdk)
        {
            return;
        }

        var checker = ApplovinConsentChecker.Instance;
        var formAnswer = UserPrivacy.IsConsentedWithACString(AdNetwork.AppLovin)[0];
        if (formAnswer.IsFalse())
        {
            checker.SetDenied();
        }
        else if (formAnswer.IsTrue() || hasAcceptedDialog || checker.GetConsent() == ConsentChecker.Status.Consented)
        {
            checker.SetConsentedAll();
        }
    }
}
