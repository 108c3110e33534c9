namespace Pizza.Content;

/// <summary>Turns the kit's graphics into the parts that the game animates and its panels collect.</summary>
public static class PartsKit
{
    const float GaugeRim = 4;

    public static ImageParts Part(this Image image) => image.Part(new ImageParts());

    public static T Part<T>(this Image image, T part) where T : ImageParts => image.Node.Add(part);

    public static RawImageParts Part(this TextureImage image) => image.Node.Add(new RawImageParts());

    /// <summary>A text in the language's font; with a key, in the language's words too.</summary>
    public static TextParts Part(this Text text, string languageKey = "") => text.Part(new TextParts { LanguageKey = languageKey });

    public static T Part<T>(this Text text, T part) where T : TextParts => text.Node.Add(part);

    public static T Part<T>(this Node node, T part) where T : UIParts => node.Rect().Node.Add(part);

    /// <summary>A caption from the game's string table.</summary>
    public static ButtonSkin CaptionKey(this ButtonSkin skin, string languageKey, float? size = null)
    {
        skin.Caption("", size).Text!.Part(languageKey);
        return skin;
    }

    public static ButtonParts AsParts(this ButtonSkin skin, Action? onClick = null) => skin.AsParts(new ButtonParts(), onClick);

    public static T AsParts<T>(this ButtonSkin skin, T button, Action? onClick = null) where T : ButtonParts
    {
        button.ButtonImage = skin.Face.Get<ImageParts>() ?? skin.Face.Part();
        button.ShadowImage = skin.Lip.Get<ImageParts>() ?? skin.Lip.Part();

        // Nothing moves the face back after a press but its own curve.
        button.ButtonImage.MovementCurve = Curve.Pulse;
        if (skin.Text is { } caption && caption.Get<TextParts>() is null)
        {
            caption.Part();
        }

        if (onClick is not null)
        {
            button.ResistEvent(onClick);
        }

        return skin.Node.Add(button);
    }

    public static GaugeParts Gauge(this Node parent, string name, At at, Color color, bool showsPercent = false) =>
        parent.Gauge(name, at, color, new GaugeParts(), showsPercent);

    /// <summary>An empty gauge that fills from the left, or from the bottom when it is taller than wide.</summary>
    public static T Gauge<T>(this Node parent, string name, At at, Color color, T gauge, bool showsPercent = false)
        where T : GaugeParts
    {
        var node = parent.Box(name, at);
        var size = node.Rect().DrawnSize;
        node.Add(new Image { Sprite = Surfaces.Track(size), CatchesTouches = false });

        var bar = node.Picture("Fill", Surfaces.Bar(size - new Vector2(GaugeRim * 2)), At.Fill(GaugeRim), color);
        (bar.Fill, bar.FillAmount) = (size.X >= size.Y ? FillMode.Horizontal : FillMode.Vertical, 0);
        gauge.FillArea = bar.Part();
        if (showsPercent)
        {
            gauge.ProgressText = node.Headline("Percent", "0%", At.Fill(), Math.Min(size.X, size.Y) * 0.6f).Part();
        }

        return node.Add(gauge);
    }
}
