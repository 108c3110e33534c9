/*
 * Redraws the score from ScoreManager at each notification and, when a world position comes with
 * it, pops up the last points there. A popup goes from Notify to a ShowAddValue overload that
 * takes a text from AddScoreTextSpawner and places it, then to the overload that runs its timing
 * and deactivates it. OnCreate supplies the score text and the spawner where none was assigned.
 */
namespace Pizza.Framework;

/// <summary>Shows the score on the game screen, and pops up the points where they were won.</summary>
public sealed class ScoreObserver : Observer
{
    const float PopRise = 60f;
    const float PopRiseSeconds = 0.25f;
    const float PopTilt = 10f;
    const float MessageScale = 0.8f;
    static readonly Vector2 ScorePlace = new(0, -275);

    public BaseTextParts ScoreText { get; set; } = null!;

    public Spawner AddScoreTextSpawner { get; set; } = null!;

    static int AdditionalScore => ScoreManager.Instance.AdditionalScore;

    public override void Notify() => UpdateCurrentScore();

    public override void Notify<T>(T param)
    {
        UpdateCurrentScore();
        if (AdditionalScore != 0 && param is Vector3 worldPos)
        {
            ShowAddValue(AdditionalScore, worldPos);
        }
    }

    public override void Notify<T1, T2>(T1 param1, T2 param2)
    {
        UpdateCurrentScore();
        // The types are tested at run time, so arguments other than a Vector3 and a string just
        // redraw the score, as does an increase of 0.
        if (AdditionalScore != 0 && (param1, param2) is (Vector3 worldPos, string message))
        {
            // With 50 points, the message "NICE" gives NICE with +50 on the line below, and an
            // empty message gives +50 alone.
            ShowAddValue(message == "" ? $"+{AdditionalScore}" : $"{message}\n+{AdditionalScore}", worldPos);
        }
    }

    public void UpdateCurrentScore() => ScoreText.UpdateText($"{ScoreManager.Instance.CurrentScore}");

    public void ShowAddValue(int value, Vector3 worldPos)
    {
        var text = AddScoreTextSpawner.Pop().Require<BaseTextParts>();
        text.MovePosition(Camera.Main.WorldToScreen(worldPos).XY());
        // A pooled text comes back just as it was put away, shrunk by its last popup, so its scale
        // has to be restored.
        text.ChangeScale(Vector3.One);
        ShowAddValue(text, $"+{value}", duration: 0.75f, fadeTime: 0.2f);
    }

    public void ShowAddValue(string message, Vector3 worldPos)
    {
        // Placed by screen point, because the canvas's own units are not screen pixels.
        var text = AddScoreTextSpawner.Pop().Require<BaseTextParts>();
        text.MovePosition(Camera.Main.WorldToScreen(worldPos).XY());
        // The rise starts from the anchored position that the previous move has just set, so the
        // two moves must stay in this order.
        text.MovePosition(text.MyAnchoredPos + new Vector2(0, PopRise), PopRiseSeconds);
        text.ChangeScale(new Vector3(MessageScale));
        text.Rotate(new Vector3(0, 0, Rng.Range(-PopTilt, PopTilt)));
        ShowAddValue(text, message, duration: 1f, fadeTime: 0.1f);
    }

    public void ShowAddValue(BaseTextParts text, string message, float duration, float fadeTime)
    {
        text.UpdateText(message);
        text.Activate();
        // Scaling to the present scale changes nothing to the eye and serves as a wait of duration
        // seconds. Then x and y shrink to 0 over fadeTime while z goes to 1, and the text is
        // deactivated last. A plain number thus stays for 0.75 s and shrinks for 0.2 s.
        text.ChangeScale(text.LocalScale, duration, () => text.ChangeScale(Vector3.UnitZ, fadeTime, text.Deactivate));
    }

    internal static BaseTextParts AddText(string templatePath, PanelType panel, Vector2 place)
    {
        var text = UiTemplates.Load(templatePath).Instantiate().Require<BaseTextParts>();
        PanelSwitcher.Instance.AddParts(panel, text);
        text.ChangeScale(Vector3.One);
        text.MovePositionOnAnchor(place);
        return text;
    }

    protected override void OnCreate() => Preapre();

    void Preapre()
    {
        ScoreText ??= AddText(UiTemplates.CurrentScoreText, PanelType.Game, ScorePlace);
        if (AddScoreTextSpawner is null)
        {
            var panel = PanelSwitcher.Instance.GetPanel(PanelType.Game);
            // The spawner parents new instances to its own node, so placing it under the game
            // panel places the popups there too.
            AddScoreTextSpawner = UiTemplates.Load(UiTemplates.Spawner).Instantiate(panel?.Node).Require<Spawner>();
            AddScoreTextSpawner.Init(ObjectType.Null, UiTemplates.Load(UiTemplates.AddScoreText));
        }
    }
}
