namespace Pizza.Content;

/// <summary>Starts a button under a node.</summary>
public static class Buttons
{
    /// <summary>Basil is for the one next action of a screen, teal for offers, gold for purchases and tomato for leaving.</summary>
    public static ButtonSkin LipButton(this Node parent, string name, At at, Color color) => new(parent.Box(name, at), color);

    public static ButtonSkin RoundButton(this Node parent, string name, At at, Color color)
    {
        // The face is a circle, and the lip shows below it.
        var node = parent.Box(name, at with { Size = at.Size + new Vector2(0, ButtonSkin.LipDepth) });
        return new ButtonSkin(node, color, float.MaxValue);
    }
}
