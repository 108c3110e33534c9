/*
 * Picks one ad back-end, starts it, and queues the loads of each format in use. OnInit comes
 * first: it fetches the main-thread queue, loads the saved tally and hands the pump's routine to
 * ApplicationStatusDetector. InitAdMediation then chooses the back-end, and InitAdUnits does
 * nothing until that choice is made. The back-end's start report arrives in OnInitedSdk, which
 * moves to the main thread, sets the flags and answers the callbacks held in waitingForInit. Loads
 * pass through the pump with a priority per format instead of calling the back-end directly.
 */
namespace Pizza.Ads;

/// <summary>
/// The game's one way to ads. This file starts the back-end and loads ads; its siblings hold the settings, the rules
/// for showing an ad, and what follows each report of the back-end.
/// </summary>
public sealed partial class AdManager : SettingsObject<AdManager>
{
    public const string DefaultBannerAdKey = "default_banner";
    public const string DefaultInterstitialAdKey = "default_interstitial";
    public const string DefaultRewardBasedVideoAdKey = "default_reward";
    public const string DefaultAppOpenAdKey = "default_appopen";
    public const string AdDataKey = "AdData";

    readonly AdLoadPump pump = new();
    readonly List<Action<bool>> waitingForInit = [];
    /// <summary>
    /// Null until InitAdMediation has chosen, so members that can run earlier use a null check or a
    /// fallback value.
    /// </summary>
    AdMediation? adMediation;
    AdData data = new();

    // Fetched on the main thread before the back-end starts, because the back-end's threads post to it.
    MainThreadActionContainer mainThread = null!;

    public bool IsInitingAdMediation { get; private set; }
    public bool IsInitedAdMediation { get; private set; }
    public bool IsInitedAdUnits { get; private set; }

    public ConsentManager.ConsentManagementPlatformStatus ConsentManagementPlatformStatus =>
        adMediation?.ConsentManagementPlatformStatus ?? ConsentManager.ConsentManagementPlatformStatus.Undefined;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// Either setting can ask for the dummy, but ShouldUseDummyInterstitialAds heeds them in a
    /// development build only; the editor gets the dummy whatever they say.
    /// </summary>
    bool AsksForDummy => MediationType == AdMediationType.Dummy || ModeInDevelopmentBuild == AdMode.TemplateDummy;

    public void SetDefaultConditions() => SetConditionToShow(
        DefaultInterstitialAdKey, DefaultConditionFactory.CreateDefaultConditionToShowInterstitalAds(), isInternal: true);

    /// <summary>
    /// Starts an empty tally when nothing is stored, so data is not null after a load.
    /// </summary>
    public void LoadData() => data = IOUtility.Preferences.LoadEncryptedObject<AdData>(AdDataKey) ?? new();

    public void SaveData() => IOUtility.Preferences.SaveEncryptedObject(AdDataKey, data);

    /// <summary>Forgets the tally, in a development build only.</summary>
    public void ResetData()
    {
        if (App.Current.Options.IsDevelopment)
        {
            // The stored copy and the one in memory go together; with the key alone deleted, the
            // next SaveData would write the old tally back.
            IOUtility.Preferences.DeleteEncryptedKey(AdDataKey);
            data = new();
        }
    }

    /// <summary>Chooses and starts the back-end. Callers who come after its report are told true, whatever it said.</summary>
    public void InitAdMediation(Action<bool>? done)
    {
        if (IsInitedAdMediation)
        {
            done?.Invoke(true);
            return;
        }

        // Queued before the check below, so the first caller and those who come during the start
        // wait in one list. The first must be there before InitSdk, which may report before it
        // returns.
        if (done is not null)
        {
            waitingForInit.Add(done);
        }

        if (IsInitingAdMediation)
        {
            return;
        }

        // Raised before InitSdk, because a back-end that reports at once has OnInitedSdk lower it
        // again during that call.
        IsInitingAdMediation = true;
        adMediation = ShouldUseDummyInterstitialAds() ? CreateDummyAdMediation() : ChooseAdMediation();
        // Comes before InitSdk: the base InitSdk raises OnInitedSdk before it returns, and a
        // handler attached later would miss it.
        SetSdkCallbacks(adMediation);
        adMediation.InitSdk();
        Log.Info("AdManager.InitAdMediation: " + adMediation.GetType().FullName);
    }

    public bool ShouldUseDummyInterstitialAds() => PlatformUtility.IsTargetPlatform(HostPlatform.Editor)
        || (App.Current.Options.IsDevelopment && AsksForDummy);

    /// <summary>Creates the formats in use and queues their first loads. It follows <see cref="InitAdMediation"/>.</summary>
    public void InitAdUnits()
    {
        // A second call ends here, so no format is created or queued twice.
        if (IsInitedAdUnits || adMediation is null)
        {
            return;
        }

        Log.Info("AdManager.InitAdUnits: " + adMediation.GetType().FullName);
        if (UsesBanner)
        {
            adMediation.InitBanner();
        }

        if (UsesInterstitial)
        {
            // Each format is created before its load is queued; an app-open load, for one, does
            // nothing in ApplovinAdMediation until InitAppOpenAd has built its loader.
            adMediation.InitInterstitial();
            LoadInterstitial();
        }

        if (UsesRewardBasedVideo)
        {
            adMediation.InitRewardedAd();
            LoadRewardedAd();
        }

        if (UsesAppOpenAds)
        {
            adMediation.InitAppOpenAd();
            LoadAppOpenAd();
        }

        // Set before OpenBanner, so that code reached from there finds the units marked as ready.
        IsInitedAdUnits = true;
        if (UsesBanner)
        {
            OpenBanner();
        }
    }

    public void UpdateConsentManagementPlatformStatus(Action<bool, ConsentManager.ConsentManagementPlatformStatus>? done)
    {
        if (adMediation is null)
        {
            // Answers at once with a failure, so the caller is not left waiting for a back-end
            // that has not been chosen.
            done?.Invoke(false, ConsentManager.ConsentManagementPlatformStatus.Undefined);
            return;
        }

        adMediation.UpdateConsentManagementPlatformStatus(done);
    }

    public void GetAdversitingID(Action<string> onGotId) => App.Current.Get<IAdvertisingIds>().Request((id, error) => PostOrRun(() =>
    {
        if (!string.IsNullOrEmpty(error))
        {
            Log.Error("ERROR: " + error);
        }

        // Runs after an error too, with whatever id came along, so the caller gets an answer
        // either way.
        onGotId(id);
    }));

    /// <summary>Logs from any thread, when the settings ask for it and this is the editor or a development build of the demo.</summary>
    public void ShowLog(string message)
    {
        if (!ShowsDebugLog)
        {
            return;
        }

        Post(() =>
        {
            var isDemo = App.Current.Options.IsDevelopment && AnalyticsServices.IsDemoBundleId();
            if (isDemo || PlatformUtility.IsTargetPlatform(HostPlatform.Editor))
            {
                Log.Info(message);
            }
        });
    }

    /// <summary>
    /// The lambda reads adMediation when it runs, not when it is queued, so a load queued early
    /// uses the back-end chosen by then.
    /// </summary>
    public void LoadAppOpenAd() => pump.Enqueue(LoadPriorityAppOpen, () => adMediation?.LoadAppOpenAd());

    protected override void OnInit()
    {
        mainThread = MainThreadActionContainer.Instance;
        if (SetsDefaultConditions)
        {
            SetDefaultConditions();
        }

        LoadData();
        var status = ApplicationStatusDetector.Instance;
        status.OnResume += OnResume;
        status.Run(pump.Run(IntervalInitialAdLoadRoutine.ToTotalSeconds(), IntervalAdLoadRoutine.ToTotalSeconds()));
    }

    DummyAdMediation CreateDummyAdMediation()
    {
        // Without a template the view is null, and the dummy is built with that.
        var view = DummyInsterstitialAdsTemplate?.Instantiate();
        var dummy = new DummyAdMediation(view) { Platform = PlatformUtility.GetApplicationPlatform() };
        if (InitsMainMediationSdkInDummyAdMediation)
        {
            // Starts this holder's SDK beside the dummy. The manager still works with the dummy
            // alone, since that is what SetSdkCallbacks receives.
            MaxAdIdsForAndroid.InitSdk();
        }

        return dummy;
    }

    AdMediation ChooseAdMediation()
    {
        var usesTestAds = App.Current.Options.IsDevelopment && ModeInDevelopmentBuild == AdMode.MediationTestAds;
        var platform = PlatformUtility.GetApplicationPlatform();
        var candidates = usesTestAds ? TestAdIds.Create() : ReleaseHolders;
        // The first holder that matches both platform and type wins. With test ads on Android and
        // AdmobOpenbidding, for instance, this is the AdmobAdMediation from TestAdIds, whose
        // InitSdk then reports false.
        if (candidates.FirstOrDefault(holder => holder.Platform == platform && holder.Type == MediationType) is { } chosen)
        {
            return chosen;
        }

        Log.Error("AdManager: You must set valid ids.");
        return new UnexpectedAdMediaiton();
    }

    void OnInitedSdk(bool success)
    {
        // Both flags change together on the main thread, so that no caller can slip between them and go unanswered.
        PostOrRun(() =>
        {
            IsInitingAdMediation = false;
            // Means that the back-end has answered, not that it succeeded. After a report of
            // false, the callbacks in the list get false.
            IsInitedAdMediation = true;
            // The list is copied and emptied before the calls, so each waiting callback is taken
            // from it once.
            var waiting = waitingForInit.ToList();
            waitingForInit.Clear();
            waiting.ForEach(done => done(success));
        });
    }

    void LoadBanner() => pump.Enqueue(LoadPriorityBanner, () => adMediation?.LoadBanner(BannerPosition));

    void LoadInterstitial() => pump.Enqueue(LoadPriorityInterstitial, () =>
    {
        adMediation?.LoadInterstitial();
        // Sent from inside the queued action, so the event marks the start of the load and not the
        // moment it was queued.
        Analytics.SendEvent(DefaultEventKeys.StartToLoadInterstitialAdKey);
    });

    void LoadRewardedAd() => pump.Enqueue(LoadPriorityReward, () =>
    {
        adMediation?.LoadRewardedAd();
        Analytics.SendEvent(DefaultEventKeys.StartToLoadRewardAdKey);
    });

    void Post(Action action) => mainThread.AddActionOnUpdate(action);

    /// <summary>
    /// Unlike Post, asks for the action to run at once when the caller is already on the main
    /// thread.
    /// </summary>
    void PostOrRun(Action action) => mainThread.AddActionOnUpdate(action, invokesIfInMainThread: true);

    /// <summary>The back-end when no holder matches: it starts at once and never has an ad.</summary>
    public sealed class UnexpectedAdMediaiton : AdMediation
    {
        /// <summary>
        /// Overrides nothing: the inherited InitSdk reports true, and the inherited loads set
        /// Loading without raising an event, so no format reaches Loaded.
        /// </summary>
        public UnexpectedAdMediaiton()
        {
            Type = AdMediationType.Dummy;
            Platform = HostPlatform.Desktop;
            BannerId = InterstitialId = RewardedVideoId = "unexpected";
        }
    }
}
