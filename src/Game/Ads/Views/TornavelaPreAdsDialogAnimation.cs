/*
 * Picks a random pizza sprite, sets the label for the current language and starts two tweens
 * together, the window's scale and the pizza's turn. OnShown starts it all and does not consult
 * its type or delay; Play turns elapsed time into a progress that ends at exactly 1.
 */
namespace Pizza.Ads;

/// <summary>The game's own pre-ad notice, in game time: a window that pops in with a turning pizza.</summary>
public sealed class TornavelaPreAdsDialogAnimation : PreAdsDialogAnimation
{
    const float PopSeconds = 0.5f;
    const float StartScale = 0.75f;
    const float TurnSeconds = 1f;
    const float PizzaTilt = 20f;
    const float StartTurn = -20f;

    public required Node Window { get; init; }
    public required Image Pizza { get; init; }
    public required IReadOnlyList<Sprite> PizzaSprites { get; init; }
    public required Text Label { get; init; }

    /// <summary>
    /// Runs from 0 at x = 0 to 1 at x = 1 and peaks near 1.1 at about x = 0.58, so the window grows
    /// to about 1.025 before it settles at 1.
    /// </summary>
    public static float EaseOutBack(float x) => 1 + 2.70158f * MathF.Pow(x - 1, 3) + 1.70158f * MathF.Pow(x - 1, 2);

    public override void OnShown(AdType type, float delay)
    {
        Node.Active = true;
        SetPizzaSprite();
        SetLabel();
        ScaleWindow();
        RotatePizza();
    }

    void SetPizzaSprite() => Pizza.Sprite = Rng.Pick(PizzaSprites);

    void SetLabel() => Label.Value = LangLocalizer.CurrentLanguage == LanguageCode.Japanese ? "広告タイム" : "Ad Break";

    void ScaleWindow() => Play(PopSeconds, t => Window.LocalScale = new Vector3(StartScale + (1 - StartScale) * EaseOutBack(t)));

    void RotatePizza() =>
        Play(TurnSeconds, t => Pizza.Node.LocalEuler = new Vector3(PizzaTilt, PizzaTilt, StartTurn * MathF.Pow(1 - t, 3)));

    void Play(float seconds, Action<float> apply) =>
        this.DoOnEveryUpdate(seconds, elapsed => apply(elapsed / seconds), () => apply(1));
}
