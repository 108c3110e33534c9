/*
 * Registers, under the paths the framework looks up, a factory for its look and a build callback
 * for each of its screen templates. Register only hands over delegates; Look and the builders do
 * their work when a resource is asked for. A builder receives a node and fills it in place, and
 * the three score texts share one builder, differing in text, size, colour and one property set
 * afterwards.
 */
using Environment = Pizza.Framework.Environment;

namespace Pizza.Content;

/// <summary>What the framework loads by path: its look and its own screen templates.</summary>
public static class FrameworkAssets
{
    public static void Register()
    {
        Resources.Register(EnvironmentManager.ResourcePath, Look);
        RegisterTemplate(UiTemplates.FadeBackground, FadeBackground);
        RegisterTemplate(UiTemplates.Spawner, node => node.Add(new Spawner()).Node.Rect().Stretch());
        RegisterTemplate(UiTemplates.CurrentScoreText, node => Score(node, "0", 110, Color.White));
        // Score returns the parts it added, so the curve can be set in the same expression; the
        // lambda's own value is dropped.
        RegisterTemplate(UiTemplates.AddScoreText, node => Score(node, "+0", 56, Palette.Gold).MovementCurve = Curve.EaseOut);
        RegisterTemplate(UiTemplates.BestScore, node => Score(node, "", 48, Palette.Cream).LanguageKey = "score.best");
    }

    /// <summary>
    /// The template is named after the last segment of its path, so "A/B" would give "B".
    /// </summary>
    static void RegisterTemplate(string path, Action<Node> build) =>
        Resources.Register(path, () => new Template(Path.GetFileName(path), build));

    /// <summary>
    /// The base font is the Japanese-first chain, because Fonts.Latin returns that one.
    /// </summary>
    static Environment Look() => new()
    {
        BaseFont = Fonts.Latin,
        ChinaFont = Fonts.Chinese,
        CustomerBackgroundColors =
            [Color.Hex(0xFFD98A), Color.Hex(0xA8E0DC), Color.Hex(0xFFB9A8), Color.Hex(0xBFE3A6), Color.Hex(0xD5C6F2)],
        LevelGaugeColor = Palette.Gold,
        LevelGaugeTextColor = Palette.Cocoa,
        ColorSchema = new ColorSchema
        {
            NormalColorList = [Scheme(ColorType.Normal, Palette.Tomato)],
            CrownColorList = [Scheme(ColorType.Rich, Palette.Gold)],
            BonusColorList = [Scheme(ColorType.Bonus, Palette.Teal)],
        },
    };

    /// <summary>
    /// The accent colours the block alone; the background is cream in all three schemes.
    /// </summary>
    static ColorInfo Scheme(ColorType type, Color accent) =>
        new() { ColorType = type, BlockColor = accent, BackgroundColor = Palette.Cream };

    /// <summary>
    /// The image starts transparent and lets touches through, so a new fade covers nothing until
    /// its colour is changed.
    /// </summary>
    static void FadeBackground(Node node)
    {
        node.Rect().Stretch();
        node.Add(new Image { Color = Color.Clear, CatchesTouches = false });
        node.Add(new ImageParts());
    }

    static TextParts Score(Node node, string text, float size, Color color)
    {
        At.Top(0, 0, 600, 150).ApplyTo(node.Rect());
        node.Add(ScreenKit.Styled(new Text(), text, size, color)).Outlined(Palette.Cocoa);
        return node.Add(new TextParts());
    }
}
