/*
 * Writes the localised label and ScoreManager's CurrentBestScore into a text on the title panel at
 * each Notify; OnCreate makes that text from its template unless one was assigned before.
 */
namespace Pizza.Framework;

/// <summary>Shows the best score on the title screen.</summary>
public sealed class BestScoreObserver : Observer
{
    static readonly Vector2 Place = new(0, -400);

    public BaseTextParts ScoreText { get; set; } = null!;

    public override void Notify() =>
        ScoreText.UpdateText($"{LangLocalizer.Loc(ScoreText.LanguageKey)}{ScoreManager.Instance.CurrentBestScore}");

    protected override void OnCreate() => ScoreText ??= ScoreObserver.AddText(UiTemplates.BestScore, PanelType.Title, Place);
}
