/*
 * Defines the steps of a game's flow for a derived class to override, while other components call
 * them through Instance. The base can only reload the current scene, behind a fade to black.
 */
namespace Pizza.Framework;

/// <summary>The shape of a game's flow. A hook that the game must supply logs an error here.</summary>
public class GameManager : SingletonBehaviour<GameManager>
{
    const float FadeOutSeconds = 0.2f;

    /// <summary>
    /// A plain delegate, so subscribers must add with +=; assigning would drop the others, such as
    /// the tracking camera's.
    /// </summary>
    public Action? OnGoal { get; set; }

    public bool IsContinued => ContinuedCount > 0;

    protected PanelSwitcher PanelSwitcher { get; private set; } = null!;

    protected int ContinuedCount { get; set; }

    public virtual void PrepareGame() => ReportMissing("PrepareGame");

    public virtual void StartGame() => ReportMissing("StageGame");

    public virtual void GameOver() => ReportMissing("GameOver");

    public virtual void Continue() => ReportMissing("Continue");

    public virtual void LevelClear() => ReportMissing("LevelClear");

    public virtual void Retry()
    {
        ReportMissing("Retry");
        LoadScene();
    }

    public virtual void TransNextLevel() => LoadScene();

    /// <summary>
    /// The load waits for the fade's callback, so the change of scene happens behind black.
    /// </summary>
    public void LoadScene() => FadeManager.Instance.FadeOut(Color.Black, FadeOutSeconds, () => Scene.Load(Scene.Name));

    protected override void OnCreate()
    {
        // An override must call this base method, or PanelSwitcher stays null.
        base.OnCreate();
        PanelSwitcher = PanelSwitcher.Instance;
    }

    void ReportMissing(string hook) => Log.Error($"don't override {hook}() in {Node.Name}");
}
