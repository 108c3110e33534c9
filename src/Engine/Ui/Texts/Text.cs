namespace Pizza.Engine.Ui;

/// <summary>A string set in its node's rectangle. It is laid out only when it is drawn or measured.</summary>
public class Text : Graphic
{
    const float SmallestShrink = 0.5f;
    const float ShrinkStep = 0.96f;
    const float OverflowTolerance = 0.5f;

    readonly List<(int Start, int End, Color Color)> spans = [];
    TextBlock block = new();
    (string, Font?, float, float, bool, bool, Vector2) laidOutFor;
    float drawnFontSize;

    public Text() => CatchesTouches = false;

    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                FitWidth();
                OnValueChanged();
            }
        }
    } = "";

    public Font? Font
    {
        get;
        set
        {
            field = value;
            FitWidth();
        }
    }

    public float FontSize
    {
        get;
        set
        {
            field = value;
            FitWidth();
        }
    } = 32;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public float LineSpacing { get; set; } = 1;

    public bool Wraps { get; set; }

    /// <summary>Draws a text that would overflow smaller, down to half its font size.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Keeps the rectangle exactly as wide as the text, so that what hangs on its edge follows it.</summary>
    public bool FitsWidth
    {
        get;
        set
        {
            field = value;
            FitWidth();
        }
    }

    /// <summary>In canvas units; at most a fifth of the font size is drawn.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The width without wrapping or shrinking, leading and trailing blanks included.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).Width * FontSize;

    /// <summary>The height at the rectangle's width, without shrinking.</summary>
    public float PreferredHeight => Measure(WrapWidth(FontSize)).Height(LineSpacing) * FontSize;

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize
    {
        get
        {
            LayOut();
            return drawnFontSize;
        }
    }

    /// <summary>Whether the text, wrapped and shrunk as far as it may be, sticks out of its rectangle.</summary>
    public bool Overflows => Value.Length > 0 && !Fits(DrawnFontSize);

    /// <summary>The characters that the font cannot draw.</summary>
    public string MissingGlyphs => (Font ?? Font.None).MissingIn(Value);

    internal TextBlock Block
    {
        get
        {
            LayOut();
            return block;
        }
    }

    /// <summary>Colours a run of characters; where spans overlap, the later one holds.</summary>
    public void AddColorSpan(int start, int length, Color color) => spans.Add((start, start + length, color));

    public void ClearColorSpans() => spans.Clear();

    /// <summary>The index of the character at a point of the screen, or -1.</summary>
    public int CharacterAt(Vector2 screenPoint)
    {
        if (Area.TryToLocal(screenPoint, out var local))
        {
            foreach (var glyph in Block.Glyphs)
            {
                if (BoxOf(glyph).Contains(local))
                {
                    return glyph.Index;
                }
            }
        }

        return -1;
    }

    /// <summary>A character's box in the node's space; null for a line break or an index outside the text.</summary>
    public Rect? CharacterBox(int index)
    {
        foreach (var glyph in Block.Glyphs)
        {
            if (glyph.Index == index)
            {
                return BoxOf(glyph);
            }
        }

        return null;
    }

    internal Rect BoxOf(PlacedGlyph glyph)
    {
        var (area, share) = (Area.Rect, Alignment.ToPoint());
        var left = area.X + (area.Width - block.WidthOf(glyph.Line) * drawnFontSize) * share.X;
        var height = block.Height(LineSpacing) * drawnFontSize;
        var top = area.Y + (area.Height - height) * share.Y + height;
        var lineHeight = TextBlock.LineHeight * drawnFontSize;
        var bottom = top - lineHeight * (1 + glyph.Line * LineSpacing);
        return new Rect(left + glyph.X * drawnFontSize, bottom, glyph.Glyph.Advance * drawnFontSize, lineHeight);
    }

    internal Color ColorOf(int index)
    {
        for (var i = spans.Count - 1; i >= 0; i--)
        {
            if (index >= spans[i].Start && index < spans[i].End)
            {
                return spans[i].Color.WithAlpha(spans[i].Color.A * Color.A);
            }
        }

        return Color;
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        FitWidth();
    }

    internal override void Draw(UiPainter painter) => TextMesher.Draw(this, painter);

    protected override void OnCopied() => (block, laidOutFor) = (new TextBlock(), default);

    protected virtual void OnValueChanged() { }

    void FitWidth()
    {
        if (FitsWidth && Area is not null)
        {
            Area.Size = new Vector2(Area.Size.X + PreferredWidth - Area.Width, Area.Size.Y);
        }
    }

    float WrapWidth(float fontSize) => Wraps && !FitsWidth ? Area.Width / fontSize : float.PositiveInfinity;

    TextBlock Measure(float maxWidth)
    {
        laidOutFor = default;
        block.Set(Value, Font ?? Font.None, maxWidth);
        return block;
    }

    bool Fits(float fontSize) =>
        block.Width * fontSize <= Area.Width + OverflowTolerance
        && block.Height(LineSpacing) * fontSize <= Area.Height + OverflowTolerance;

    void LayOut()
    {
        var inputs = (Value, Font, FontSize, LineSpacing, Wraps, ShrinksToFit, Area.DrawnSize);
        if (inputs == laidOutFor)
        {
            return;
        }

        drawnFontSize = FontSize;
        Measure(WrapWidth(drawnFontSize));
        while (ShrinksToFit && (!Fits(drawnFontSize) || block.SplitsWord) && drawnFontSize * ShrinkStep > FontSize * SmallestShrink)
        {
            drawnFontSize *= ShrinkStep;
            Measure(WrapWidth(drawnFontSize));
        }

        laidOutFor = inputs;
    }
}
