namespace Pizza.Framework;

/// <summary>The stored count of finished levels; in this game, of pizzas served.</summary>
public sealed class LevelManager : SingletonBehaviour<LevelManager>
{
    public const string Key = "CurrentLevel";

    const int MaxLevel = 998;
    const float GaugeSeconds = 0.25f;

    public LevelGauge? LevelGauge { get; set; }

    /// <summary>Setting it stores nothing; see <see cref="ResistLevel"/>.</summary>
    public int CurrentLevel { get; set; }

    public int NextLevel => CurrentLevel + 1;

    public int ShownCurrentLevel => CurrentLevel + 1;

    public int CurrentAddScore => Math.Min(CurrentLevel, MaxLevel) + 1;

    public void Init() => CurrentLevel = IOUtility.Preferences.LoadEncryptedInt(Key, 0);

    public void Increase()
    {
        if (CurrentLevel < MaxLevel)
        {
            CurrentLevel++;
            ResistLevel();
        }
    }

    public void ResistLevel() => IOUtility.Preferences.SaveEncryptedInt(Key, CurrentLevel);

    /// <summary>Stores another level and reloads the scene, which reads it.</summary>
    public void ChangeLevel(int num)
    {
        IOUtility.Preferences.SaveEncryptedInt(Key, num);
        GameManager.Instance.Retry();
    }

    public void UpdateProgress(float progressRate) => LevelGauge?.UpdateProgressBar(progressRate, GaugeSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        Init();
    }
}
