/*
 * Draws its words through the Text on its node. Creation records the authored colour, picks the
 * language's font and fills in the keyed words; the font is picked again when the part begins.
 * After a change of language, UpdateFont must be called to refresh both.
 */
namespace Pizza.Framework;

/// <summary>A text that takes its font, and its words if it has a key, from the game's language.</summary>
public class TextParts : BaseTextParts
{
    public Text Text => field ??= Require<Text>();

    public void UpdateFont()
    {
        ApplyLanguageFont();
        if (LanguageKey != "")
        {
            UpdateText(LangLocalizer.Loc(LanguageKey));
        }
    }

    /// <summary>
    /// A null font keeps the current one, so a language without a font of its own does not blank
    /// the text.
    /// </summary>
    public void UpdateFont(Font? newFont) => Text.Font = newFont ?? Text.Font;

    public override void Show() => Text.Enabled = true;

    public void Show(string text)
    {
        UpdateText(text);
        Show();
    }

    public override void Hide() => Text.Enabled = false;

    public override void ChangeTextColor(Curve curve, float currentRate) => Text.Color = Blend(startColor, endColor, curve, currentRate);

    public override Routine ChangeTextColor(Color idealColor, float duration) => ChangeTextColor(Text.Color, idealColor, duration);

    public override void ChangeTextColor(Color color) => Text.Color = color;

    public override void ResetText() => UpdateText("");

    public override void UpdateText(string newText) => Text.Value = newText;

    public void UpdateTextSize(int newSize) => Text.FontSize = newSize;

    protected override void OnCreate()
    {
        InitColor = Text.Color;
        base.OnCreate();
        UpdateFont();
    }

    /// <summary>
    /// Applies the font only, so words that other code has set since creation are not replaced by
    /// the keyed ones.
    /// </summary>
    protected override void OnBegin() => ApplyLanguageFont();

    void ApplyLanguageFont()
    {
        // Without a base font the authored font stays, whatever the language.
        if (EnvironmentManager.Instance.MyEnvironment is { HasFont: true } environment)
        {
            UpdateFont(environment.GetFont(LangLocalizer.CurrentLanguage));
        }
    }
}
