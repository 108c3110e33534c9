/*
 * Builds the oven's gauge and the take-out button and hands their parts to a BakeCanvas. The gauge
 * is layered: a frame, a raw track, the coloured zones, a fill bar and a pizza knob that is given
 * the bar to follow. Zones are stated as shares of the track from 0 to 1, the same scale as the
 * bar's fill, so the bar's end can be read against them.
 */
namespace Pizza.Content;

/// <summary>The oven's gauge and the take-out button.</summary>
public static class BakeScreen
{
    const float TrackWidth = 500;
    const float TrackHeight = 44;
    const float Border = 12;
    /// <summary>
    /// On a track 500 wide, the good zone runs from 330 to 475 and the burnt zone takes the last
    /// 25.
    /// </summary>
    const float GoodFrom = 0.66f;
    const float BurntFrom = 0.95f;

    static readonly Color Raw = Color.Hex(0xEBD3A8);

    public static BakeCanvas Build(Node phase)
    {
        var screen = ScreenKit.Canvas("BakeScreen", CookingWidgets.SortOrder, phase);
        // Only the canvas component starts switched off; the nodes below it are built as usual and
        // appear once it is enabled.
        screen.Require<Canvas>().Enabled = false;

        // The game puts the button at a fixed height in its parent, so the parent is what is placed.
        var foot = screen.Box("Foot", At.Bottom(0, CookingWidgets.MainButton.Position.Y - BakeCanvas.ButtonPosition.Y, 0));
        var takeOut = foot.LipButton("TakeOut", CookingWidgets.MainButton, Palette.Basil).CaptionKey("button.finish").AsParts();
        takeOut.MovementCurve = Curve.Pulse;

        var frame = screen.Picture("Gauge", Frame, At.Bottom(0, 290, TrackWidth + (2 * Border), TrackHeight + (2 * Border)));
        var track = frame.Node.Picture("Track", Zone(0f, 1f, Raw), At.Center(0, 0, TrackWidth, TrackHeight)).Node;
        var good = AddZone(track, "Good", GoodFrom, BurntFrom, Palette.Basil, Icons.Star);
        // Covers the ground of Good and Burnt together, from 330 to 500, so a gauge that shows it
        // in place of them has no burnt end.
        var longGood = AddZone(track, "LongGood", GoodFrom, 1f, Palette.Basil, Icons.Star);
        var burnt = AddZone(track, "Burnt", BurntFrom, 1f, Palette.Cocoa, Icons.Flame);
        // The bar must span the whole track for its fill to match the zones: a fill of 0.66 ends
        // at 330, where the good zone starts.
        var fill = track.Picture("Fill", Bar, At.Fill());
        fill.Fill = FillMode.Horizontal;
        track.Picture("Knob", Icons.Pizza, At.Left(0, 0, 80)).Node.Add(new FillFollower { Bar = fill });

        return screen.Add(new BakeCanvas
        {
            TakeoutButton = takeOut,
            TakeoutColors = CookingWidgets.GoColors,
            BakeGauge = frame.Part(new BakeGauge { FillArea = fill.Part(), ScaleCurve = Curve.EaseOut }),
            GoodArea = good,
            LongGoodArea = longGood,
            NgArea = burnt,
        });
    }

    /// <summary>
    /// A corner radius of half the height gives fully round ends.
    /// </summary>
    static Shape Track => Shape.Box(0, 0, TrackWidth, TrackHeight, TrackHeight / 2);

    static Sprite Frame => Picture.Sprite("BakeFrame", TrackWidth + (2 * Border), TrackHeight + (2 * Border), sketch =>
    {
        // The sprite is larger than the track by the border on each side, so the shape is moved in
        // by that much. It grows by one line weight less than the border, which leaves room for
        // the outline.
        var frame = Track.Move(Border, Border).Grow(Border - Sketch.LineWeight);
        // Drawn at double weight before the fill, which then covers the inner half of the line.
        sketch.Outline(frame, Sketch.LineWeight * 2);
        sketch.Fill(frame, Color.White, Palette.Cream);
    });

    static Sprite Bar => Picture.Sprite("BakeBar", TrackWidth, TrackHeight, sketch =>
        sketch.Fill(Shape.Box(10, 12, TrackWidth - 20, TrackHeight - 24, 10), Palette.Fire, Palette.Tomato));

    // Each zone is a picture of the whole track, so that the last one ends in the track's own curve.
    static Sprite Zone(float from, float to, Color color) => Picture.Sprite($"BakeZone{from}-{to}", TrackWidth, TrackHeight, sketch =>
        sketch.Fill(
            Track & Shape.Box(from * TrackWidth, 0, (to - from) * TrackWidth, TrackHeight), color.Deeper(0.12f), color.Paler(0.1f)));

    /// <summary>
    /// The zone's picture fills the whole track, so the sign is placed by share too: for Good,
    /// (0.66 + 0.95) / 2 * 500 = 402.5 from the left. As a child of the zone, it is shown and
    /// hidden with it.
    /// </summary>
    static Node AddZone(Node track, string name, float from, float to, Color color, Sprite sign)
    {
        var zone = track.Picture(name, Zone(from, to, color), At.Fill()).Node;
        zone.Picture("Sign", sign, At.Left((from + to) / 2 * TrackWidth, 56, 56));
        return zone;
    }
}
