namespace Pizza.Engine.Ui;

/// <summary>
/// The root of a piece of UI: covers the screen, scaled so that it is <see cref="ReferenceSize"/> wide. Under another
/// canvas it keeps its own rectangle. Disabling it hides its drawing and its touches, and leaves its routines running.
/// </summary>
public sealed class Canvas : Component, IOverlay
{
    public Vector2 ReferenceSize { get; init; } = new(750, 1333);

    /// <summary>Higher is drawn later and touched first. Under another canvas, 0 keeps its place in the tree.</summary>
    public int SortOrder { get; set; }

    public bool IsRoot => Node.Parent?.GetInParent<Canvas>() is null;

    /// <summary>Whether it is drawn by its sort order, not as a branch of the canvas above it.</summary>
    internal bool StandsAlone => SortOrder != 0 || IsRoot;

    /// <summary>Of two canvases with one sort order, the one made later is in front.</summary>
    internal int Serial { get; private set; }

    internal bool IsShown
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Canvas>() is { Enabled: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Whether a child is drawn and touched along with its parent.</summary>
    internal static bool IsBranch(Node child) =>
        child.Active && child.Get<Canvas>() is null or { Enabled: true, SortOrder: 0 };

    internal override void OnAttached()
    {
        Serial = App.State<UiSystem>().NextSerial();
        var rect = Node.Rect();
        if (IsRoot)
        {
            var scale = Screen.Width / ReferenceSize.X;
            rect.Size = Screen.Size / scale;
            Node.LocalScale = new Vector3(scale);
            Node.Position = new Vector3(Screen.Size / 2, 0);
        }
    }

    protected override void OnEnabled() => App.State<UiSystem>().Add(this);

    protected override void OnDisabled() => App.State<UiSystem>().Remove(this);
}
