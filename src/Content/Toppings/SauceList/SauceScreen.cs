/*
 * Builds the sauce card at the bottom of a screen. Table pairs the sauce types with an icon and a
 * ladle template, and Build hands it to a SauceManager together with the list on the card's row.
 * The spawner on that row holds the Icon template, and the row's layout spaces the icons.
 */
namespace Pizza.Content;

/// <summary>A tray of the three sauces, with the ladles that its icons hand out.</summary>
public static class SauceScreen
{
    const float IconSize = 170f;

    /// <summary>
    /// A new table with new ladle templates is made on each read, so two reads never give the same
    /// objects.
    /// </summary>
    public static SauceTable Table => new()
    {
        List =
        [
            Row(SauceType.Tomato, ToppingType.TomatoSauce),
            Row(SauceType.Pumpkin, ToppingType.PumpkinSauce),
            Row(SauceType.Pesto, ToppingType.PestoGenoveseSauce),
        ],
    };

    static Template Icon => new("Sauce", root =>
    {
        root.Rect().Size = new Vector2(IconSize);
        root.Add(new Image { Color = Color.Clear });
        // One image serves as both button image and frame, so a change through either shows on
        // both.
        var frame = root.Picture("Frame", Surfaces.Tile, At.Fill()).Part();
        root.Add(new SauceIcon
        {
            CurveList = [Curve.EaseOut, Curve.EaseInOut],
            ButtonImage = frame,
            Frame = frame,
            InnerImage = root.Picture("Picture", Surfaces.Disc, At.Fill(8, 6, 8, 12)).Part(),
            UseAniamtion = false,
        });
    });

    public static SauceManager Build(Node screen)
    {
        var card = screen.Card("Sauces", At.Bottom(0, 172, 660, 260)).Node;
        var row = card.Well("Row", At.Fill(14, 14, 14, 20)).Node;
        row.Add(new RowLayout { Spacing = 30 });
        row.Add(new Spawner { MyTemplate = Icon });
        return card.Add(new SauceManager { Table = Table, ItemList = row.Add(new SauceItemList { FrameColor = Palette.Gold }) });
    }

    // Nothing prepares these ladles, so each comes knowing which layer of the dough it paints.
    static SauceInfo Row(SauceType type, ToppingType topping) =>
        new(type, ToppingIcons.Of(topping), new Template($"{type} ladle", root => ToolTemplates.Ladle(root, topping).MyType = topping));
}
