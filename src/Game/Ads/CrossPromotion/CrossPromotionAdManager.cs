/*
 * Keeps the list of apps to promote, and the platform name and advertising id that go into
 * tracking links. OnInit fills the list and starts polling for the id, which arrives later through
 * OnGotId. Until then AdvertisingId is empty, so links built early carry no id.
 */
namespace Pizza.Ads;

/// <summary>Picks the maker's other apps in turn, and knows what their tracking links need to be told.</summary>
public sealed class CrossPromotionAdManager : SettingsObject<CrossPromotionAdManager>
{
    const float IdPollSeconds = 1f;

    List<CrossPromotionAdSetting> availableCrossPromotionAdSettings = [];
    int currentCrossPromotionAdIndex;
    Routine? loadAdIdRoutine;

    public CrossPromotionAdSettings? PresetCrossPromotionAdSettings { get; set; }

    /// <summary>Empty until the mediation has started and the platform has answered.</summary>
    public string AdvertisingId { get; private set; } = "";

    public string PlatformString { get; private set; } = "";

    public void LoadData()
    {
        var presets = PresetCrossPromotionAdSettings?.Settings ?? [];
        // Leaves out the running app itself. FindAll builds a new list, so the presets stay
        // untouched.
        availableCrossPromotionAdSettings = presets.FindAll(setting => setting.AppIdentifier != App.Current.Options.Identifier);
        // A random start varies which app comes first from run to run.
        currentCrossPromotionAdIndex = Rng.Range(0, availableCrossPromotionAdSettings.Count);
    }

    public void LoadPlatform() => PlatformString = PlatformUtility.GetApplicationPlatform() switch
    {
        HostPlatform.Android => "android",
        HostPlatform.Ios => "ios",
        _ => "",
    };

    public void LoadAdID()
    {
        AdvertisingId = "";
        // Stops an earlier poll, so that only one routine is kept running.
        loadAdIdRoutine?.Stop();
        loadAdIdRoutine = ApplicationStatusDetector.Instance.DoRepeatedly(IdPollSeconds, _ =>
        {
            // Asks again at each poll until an answer comes, since OnGotId is what ends the
            // polling.
            if (AdManager.Exists() && AdManager.Instance.IsInitedAdMediation)
            {
                AdManager.Instance.GetAdversitingID(OnGotId);
            }
        });
    }

    public void LoadDeviceInformation()
    {
        LoadPlatform();
        LoadAdID();
    }

    public CrossPromotionAdSetting? GetNextAvailableCrossPromotionAdSetting()
    {
        if (availableCrossPromotionAdSettings.Count == 0)
        {
            return null;
        }

        // Steps before reading, so the first app handed out is the one after the random start;
        // with three apps, index 2 wraps to 0.
        currentCrossPromotionAdIndex = (currentCrossPromotionAdIndex + 1) % availableCrossPromotionAdSettings.Count;
        return availableCrossPromotionAdSettings[currentCrossPromotionAdIndex];
    }

    protected override void OnInit()
    {
        LoadData();
        LoadDeviceInformation();
    }

    void OnGotId(string id)
    {
        AdvertisingId = id;
        loadAdIdRoutine?.Stop();
    }
}
