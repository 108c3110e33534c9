/*
 * Holds the score in memory and keeps it in encrypted preferences between runs. Init, Increase and
 * Decrease end by notifying the score observer, which reads the values back from this singleton
 * rather than being handed them. Changes stay in memory until SaveCurrentScore or
 * ResetCurrentScore writes them.
 */
namespace Pizza.Framework;

/// <summary>The current and the best score, for games that count points.</summary>
public sealed class ScoreManager : SingletonBehaviour<ScoreManager>
{
    public const string Key = "CurrentScore";
    public const string BestScoreKey = "BestScore";
    public const int MaxScore = 999_999_999;

    public int CurrentScore { get; set; }

    /// <summary>The best score as <see cref="Init"/> last read it.</summary>
    public int CurrentBestScore { get; set; }

    /// <summary>The points of the last increase.</summary>
    public int AdditionalScore { get; set; }

    public bool IsBestScore { get; set; }

    public Observer? ScoreObserver { get; set; }

    public Observer? BestScoreObserver { get; set; }

    /// <summary>
    /// Keeps an observer that was assigned earlier.
    /// </summary>
    public void InitObserver() => ScoreObserver ??= GameStructure.Observers.AddChild("ScoreObserver").Add(new ScoreObserver());

    public void Init()
    {
        CurrentScore = IOUtility.Preferences.LoadEncryptedInt(Key, 0);
        CurrentBestScore = IOUtility.Preferences.LoadEncryptedInt(BestScoreKey, 0);
        AdditionalScore = 0;
        UpdateScore();
        BestScoreObserver?.Notify();
    }

    public void UpdateScore() => ScoreObserver?.Notify();

    public void UpdateScore(Vector3 pos, string message) => ScoreObserver?.Notify(pos, message);

    public void Increase(int value)
    {
        Add(value);
        UpdateScore();
    }

    public void Increase(int value, Vector3 worldPos, string message)
    {
        Add(value);
        UpdateScore(worldPos, message);
    }

    public void Decrease(int value)
    {
        CurrentScore = value < 0 ? 0 : CurrentScore - value;
        UpdateScore();
    }

    /// <summary>
    /// The score is compared with the stored best before it is zeroed, and replaces it only when
    /// strictly higher: a stored 500 is not rewritten for another 500. CurrentBestScore is not
    /// touched here.
    /// </summary>
    public void ResetCurrentScore()
    {
        if (IOUtility.Preferences.LoadEncryptedInt(BestScoreKey, 0) < CurrentScore)
        {
            IOUtility.Preferences.SaveEncryptedInt(BestScoreKey, CurrentScore);
        }

        CurrentScore = 0;
        SaveCurrentScore();
    }

    public void SaveCurrentScore() => IOUtility.Preferences.SaveEncryptedInt(Key, CurrentScore);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        InitObserver();
    }

    void Add(int value)
    {
        // Set before the observer is notified, since the popup reads it. It keeps the full value
        // even when the cap lets less of it into the score.
        AdditionalScore = value;
        // Summed as long so that the sum cannot wrap before it is clamped: 999,999,990 +
        // 2,000,000,000 is too large for an int, but ends as 999,999,999 here.
        CurrentScore = (int)Math.Clamp((long)CurrentScore + value, int.MinValue, MaxScore);
    }
}
