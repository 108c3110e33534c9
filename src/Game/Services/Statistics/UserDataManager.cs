/*
 * Loads, keeps and saves the player's record, and handles logins, sessions, currencies and the
 * install data. OnInit loads the record, fills in missing install data, and then reports values
 * that depend on it. Later operations change the same data object and save it as a whole. Loading
 * or resetting replaces that object, so references into the old one no longer reach what is saved.
 */
using System.Globalization;

namespace Pizza.Services;

/// <summary>The player's lifetime statistics and coin balances, in one record that every change saves.</summary>
public sealed partial class UserDataManager : SettingsObject<UserDataManager>
{
    public const string UserDataKey = "UserData";
    public const string ConversionValueTypeKey = "conversion_value_type";

    UserData data = new();
    /// <summary>
    /// Kept outside the record, so it starts at 0 in each run, and ResetData leaves it as it is.
    /// </summary>
    int currentGames;

    public ConversionValueType ConversionValueType { get; set; } = ConversionValueType.None;

    /// <summary>The days after the first start on which playing is reported.</summary>
    public IReadOnlyList<int> ThresholdsForDaliyActivationEvent { get; set; } = [1, 2, 3, 4, 5, 6, 7];

    /// <summary>The numbers of cleared stages that are reported.</summary>
    public IReadOnlyList<int> ThresholdsForStageClearEvent { get; set; } = [1, 5, 10, 20, 50, 100];

    /// <summary>The upper bounds by which a reported score is grouped.</summary>
    public List<int> ScoreGroups { get; set; } = [10, 20, 30, 40, 50];

    public void LoadData() => data = IOUtility.Preferences.LoadEncryptedObject<UserData>(UserDataKey) ?? new();

    public void SaveData() => IOUtility.Preferences.SaveEncryptedObject(UserDataKey, data);

    /// <summary>
    /// A VirtualCoin fetched earlier belongs to the old record, so fetch it again after a reset.
    /// </summary>
    public void ResetData()
    {
        IOUtility.Preferences.DeleteEncryptedKey(UserDataKey);
        data = new UserData();
    }

    /// <summary>Returns whether this is the first login of a new calendar day.</summary>
    public bool Login()
    {
        // Compares calendar dates, not elapsed hours: a login at 23:50 followed by one at 00:10
        // gives 1. If the clock was set back, the result is negative and no day is counted.
        var days = (Clock.Now.Date - data.LastLoginDate.Date).Days;
        if (days >= 1)
        {
            data.TotalLoginDays++;
            // Only the very next day extends the streak: after 4 days in a row, a login one day
            // later gives 5, two days later 1. The first login ever lies far from the earliest
            // date and gives 1 as well.
            data.ContinuousLoginDays = days == 1 ? data.ContinuousLoginDays + 1 : 1;
        }

        // Must follow the calculation of days, which needs the previous login.
        data.LastLoginDate = Clock.Now;
        SaveData();
        AchievementManager.Instance.CheckLoginAchievements();
        return days > 0;
    }

    public int GetTotalLoginDays() => data.TotalLoginDays;

    public int GetContinuousLoginDays() => data.ContinuousLoginDays;

    public TimeSpan GetTimeSpanFromInstall() => Clock.Now - data.FirstLoginDate;

    /// <summary>
    /// The invariant culture keeps the slashes and colons as written, since in a date format they
    /// stand for the culture's separators.
    /// </summary>
    public string GetLoginSummary() => FormattableString.Invariant(
        $"First Login: {data.FirstLoginDate:yyyy/MM/dd HH:mm}\nLast Login:  {data.LastLoginDate:yyyy/MM/dd HH:mm}");

    /// <summary>Returns the count before this session.</summary>
    public int IncrementTotalSessions()
    {
        var before = data.TotalSessions++;
        SaveData();
        return before;
    }

    /// <summary>The currency's record; a new one is stored with the next save.</summary>
    public VirtualCoin GetVirtualCoin(string key)
    {
        foreach (var coin in data.VirtualCoins)
        {
            if (coin.Key == key)
            {
                return coin;
            }
        }

        // The returned object is the one in the list, so changes to it reach the record at the
        // next SaveData.
        data.VirtualCoins.Add(new VirtualCoin(key));
        return data.VirtualCoins[^1];
    }

    /// <summary>
    /// A null coin is ignored. The record is saved even when the coin rejects a value below 1.
    /// </summary>
    public void EarnVirtualCoin(VirtualCoin? coin, int value)
    {
        if (coin is not null)
        {
            coin.EarnVirtualCoin(value);
            SaveData();
        }
    }

    public bool SpendVirtualCoin(VirtualCoin coin, int value)
    {
        var isSpent = coin.SpendVirtualCoin(value);
        if (isSpent)
        {
            SaveData();
        }

        return isSpent;
    }

    protected override void OnInit()
    {
        // The order matters: RecordInstall must see the loaded record in order not to replace its
        // install data, and the user properties and daily check below need the values it fills in.
        LoadData();
        ScoreGroups.Sort();
        RecordInstall();
        FirebaseAnalytics.Instance.SetUserPropertyOfFirstInstallVersion(data.FirstInstallVersion);
        FirebaseAnalytics.Instance.SetUserPropertyOfFirstInstallTime(data.FirstInstallTime);
        CheckDailyActivation();
        // A game can stay in memory for days without a new start, so the day is checked again on
        // each resume.
        ApplicationStatusDetector.Instance.OnResume += _ => CheckDailyActivation();
        if (PlatformUtility.IsTargetPlatform(HostPlatform.Ios))
        {
            ApplicationStatusDetector.Instance.DoOnNextFrame(
                () => RemoteConfigManager.Instance.FetchAsyncAndActivateFetched(ReadConversionValueType));
        }
    }

    /// <summary>
    /// Fills only what is missing, so the first version and time survive later updates. It saves
    /// only if one of the three values changed.
    /// </summary>
    void RecordInstall()
    {
        var before = (data.FirstLoginDate, data.FirstInstallVersion, data.FirstInstallTime);
        if (data.FirstLoginDate == DateTime.MinValue)
        {
            data.FirstLoginDate = Clock.Now;
        }

        if (string.IsNullOrWhiteSpace(data.FirstInstallVersion))
        {
            data.FirstInstallVersion = App.Current.Options.Version;
        }

        if (string.IsNullOrWhiteSpace(data.FirstInstallTime))
        {
            // Derived from the stored login date, so that must be set first. The parsed date
            // carries no time zone, and DateTimeOffset takes it as local time.
            data.FirstInstallTime = new DateTimeOffset(data.FirstLoginDate).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        }

        if (before != (data.FirstLoginDate, data.FirstInstallVersion, data.FirstInstallTime))
        {
            SaveData();
        }
    }

    void CheckDailyActivation()
    {
        // Counts full 24-hour spans: installed at 18:00, day 1 begins at 18:00 the next day and
        // sends "daily_activation_001".
        var days = GetTimeSpanFromInstall().Days;
        if (ThresholdsForDaliyActivationEvent.Contains(days))
        {
            AnalyticsManager.Instance.SendUniqueEvent(new EventKey($"daily_activation_{days:000}"));
        }
    }

    void ReadConversionValueType(bool isActivated)
    {
        if (!isActivated)
        {
            return;
        }

        if (RemoteConfigManager.TryParse(RemoteConfigManager.Instance.GetString(ConversionValueTypeKey, ""), out ConversionValueType type))
        {
            ConversionValueType = type;
            return;
        }

        // Reached when the setting is missing or does not parse; the property then keeps its
        // present value.
        Log.Error($"UserDataManager.Init: Firebase RemoteConfig で \"{ConversionValueTypeKey}\" を設定してください。"
            + $"設定しない場合 \"{ConversionValueType}\" で実行します。\n"
            + $"Set \"{ConversionValueTypeKey}\" in Firebase RemoteConfig. The system uses \"{ConversionValueType}\" temporarily.");
    }
}
