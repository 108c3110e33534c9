/*
 * Tests the configured achievements against UserDataManager and remembers which are unlocked.
 * OnInit restores the flags from the stored keys. The two public checks each cover one half of the
 * list, logins or games, and share Check, which marks, reports and saves new unlocks.
 */
namespace Pizza.Services;

/// <summary>Unlocks the achievements of its settings as the statistics reach them. This game ships none.</summary>
public sealed class AchievementManager : SettingsObject<AchievementManager>
{
    public const string AchievementDataKey = "AchievementDataKey";

    AchievementData data = new();

    public event Action<IReadOnlyList<Achievement>>? OnAchievementUnlocked;

    public List<Achievement> Achievements { get; set; } = [];

    public void CheckLoginAchievements() => Check(isAboutLogins: true);

    public void CheckGameAchievements() => Check(isAboutLogins: false);

    public void SaveData() => IOUtility.Preferences.SaveEncryptedObject(AchievementDataKey, data);

    /// <summary>
    /// Only keys are stored, so changing an achievement's Key makes it locked again for existing
    /// players.
    /// </summary>
    protected override void OnInit()
    {
        data = IOUtility.Preferences.LoadEncryptedObject<AchievementData>(AchievementDataKey) ?? new();
        Achievements.ForEach(achievement => achievement.IsUnlocked = data.UnlockedAchievementKeys.Contains(achievement.Key));
    }

    void Check(bool isAboutLogins)
    {
        // Skipping unlocked achievements keeps an unlock from being reported again on later
        // checks.
        var found = Achievements.FindAll(
            each => !each.IsUnlocked && each.IsAboutLogins == isAboutLogins && each.IsMet(UserDataManager.Instance));
        // Without a new unlock there is no event and no write.
        if (found.Count == 0)
        {
            return;
        }

        data.UnlockedAchievementKeys.AddRange(found.Select(achievement => achievement.Key));
        foreach (var achievement in found)
        {
            achievement.IsUnlocked = true;
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.UnlockAchievementKey, achievement.Key);
        }

        // Raised once per check with the whole batch, after every flag in it is set.
        OnAchievementUnlocked?.Invoke(found);
        SaveData();
    }

    sealed class AchievementData
    {
        public List<string> UnlockedAchievementKeys = [];
    }
}
