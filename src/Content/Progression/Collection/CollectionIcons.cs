/*
 * Provides the templates from which the collection's tabs and icons are spawned. The four icon
 * templates differ only in size and in a function that makes their component and content; Icon
 * runs that function and adds what they share. QuestionMark and ModelHolder are the pieces those
 * functions use.
 */
namespace Pizza.Content;

/// <summary>The collection's tabs, and an icon for each kind of item.</summary>
static class CollectionIcons
{
    public const float TabHeight = 84;

    // Skins are sized so that all of a kind are in view at once, which the roulette needs; toppings scroll.
    static readonly Vector2 ToppingSize = new(150);
    /// <summary>
    /// With gaps of 10, five boxes, four paddles or two doughs each make a row 630 wide, and the
    /// card has 632 to give. Two rows fit in height as well, so a larger size can push some out of
    /// view.
    /// </summary>
    static readonly Vector2 BoxSize = new(118, 150);
    static readonly Vector2 PaddleSize = new(150, 205);
    static readonly Vector2 DoughSize = new(310, 420);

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

    public static Template Topping => Icon("Topping", ToppingSize, face => new ToppingItemIcon
    {
        Hatena = QuestionMark(face),
        ToppingIcon = face.Picture("Topping", null, At.Fill(12)),
    });

    public static Template Box => Icon("Box", BoxSize, face => new ItemIcon
    {
        Hatena = QuestionMark(face),
        ModelParent = ModelHolder(face, Vector2.Zero, 0.54f),
    });

    // The blade is what tells paddles apart, so the handle is let run out of the picture.
    public static Template Paddle => Icon("Paddle", PaddleSize, face => new ItemIcon
    {
        Hatena = QuestionMark(face),
        ModelParent = ModelHolder(face, new Vector2(-4, -14), 1.45f, degrees: 42),
    });

    public static Template Dough => Icon("Dough", DoughSize, face => new DoughItemIcon
    {
        Hatena = QuestionMark(face),
        ModelParent = face,
        ContentIcon = face.Picture("Dough", null, At.Fill(18)),
    });

    static Template Icon(string name, Vector2 size, Func<Node, BaseItemIcon> fill) => new(name, root =>
    {
        // The size has to be set before fill runs, because QuestionMark measures the face.
        root.Rect().Size = size;
        root.Add(new Image { Color = Color.Clear });
        var face = root.Tile("Face", At.Fill());
        // The component is made first and attached at the very end, when its frame and button
        // image are in place.
        var icon = fill(face.Node);
        (icon.ButtonImage, icon.UseAniamtion, icon.ScaleCurve) = (face.Part(), false, Curve.EaseOut);
        icon.Frame = root.Picture("Frame", Surfaces.Frame(28, 8), At.Fill(-3), Palette.Basil);
        // The test is on the component that fill returned, so the kind of icon decides by itself
        // whether it gets a tick. The badge is a child of the frame and shows only with it.
        if (icon is ItemIcon)
        {
            // Only a skin is chosen; a topping is just looked at.
            var badge = icon.Frame.Node.Picture("Badge", Surfaces.Disc, At.TopRight(-22, -22, 48), Palette.Basil);
            badge.Node.Picture("Tick", Icons.Tick, At.Fill(8));
        }

        root.Add(icon);
    });

    /// <summary>
    /// The mark is 0.62 of the face's width, about 73 on a box 118 wide.
    /// </summary>
    static Image QuestionMark(Node face) =>
        face.Picture("Unknown", CollectionPictures.QuestionMark, At.Center(0, 2, face.Rect().DrawnSize.X * 0.62f));

    /// <summary>
    /// Whatever is put under the returned node is scaled and turned by the lens and cut off at the
    /// window. The window lies outside the lens, so its edges stay upright even when the model is
    /// turned.
    /// </summary>
    static Node ModelHolder(Node face, Vector2 offset, float scale, float degrees = 0)
    {
        var window = face.Box("Window", At.Fill(4, 4, 4, 8));
        window.Add(new Clip());
        var lens = window.Box("Lens", At.Center(offset.X, offset.Y, 0));
        (lens.LocalScale, lens.LocalEuler) = (new Vector3(scale), new Vector3(0, 0, degrees));
        return lens.AddChild("Model");
    }
}
