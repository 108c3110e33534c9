/*
 * Makes the templates for the collection's tabs and item icons. Topping, Box, Paddle and Dough
 * each pass Icon a size and a function that fills the face; Icon adds what they share, such as the
 * tile, the frame and the scale curve. Models are shown through ModelHolder, while toppings and
 * doughs get flat pictures.
 */
namespace Pizza.Content;

/// <summary>The collection's tabs, and an icon for each kind of item.</summary>
static class CollectionIcons
{
    public const float TabHeight = 84;

    static readonly Vector2 Small = new(150);
    static readonly Vector2 Large = new(310, 398);

    public static Template Tab => new("Tab", root =>
    {
        root.Rect().Size = new Vector2(0, TabHeight);
        root.Add(new Image { Color = Color.Clear });
        var face = root.Picture("Face", CollectionPictures.TabOff, At.Center(0, 0, 0, TabHeight));
        root.Add(new ItemTabButton
        {
            OnImage = CollectionPictures.TabOn,
            OffImage = CollectionPictures.TabOff,
            ButtonImage = face.Part(),
            NameText = face.Node.Headline("Name", "", At.Fill(22, 10, 22, 14), 38),
            UseAniamtion = false,
            ScaleCurve = Curve.Smooth((0, 0), (0.4f, 0.4f), (1, 0)),
        });
    });

    public static Template Topping => Icon("Topping", Small, face => new ToppingItemIcon
    {
        Hatena = QuestionMark(face),
        ToppingIcon = face.Picture("Topping", null, At.Fill(12)),
    });

    public static Template Box => Icon("Box", Small, face => new ItemIcon
    {
        Hatena = QuestionMark(face),
        ModelParent = ModelHolder(face, Vector2.Zero, 0.58f),
    });

    // The blade is what tells paddles apart, so the handle is let run out of the picture.
    public static Template Paddle => Icon("Paddle", Small, face => new ItemIcon
    {
        Hatena = QuestionMark(face),
        ModelParent = ModelHolder(face, new Vector2(-26, -12), 1.3f),
    });

    /// <summary>
    /// The face itself is the model's parent here, with no clipped window, because the dough
    /// appears as a picture.
    /// </summary>
    public static Template Dough => Icon("Dough", Large, face => new DoughItemIcon
    {
        Hatena = QuestionMark(face),
        ModelParent = face,
        ContentIcon = face.Picture("Dough", null, At.Fill(18)),
    });

    static Template Icon(string name, Vector2 size, Func<Node, BaseItemIcon> fill) => new(name, root =>
    {
        // The size must be set before fill runs, because QuestionMark measures the face.
        root.Rect().Size = size;
        root.Add(new Image { Color = Color.Clear });
        var face = root.Tile("Face", At.Fill());
        var icon = fill(face.Node);
        (icon.ButtonImage, icon.UseAniamtion, icon.ScaleCurve) = (face.Part(), false, Curve.EaseOut);
        // Reaches 3 units beyond the tile on each side, and belongs to the root, not to the face.
        icon.Frame = root.Picture("Frame", Surfaces.Frame(28, 8), At.Fill(-3), Palette.Basil);
        // The test also matches classes derived from ItemIcon, so an icon's base class decides
        // whether it gets a badge. The badge hangs on the frame's node and so goes wherever the
        // frame goes.
        if (icon is ItemIcon)
        {
            // Only a skin is chosen; a topping is just looked at.
            var badge = icon.Frame.Node.Picture("Badge", Surfaces.Disc, At.TopRight(-22, -22, 48), Palette.Basil);
            badge.Node.Picture("Tick", Icons.Tick, At.Fill(8));
        }

        // Added last, once its references are all filled in.
        root.Add(icon);
    });

    /// <summary>
    /// Takes 62 percent of the face's drawn width: 93 units on a small icon 150 wide, about 192 on
    /// a large one.
    /// </summary>
    static Image QuestionMark(Node face) =>
        face.Picture("Unknown", CollectionPictures.QuestionMark, At.Center(0, 2, face.Rect().DrawnSize.X * 0.62f));

    /// <summary>
    /// Returns an empty node to hang a model on. The window clips whatever sticks out, and the lens
    /// inside it shifts and scales the model, so callers can frame it without touching the model's
    /// own transform.
    /// </summary>
    static Node ModelHolder(Node face, Vector2 offset, float scale)
    {
        var window = face.Box("Window", At.Fill(4, 4, 4, 8));
        window.Add(new Clip());
        var lens = window.Box("Lens", At.Center(offset.X, offset.Y, 0));
        lens.LocalScale = new Vector3(scale);
        return lens.AddChild("Model");
    }
}
