namespace Pizza.Engine.Ui;

/// <summary>Everything the canvases show, flattened back to front for a renderer.</summary>
public sealed class UiDrawList
{
    // The scene is looked over again for new texts now and then, once every text of the last look has been prepared.
    const int BuildsBetweenLooks = 120;

    // A full atlas is cleared and filled again with what is shown, which is a long frame: glyphs that may never be
    // shown take no more than a share of it.
    const float MostFullnessAhead = 0.5f;

    // Glyphs are drawn ahead on other threads, this many at a time, so that those never placed cost little.
    const int MostDrawing = 64;

    readonly UiPainter painter;
    readonly List<Text> unprepared = [];
    readonly List<Glyph> drawing = [];
    int nextUnprepared;
    int nextGlyph;
    int buildsSinceLook = BuildsBetweenLooks;

    public UiDrawList() => painter = new UiPainter(this);

    public List<UiVertex> Vertices { get; } = [];

    public List<Renderer> Models { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>Fills the list from the current app's canvases.</summary>
    public void Build()
    {
        (Atlas.Defers, Atlas.HasDeferred) = (true, false);
        Collect();
        Atlas.Defers = false;
        if (Atlas.HasDeferred)
        {
            Collect();
        }

        if (Atlas.IsFull)
        {
            Atlas.Clear();
            Collect();
        }
    }

    /// <summary>
    /// Puts the glyphs of the scene's texts, shown or not, into the atlas before they are first shown, one glyph at a time
    /// for as long as there is time.
    /// </summary>
    public void PrepareGlyphs(Func<bool> hasTime)
    {
        if (nextUnprepared >= unprepared.Count && ++buildsSinceLook >= BuildsBetweenLooks)
        {
            (nextUnprepared, nextGlyph, buildsSinceLook) = (0, 0, 0);
            unprepared.Clear();
            foreach (var root in Scene.Roots)
            {
                root.CollectInChildren(unprepared, includeInactive: true);
            }
        }

        do
        {
            while (nextUnprepared < unprepared.Count && drawing.Count < MostDrawing && Atlas.Fullness < MostFullnessAhead && hasTime())
            {
                var glyphs = unprepared[nextUnprepared].IsAlive() ? unprepared[nextUnprepared].Block.Glyphs : default;
                if (nextGlyph < glyphs.Length)
                {
                    var glyph = glyphs[nextGlyph++].Glyph;
                    if (!Atlas.Prepare(glyph))
                    {
                        drawing.Add(glyph);
                    }
                }
                else
                {
                    (nextUnprepared, nextGlyph) = (nextUnprepared + 1, 0);
                }
            }

            // What has been started is placed as it is drawn.
            while (drawing.Count > 0 && Atlas.Fullness < MostFullnessAhead && hasTime())
            {
                drawing.RemoveAll(Atlas.Prepare);
            }
        }
        while (nextUnprepared < unprepared.Count && Atlas.Fullness < MostFullnessAhead && hasTime());

        if (nextUnprepared >= unprepared.Count)
        {
            unprepared.Clear();
            (nextUnprepared, nextGlyph) = (0, 0);
        }
    }

    void Collect()
    {
        Vertices.Clear();
        Models.Clear();
        Batches.Clear();
        var screen = new UiClip(new Rect(0, 0, Screen.Width, Screen.Height), default, 0);
        foreach (var canvas in App.Current.State<UiSystem>().Layers())
        {
            Visit(canvas.Node, 1, screen);
        }
    }

    void Visit(Node node, float alpha, UiClip clip)
    {
        if (node.Get<AlphaGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return;
        }

        if (node.Get<Clip>() is { Enabled: true } cut)
        {
            clip = Narrow(clip, node.Rect().ScreenRect, cut.CornerRadius * Math.Abs(node.WorldScale.X));
        }

        if (clip.Bounds.IsEmpty)
        {
            return;
        }

        if (node.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
        {
            painter.Begin(node.WorldMatrix, alpha, clip);
            graphic.Draw(painter);
        }

        if (node.Get<Renderer>() is { Enabled: true } model)
        {
            painter.Model(model, clip);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.IsBranch(node.Children[i]))
            {
                Visit(node.Children[i], alpha, clip);
            }
        }
    }

    static UiClip Narrow(UiClip clip, Rect area, float radius)
    {
        var bounds = clip.Bounds.Intersect(area);
        return radius > 0 ? new UiClip(bounds, area, radius) : clip with { Bounds = bounds };
    }
}
