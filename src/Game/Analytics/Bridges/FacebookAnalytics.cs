/*
 * Translates the game's events into the social network's names and holds them until its SDK is
 * ready. Activate moves state from Idle through Activating to Activated, the last step in
 * OnInitialized, which may run at once or later. SendEvent maps names and values at the call and
 * leaves only the logging to DoAfterActivated, which waits for IsActivated. Apart from that, the
 * settings checks compare the app ID and client token with empty and demo values and log what they
 * find.
 */
namespace Pizza.Analytics;

/// <summary>The bridge to the social network's app events, which have standard names of their own.</summary>
public sealed class FacebookAnalytics
{
    const string RateEvent = "fb_mobile_rate";
    const string MaxRatingParameter = "fb_max_rating_value";
    const int MaxRating = 5;
    const string LimitedDataUse = "LDU";
    const string ParamToSum = DefaultEventKeys.ParameterName.Score;

    static readonly IReadOnlyDictionary<string, string> EventNameMap = new Dictionary<string, string>
    {
        [DefaultEventKeys.EventName.FirstClearStage] = "fb_mobile_level_achieved",
        [DefaultEventKeys.EventName.PostRateScore] = RateEvent,
        [DefaultEventKeys.EventName.UnlockAchievement] = "fb_mobile_achievement_unlocked",
        [DefaultEventKeys.EventName.CompleteTutorial] = "fb_mobile_tutorial_completion",
    };

    static readonly IReadOnlyDictionary<string, string> ParameterNameMap = new Dictionary<string, string>
    {
        [DefaultEventKeys.ParameterName.LevelName] = "fb_level",
        [DefaultEventKeys.ParameterName.SkinId] = "fb_content_id",
        [DefaultEventKeys.ParameterName.AchievementId] = "fb_content_id",
        [DefaultEventKeys.ParameterName.Success] = "fb_success",
    };

    /// <summary>
    /// Volatile lets a reader see Activated even if the SDK's callback sets it on another thread.
    /// </summary>
    volatile ActiveState state;

    public static FacebookAnalytics Instance => App.Current.State<FacebookAnalytics>();

    public bool IsActivated => state == ActiveState.Activated;

    static ISocialEventsSdk Sdk => App.Current.Get<ISocialEventsSdk>();

    /// <summary>
    /// A name without a row passes through unchanged.
    /// </summary>
    public static string MapName(IReadOnlyDictionary<string, string> map, string name) => map.GetValueOrDefault(name, name);

    /// <summary>Starts the SDK. The argument is there for symmetry with the other bridges and is not consulted.</summary>
    public void Activate(bool active)
    {
        if (state != ActiveState.Idle)
        {
            return;
        }

        // Set before the SDK starts, so a second call during initialization returns at the guard
        // and does not start it again.
        state = ActiveState.Activating;
        if (SensitiveResion.IsInCCPA())
        {
            SetDataProcessingOptions([LimitedDataUse], 0, 0);
        }
        else
        {
            SetDataProcessingOptions([]);
        }

        var sdk = Sdk;
        if (sdk.IsInitialized)
        {
            OnInitialized();
        }
        else
        {
            sdk.Initialize(OnInitialized);
        }

        void OnInitialized()
        {
            sdk.ActivateApp();
            state = ActiveState.Activated;
        }
    }

    public void DoAfterActivated(Action action) =>
        ApplicationStatusDetector.Instance.DoAfterFlagActivated(() => IsActivated, action);

    public void SendEvent(IEventKey key, object?[] parameters)
    {
        var eventName = MapName(EventNameMap, key.EventName);
        var values = new Dictionary<string, object?>();
        float? valueToSum = null;
        for (var i = 0; i < parameters.Length; i++)
        {
            // A flag goes out as a number: Success = true becomes fb_success = 1.
            var value = parameters[i] is bool flag ? (flag ? 1 : 0) : parameters[i];
            // The skin and achievement IDs share the name fb_content_id; in an event with both,
            // the later value replaces the earlier one.
            values[MapName(ParameterNameMap, key.ParameterNames[i])] = value;
            // The test uses the game's own name, before mapping. An int score of 7 gives a sum of
            // 7; a double or a string leaves the sum null, though the value still goes out as a
            // parameter.
            if (key.ParameterNames[i] == ParamToSum && value is int or float or long)
            {
                valueToSum = Convert.ToSingle(value);
            }
        }

        if (eventName == RateEvent)
        {
            values[MaxRatingParameter] = MaxRating;
        }

        DoAfterActivated(() => Sdk.LogEvent(eventName, valueToSum, values.Count == 0 ? null : values));
    }

    public void SetDataProcessingOptions(string[] options) => Sdk.SetDataProcessingOptions(options, null, null);

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        Sdk.SetDataProcessingOptions(options, country, state);

    /// <summary>Does nothing: none of the game's platforms has this switch.</summary>
    public void SetAdvertiserTrackingEnabled(bool enabled)
    {
    }

    /// <summary>
    /// With no ID in the list, FirstOrDefault gives null, which the next check reports as empty.
    /// </summary>
    public bool IsValidFacebookSettings() => Sdk.AppIds.Count > 1
        ? Check("FacebookSettings.AppIds must be single.")
        : IsValidFacebookAppSettings(Sdk.AppIds.FirstOrDefault(), Sdk.ClientToken);

    public bool IsValidFacebookAppSettings(string? id, string? token)
    {
        // A demo build may keep the demo ID and token; empty ones and the ID "0" fail in any
        // build.
        var isRelease = !AnalyticsServices.IsDemoBundleId();
        var isIdValid = Check(id switch
        {
            null or "" => "FacebookSettings.AppId must NOT be empty.",
            "0" => "FacebookSettings.AppId must NOT be 0.",
            AnalyticsServices.DemoFacebookAppId when isRelease =>
                "FacebookSettings.AppId must not to be Demo's ID in Release Build.",
            _ => null,
        });
        // Both checks run before their results are combined, so a bad ID does not hide a bad token
        // in the log.
        var isTokenValid = Check(token switch
        {
            null or "" => "FacebookSettings.ClientToken must NOT be empty.",
            AnalyticsServices.DemoFacebookClientToken when isRelease =>
                "FacebookSettings.ClientToken must not to be Demo's token in Release Build.",
            _ => null,
        });
        return isIdValid && isTokenValid;
    }

    static bool Check(string? problem)
    {
        if (problem is not null)
        {
            Log.Error(problem);
        }

        return problem is null;
    }
}
