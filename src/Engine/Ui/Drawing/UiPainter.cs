/*
 * Turns quads, triangles and models into vertices and batches of the draw list. For a graphic,
 * Begin sets the transform, opacity and clip, then UseTexture or UseGlyphs picks the source, and
 * the shapes follow; each setting holds until it is set again. Vertices are stored already
 * transformed, so graphics of different nodes can share a batch.
 */
namespace Pizza.Engine.Ui;

/// <summary>Adds one graphic's triangles to a draw list, joining them to the last batch where it can.</summary>
sealed class UiPainter(UiDrawList list)
{
    Matrix4x4 world;
    float alpha;
    UiClip clip;
    UiBatchKind kind;
    Texture? texture;
    Vector2 edge;

    public GlyphAtlas Atlas => list.Atlas;

    public void Begin(Matrix4x4 toScreen, float groupAlpha, UiClip area) => (world, alpha, clip) = (toScreen, groupAlpha, area);

    public void UseTexture(Texture? picture) => (kind, texture, edge) = (UiBatchKind.Pictures, picture, default);

    /// <summary>Draws from the glyph atlas, with each shape grown by a share of the font size.</summary>
    public void UseGlyphs(float fontSize, float growth)
    {
        // The length of the transformed x axis, which a rotation leaves unchanged. Begin must have
        // stored the matrix by now.
        var scale = new Vector2(world.M11, world.M12).Length();
        (kind, texture) = (UiBatchKind.Glyphs, null);
        // A growth of 0 leaves the shape's end at 0.5; half of Range brings it to 0.
        edge = new Vector2(0.5f - growth / GlyphAtlas.Range, fontSize * GlyphAtlas.Range * scale);
    }

    public void Quad(Rect area, Rect uv, Color color)
    {
        var packed = Pack(color);
        var a = Corner(area.Min, uv.Min, packed);
        var b = Corner(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), packed);
        var c = Corner(area.Max, uv.Max, packed);
        var d = Corner(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), packed);
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        // Tested on the box around the transformed corners, so a turned quad may pass though it
        // shows nothing.
        if (Vector2.LessThanAll(min, clip.Bounds.Max) && Vector2.GreaterThanAll(max, clip.Bounds.Min))
        {
            Add([a, b, c, a, c, d]);
        }
    }

    /// <summary>A triangle cut from a quad; its corners are shares of the quad.</summary>
    public void Triangle(Rect area, Rect uv, Color color, Vector2 a, Vector2 b, Vector2 c)
    {
        UiVertex At(Vector2 share) => Corner(area.Min + area.Size * share, uv.Min + uv.Size * share, Pack(color));
        Add([At(a), At(b), At(c)]);
    }

    public void Model(Renderer model, UiClip area)
    {
        (kind, texture, clip) = (UiBatchKind.Models, null, area);
        Extend(list.Models.Count, 1);
        list.Models.Add(model);
    }

    static uint ToByte(float value) => (uint)(Scalar.Clamp01(value) * 255 + 0.5f);

    /// <summary>
    /// Group alpha scales only the top byte: an opaque colour in a group at 0.5 gets 128 there.
    /// </summary>
    uint Pack(Color color) => ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A * alpha) << 24;

    UiVertex Corner(Vector2 local, Vector2 uv, uint color) => new(Vector2.Transform(local, world), uv, color, edge);

    void Add(ReadOnlySpan<UiVertex> corners)
    {
        // Must come before the vertices are added, while the count is still the index of the first
        // new one.
        Extend(list.Vertices.Count, corners.Length);
        list.Vertices.AddRange(corners);
    }

    void Extend(int first, int count)
    {
        // Joining any batch but the last would break the back to front order and the unbroken run
        // that First and Count describe.
        if (list.Batches is [.., var last] && last.Kind == kind && last.Texture == texture && last.Clip == clip)
        {
            list.Batches[^1] = last with { Count = last.Count + count };
        }
        else
        {
            list.Batches.Add(new UiBatch(kind, texture, clip, first, count));
        }
    }
}
