/*
 * Builds the step bar, the counter and the share gauge out of nodes, and returns the component
 * added to each. Private templates describe one dot, one marker and one segment for the spawners.
 * StepBar only gives its spawner the dot template, while Gauge spawns its segments and markers at
 * once, since each topping brings its own colour and share.
 */
namespace Pizza.Content;

/// <summary>The widgets that show how far the toppings have got.</summary>
public static class ToppingWidgets
{
    const float BarRim = 4f;
    const float DotSize = 84f;
    const float MarkerSize = 76f;
    const float BracketGap = 10f;

    static Template Dot => new("Dot", root =>
    {
        root.Rect().Size = new Vector2(DotSize);
        root.Add(new Image { Sprite = Surfaces.Disc, Color = Palette.Cocoa, CatchesTouches = false });
        // The insets make the rings: 4 of cocoa show round the plate, and 11 - 4 = 7 of cream
        // round the topping.
        root.Picture("Plate", Surfaces.Disc, At.Fill(4), Palette.Cream);
        root.Add(new ToppingStepIcon
        {
            InnerIcon = root.Picture("Topping", Surfaces.Disc, At.Fill(11)).Part(),
            CheckMark = root.Picture("Done", Done, At.BottomRight(-12, 12, 44)).Part(),
            ScaleCurve = Curve.EaseOut,
        });
    });

    static Template Marker => new("Marker", root =>
    {
        At.Left(0, 0, MarkerSize).ApplyTo(root.Rect());
        root.Add(new Image { KeepsAspect = true, CatchesTouches = false });

        // The upper half of a rounded frame makes a bracket of any width.
        var bracket = root.Box("Bracket", At.Bottom(0, -28, 100, 50)).Add(new Image { Color = Color.Clear, CatchesTouches = false });
        // The line's negative inset carries its frame out of the box; without the clip the lower
        // edge would show and close the bracket.
        bracket.Node.Add(new Clip());
        bracket.Node.Picture("Line", Surfaces.Frame(18, 6), At.Fill(0, 12, 0, -40), Palette.Cocoa);
        root.Add(new CorrectToppingUI { Kakko = bracket.Part() });
    });

    static Sprite Done => Picture.Icon("step done", s =>
    {
        s.Fill(Shape.Circle(50, 50, 49), Palette.Cocoa);
        s.Fill(Shape.Circle(50, 50, 42), Palette.Basil);
        s.Fill(Shape.Line("M29 52 L44 66 L71 36", 13), Color.White);
    });

    public static ToppingStepBar StepBar(Node parent, At at)
    {
        var row = parent.Box("StepBar", at);
        row.Add(new AlphaGroup());
        row.Add(new RowLayout { Spacing = 30 });
        row.Add(new Spawner { MyTemplate = Dot });
        return row.Add(new ToppingStepBar());
    }

    /// <summary>A counter that stays hidden until it is shown.</summary>
    public static ToppingCounter Counter(Node parent, At at)
    {
        var pill = parent.Pill("Counter", at).Node;
        pill.Active = false;
        // The count ends at 140 + 84 = 224, aligned right, and the wanted amount starts at 228,
        // aligned left, so the two stay side by side however many digits they have.
        return pill.Add(new ToppingCounter
        {
            Icon = pill.Picture("Topping", Surfaces.Disc, At.Left(56, 0, 80)).Part(),
            CurrentAmountText = pill.Headline("Count", "", At.Left(140, 2, 84, 80), 60, Palette.Gold).Aligned(Alignment.Right).Part(),
            MaxAmountText = pill.Headline("Wanted", "", At.Left(228, -3, 84, 60), 42).Aligned(Alignment.Left).Part(),
            ScaleCurve = Curve.Pulse,
        });
    }

    /// <summary>An empty gauge with a segment for each topping, under a bracket that spans the share it should have.</summary>
    public static ToppingGauge Gauge(Node parent, At at, params (ToppingType Type, Color Color, float Share)[] toppings)
    {
        var gauge = parent.Box("Gauge", at);
        gauge.Add(new Image { Sprite = Surfaces.Track(at.Size), CatchesTouches = false });
        // The room inside the rim, which is also the width that the shares are measured on.
        var size = at.Size - new Vector2(BarRim * 2f);
        var segments = gauge.Box("Segments", At.Fill(BarRim)).Add(new Spawner { MyTemplate = Segment(size) });
        var markers = gauge.Box("Markers", At.Top(0, 92, size.X, 0)).Add(new Spawner { MyTemplate = Marker });

        List<ChildGauge> gaugeList = [];
        List<CorrectToppingUI> markerList = [];
        var left = 0f;
        foreach (var (type, color, share) in toppings)
        {
            var segment = segments.Spawn().Require<ChildGauge>();
            // Every segment fills the whole bar, so they overlap. Putting each new one first among
            // its siblings draws it beneath the earlier ones, and it shows only where it reaches
            // past them.
            segment.Node.SiblingIndex = 0;
            At.Fill().ApplyTo(segment.RectTrans);
            segment.Init();
            segment.ChangeColor(color);
            gaugeList.Add(segment);

            // With 400 to share out, shares of 0.25 and 0.75 give widths of 100 and 300, centres
            // at 50 and 250, and brackets 90 and 290 wide, which leaves 10 between neighbours.
            // Shares are used as given, so they must add up to 1 for the brackets to span the bar.
            var width = share * size.X;
            markerList.Add(markers.Spawn().Require<CorrectToppingUI>());
            markerList[^1].Prepare(ToppingIcons.Of(type), left + width / 2f, width - BracketGap);
            left += width;
        }

        // The two lists and the order run parallel: one index means the same topping in all three.
        return gauge.Add(new ToppingGauge
        {
            GaugeSpawner = segments,
            CorrectToppingUISpawner = markers,
            GaugeList = gaugeList,
            CorrectToppingUIList = markerList,
            ToppingOrder = [.. toppings.Select(topping => topping.Type)],
        });
    }

    static Template Segment(Vector2 size) => new("Segment", root =>
    {
        root.Rect();
        root.Add(new Image { Sprite = Surfaces.Bar(size), Fill = FillMode.Horizontal, CatchesTouches = false });
        root.Add(new ChildGauge());
    });
}
