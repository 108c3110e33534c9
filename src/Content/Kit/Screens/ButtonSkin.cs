namespace Pizza.Content;

/// <summary>The look of a thick button: a face that sinks into a darker lip. Dress it, then give it its behaviour.</summary>
public sealed class ButtonSkin
{
    public const float LipDepth = 12;

    const float Roundness = 0.36f;
    const float SideMargin = 18;

    readonly Color color;
    readonly Vector2 faceSize;
    Image? icon;

    /// <summary>The corner radius follows from the size unless given; half the width makes a round button.</summary>
    public ButtonSkin(Node node, Color color, float? radius = null)
    {
        Node = node;
        this.color = color;
        faceSize = node.Rect().DrawnSize - new Vector2(0, LipDepth);
        var side = Math.Min(faceSize.X, faceSize.Y);
        var corner = MathF.Floor(Math.Min(radius ?? Math.Min(side * Roundness, 40), side / 2));

        node.Add(new Image { Color = Color.Clear });
        node.Add(new AlphaGroup());
        Lip = node.Picture("Lip", Surfaces.ButtonLip(faceSize, LipDepth, corner), At.Fill(), LipColor(color));
        Lip.Outset = Surfaces.ShadowRoom;

        // The face rests at anchored position zero, which is where its press animation starts.
        Face = node.Picture("Face", Surfaces.ButtonFace(faceSize, corner),
            At.Top(0, 0, faceSize.X, faceSize.Y).WithPivot(0.5f, 1), color);
        Face.Node.Picture("Gloss", Surfaces.ButtonGloss(faceSize, corner), At.Fill());
    }

    public Node Node { get; }

    public Image Face { get; }

    public Image Lip { get; }

    /// <summary>The caption, once there is one.</summary>
    public Text? Text { get; private set; }

    /// <summary>The colour of a button that cannot be used just now.</summary>
    public static Color Unusable => Color.Hex(0xB9AA9A);

    /// <summary>The lip that goes with a face colour.</summary>
    public static Color LipColor(Color face) => face.Deeper(0.34f);

    public ButtonSkin Caption(string text, float? size = null)
    {
        Text = Face.Node.Label("Caption", text, At.Fill(), size ?? Math.Min(faceSize.Y * 0.5f, 56), Color.White)
            .Outlined(Color.Lerp(color.Deeper(0.6f), Palette.Cocoa, 0.5f));
        return Arrange();
    }

    /// <summary>An icon in the middle, or left of the caption when there is one.</summary>
    public ButtonSkin Icon(Sprite sprite)
    {
        icon = Face.Node.Picture("Icon", sprite, At.Fill());
        return Arrange();
    }

    /// <summary>Marks an offer that plays a video, on the top right corner.</summary>
    public ButtonSkin VideoBadge()
    {
        Face.Node.Picture("Video", Icons.Video, At.TopRight(-16, -2, 62)).Node.LocalEuler = new Vector3(0, 0, -10);
        return this;
    }

    public Button AsButton(Action? onClick = null)
    {
        var button = Node.Add(new Button { Face = Face.Area });
        button.Clicked += onClick;
        return button;
    }

    ButtonSkin Arrange()
    {
        var side = Math.Min(faceSize.X, faceSize.Y) * 0.68f;
        if (icon is not null)
        {
            (Text is null ? At.Center(0, 0, side) : At.Left(SideMargin + side / 2, 0, side)).ApplyTo(icon.Area);
        }

        if (Text is not null)
        {
            At.Fill(icon is null ? SideMargin : SideMargin + side + 4, 4, SideMargin, 6).ApplyTo(Text.Area);
        }

        return this;
    }
}
