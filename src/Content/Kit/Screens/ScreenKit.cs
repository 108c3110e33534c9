namespace Pizza.Content;

/// <summary>Builds the pieces of a screen under a node. Only cards, dimmers and scrolling lists catch touches.</summary>
public static class ScreenKit
{
    public const float Width = 750;
    public const float Height = 1333;

    /// <summary>A canvas that covers the screen, apart from the band of a banner unless it is to lie under that too.</summary>
    public static Node Canvas(string name, int sortOrder = 0, Node? parent = null, bool coversAll = false)
    {
        var node = new Node(name, parent);
        if (!node.Add(new Canvas { ReferenceSize = new Vector2(Width, Height), SortOrder = sortOrder }).IsRoot)
        {
            node.Rect().Stretch();
        }
        else if (!coversAll)
        {
            Banners.KeepClear(node);
        }

        return node;
    }

    /// <summary>An empty rectangle to build in.</summary>
    public static Node Box(this Node parent, string name, At at)
    {
        var node = parent.AddChild(name);
        at.ApplyTo(node.Rect());
        return node;
    }

    /// <summary>A sprite, undistorted unless it is nine-sliced; without one, a plain rectangle.</summary>
    public static Image Picture(this Node parent, string name, Sprite? sprite, At at, Color? color = null) =>
        parent.Box(name, at).Add(new Image
        {
            Sprite = sprite,
            Color = color ?? Color.White,
            KeepsAspect = sprite is null || sprite.Border == Vector4.Zero,
            CatchesTouches = false,
        });

    public static Image Card(this Node parent, string name, At at, Color? color = null) =>
        parent.Box(name, at).Add(new Image { Sprite = Surfaces.Card(color ?? Palette.Cream), Outset = Surfaces.ShadowRoom });

    /// <summary>A hollow in a card, for lists and figures.</summary>
    public static Image Well(this Node parent, string name, At at) => parent.Picture(name, Surfaces.Well, at);

    public static Image Tile(this Node parent, string name, At at, Color? color = null) =>
        parent.Picture(name, Surfaces.Tile, at, color);

    /// <summary>A dark capsule behind figures that stand on the scene.</summary>
    public static Image Pill(this Node parent, string name, At at, Color? color = null) =>
        parent.Picture(name, Surfaces.Rounded(48), at, color ?? Palette.Cocoa.WithAlpha(0.72f));

    /// <summary>Darkens what lies behind and keeps touches from it.</summary>
    public static Image Dimmer(this Node parent, string name = "Dimmer") =>
        parent.Box(name, At.Fill()).Add(new Image { Color = Color.Hex(0x2E170C, 0.68f) });

    /// <summary>A dimmer for a dialog or card over the game: the shop shows behind it, blurred, rather than a flat shade.</summary>
    public static Image BlurredDimmer(this Node parent, string name = "Dimmer")
    {
        var dimmer = parent.Dimmer(name);
        var picture = dimmer.Node.Box("Blurred world", At.Fill())
            .Add(new Image { Sprite = new Sprite(Backdrop.Shared), CatchesTouches = false });
        dimmer.Node.Add(new BlurredWorld { Dimmer = dimmer, Picture = picture, FullAlpha = dimmer.Color.A });
        return dimmer;
    }

    /// <summary>A speech bubble whose tail leaves one side, at an offset from that side's middle.</summary>
    public static Image Bubble(this Node parent, string name, At at, float tailOffset = 0, Alignment side = Alignment.Bottom)
    {
        var node = parent.Box(name, at);
        var sprite = Surfaces.Bubble(node.Rect().DrawnSize, tailOffset, side);
        return node.Add(new Image { Sprite = sprite, Outset = Surfaces.TailLength + Surfaces.ShadowRoom, CatchesTouches = false });
    }

    /// <summary>A banner for a heading; its folded ends reach out by half its height.</summary>
    public static Image Ribbon(this Node parent, string name, At at, Color? color = null)
    {
        var node = parent.Box(name, at);
        var size = node.Rect().DrawnSize;
        return node.Add(new Image
        {
            Sprite = Surfaces.Ribbon(size, color ?? Palette.Tomato),
            Outset = size.Y,
            CatchesTouches = false
        });
    }

    /// <summary>Plain text for cards and bubbles, which wraps and shrinks to fit.</summary>
    public static Text Label(this Node parent, string name, string text, At at, float size, Color? color = null) =>
        parent.Box(name, at).Add(Styled(new Text(), text, size, color));

    /// <summary>Outlined text for buttons, ribbons and whatever stands on the scene.</summary>
    public static Text Headline(this Node parent, string name, string text, At at, float size, Color? color = null) =>
        parent.Label(name, text, at, size, color ?? Color.White).Outlined(Palette.Cocoa);

    /// <summary>Gives a text of any class the look of a label.</summary>
    public static T Styled<T>(T label, string text, float size, Color? color = null) where T : Text
    {
        (label.Font, label.FontSize, label.Color, label.Value) = (Fonts.OfGame, size, color ?? Palette.Cocoa, text);
        label.Wraps = label.ShrinksToFit = true;
        return label;
    }

    public static Text Outlined(this Text text, Color color)
    {
        text.OutlineColor = text.ShadowColor = color;
        text.OutlineWidth = 1.5f + text.FontSize * 0.07f;
        text.ShadowOffset = new Vector2(0, -text.FontSize * 0.07f);
        return text;
    }

    public static Text Aligned(this Text text, Alignment alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A list that scrolls sideways; add the items to its content.</summary>
    public static ScrollView ScrollRow(this Node parent, string name, At at, float spacing, float padding = 0) =>
        Scrolling(parent.Box(name, at), true,
            new RowLayout { Spacing = spacing, Padding = new Vector2(padding, 0), FitsContent = true });

    /// <summary>A grid that scrolls up and down; add the items to its content.</summary>
    public static ScrollView ScrollGrid(this Node parent, string name, At at, Vector2 cell, float spacing, float padding = 0) =>
        Scrolling(parent.Box(name, at), false,
            new GridLayout { CellSize = cell, Spacing = new Vector2(spacing), Padding = new Vector2(padding), FitsContent = true });

    static ScrollView Scrolling(Node view, bool sideways, Layout layout)
    {
        view.Add(new Image { Color = Color.Clear });
        view.Add(new Clip());
        var content = view.Box("Content", sideways
            ? new At(Vector2.Zero, Vector2.UnitY, default, default).WithPivot(0, 0.5f)
            : new At(Vector2.UnitY, Vector2.One, default, default).WithPivot(0.5f, 1));
        content.Add(layout);
        return view.Add(new ScrollView { Content = content.Rect(), IsHorizontal = sideways, IsVertical = !sideways });
    }
}
