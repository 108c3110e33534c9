namespace Pizza.Engine.Ui;

/// <summary>A run's enabled canvases and layouts.</summary>
sealed class UiSystem
{
    // An outer layout may resize an inner one and the other way round; real screens settle in two rounds.
    const int MaxLayoutRounds = 4;

    readonly List<Canvas> canvases = [];
    readonly List<Canvas> layers = [];
    readonly List<Layout> layouts = [];
    int serial;

    public int NextSerial() => serial++;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Add(Layout layout) => layouts.Add(layout);

    public void Remove(Layout layout) => layouts.Remove(layout);

    /// <summary>The shown canvases that stand alone, back to front. The list is reused by the next call.</summary>
    public List<Canvas> Layers()
    {
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.StandsAlone && canvas.IsShown)
            {
                var index = layers.Count;
                while (index > 0 && IsBehind(canvas, layers[index - 1]))
                {
                    index--;
                }

                layers.Insert(index, canvas);
            }
        }

        return layers;
    }

    public void UpdateLayouts()
    {
        var changed = true;
        for (var round = 0; changed && round < MaxLayoutRounds; round++)
        {
            changed = false;
            for (var i = 0; i < layouts.Count; i++)
            {
                changed |= layouts[i].ArrangeIfChanged();
            }
        }
    }

    static bool IsBehind(Canvas a, Canvas b) => a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Serial < b.Serial;
}
