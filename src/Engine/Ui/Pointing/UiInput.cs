namespace Pizza.Engine.Ui;

/// <summary>Answers what lies under a point of the screen.</summary>
public static class UiInput
{
    public static bool IsOverUi(Vector2 position) => GraphicAt(position) is not null;

    /// <summary>The topmost graphic that catches a touch there.</summary>
    public static Graphic? GraphicAt(Vector2 position)
    {
        var layers = App.Current.State<UiSystem>().Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (Search(layers[i].Node, position) is { } graphic)
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>The node whose tap handlers a tap there would reach.</summary>
    public static Node? TapTargetAt(Vector2 position) => PointerRouter.HandlerOf<ITapHandler>(GraphicAt(position)?.Node);

    /// <summary>Whether a tap in the middle of the node would reach it.</summary>
    public static bool CanTap(Node node) =>
        node.Get<UiRect>()?.ScreenRect.Center is { } centre
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(centre)
        && TapTargetAt(centre) == node;

    static Graphic? Search(Node node, Vector2 position)
    {
        if (node.Get<Clip>() is { Enabled: true } && !node.Rect().Contains(position))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.IsBranch(node.Children[i]) && Search(node.Children[i], position) is { } found)
            {
                return found;
            }
        }

        return node.Get<Graphic>() is { Enabled: true, CatchesTouches: true } own && own.Area.Contains(position) && !node.IsHeld
            ? own
            : null;
    }
}
