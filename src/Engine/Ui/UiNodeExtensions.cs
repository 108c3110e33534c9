namespace Pizza.Engine.Ui;

/// <summary>Reaches the UI side of a node.</summary>
public static class UiNodeExtensions
{
    /// <summary>The node's rectangle, which is added on first use.</summary>
    public static UiRect Rect(this Node node) => node.Get<UiRect>() ?? node.Add(new UiRect());
}
