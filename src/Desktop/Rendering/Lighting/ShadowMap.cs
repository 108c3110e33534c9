using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// The sun's shadows. Casters that have stood still for a while are drawn once into a map that is kept; each frame only
/// the others are drawn, over a copy of it. Nothing has to be marked as static. One that starts to move again is taken out
/// of the kept map where it lay, and what else lay there is drawn again, so a heap that is disturbed here and there is not
/// drawn whole each time.
/// </summary>
sealed class ShadowMap(Gpu gpu, int size) : IDisposable
{
    const int FramesToSettle = 20;
    const float NormalOffsetTexels = 1.8f;
    const float SlopeBias = 1.5f;
    const float ConstantBias = 4;

    static readonly Bounds WholeMap = Bounds.Around(Vector3.Zero, Vector3.One);
    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    readonly DepthTarget kept = new(gpu.Gl, size);
    readonly DepthTarget current = new(gpu.Gl, size);
    readonly Batcher batcher = new(gpu);
    readonly Batcher moving = new(gpu);
    readonly ShadowWindow window = new();
    readonly List<(int Index, long Key)> casters = [];
    readonly SettledSet settled = new(FramesToSettle);
    readonly ShapeLevels shapes = new();

    /// <summary>Where each kept caster lies in the map, in clip space, so that it can be taken out of it.</summary>
    readonly Dictionary<long, Bounds> keptBoxes = [];

    /// <summary>Where the current map differs from the kept one, in clip space.</summary>
    Bounds stale = WholeMap;

    bool hasKept;
    bool hasMoved;
    bool hasChanged;
    Bounds movingBox;

    enum Pick
    {
        Moving,
        Settled,
        JustSettled,
        SettledBefore,
    }

    /// <summary>
    /// Finds the casters of a list and sorts those that move into batches, ahead of an <see cref="Update"/> for the same list
    /// that says so: without a GPU that is done while the driver fills the frame before.
    /// </summary>
    public void Plan(DrawList list, Illumination light)
    {
        var since = Stopwatch.GetTimestamp();
        // A plan that is not drawn, as when a frame keeps the picture before it, leaves its moves to the next.
        shapes.BeginFrame();
        hasMoved |= window.Fit(list, light);
        FindCasters(list.Items);
        hasChanged |= settled.EndFrame();
        movingBox = SortCasters(list.Items, moving, Pick.Moving, WholeMap);
        gpu.Costs.Add("shadows ahead", since);
    }

    /// <param name="isPlanned">Whether <see cref="Plan"/> was last called for the list as it stands.</param>
    public void Update(DrawList list, Illumination light, bool isPlanned = false)
    {
        if (!isPlanned)
        {
            Plan(list, light);
        }

        var since = Stopwatch.GetTimestamp();
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);

        // Casters between the sun and the window are flattened onto its face.
        gl.Enable(EnableCap.DepthClamp);
        if (hasMoved || !hasKept)
        {
            kept.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            keptBoxes.Clear();
            DrawCasters(list.Items, Pick.Settled, WholeMap);
            (stale, hasKept) = (WholeMap, true);
        }
        else if (hasChanged)
        {
            kept.Bind();
            Mend(list.Items);
        }

        if (!stale.IsEmpty)
        {
            kept.CopyTo(current, stale);
        }

        current.Bind();
        Draw(list.Items, moving);
        (stale, hasMoved, hasChanged) = (movingBox, false, false);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gpu.Costs.Add("shadows", since);
    }

    public void BindTexture() => current.BindTexture();

    public void Apply(ShaderProgram program, float strength)
    {
        program.Set("uShadowMatrix", window.View.Matrix * ClipToTexture);
        program.Set("uShadowOffset", ShadowWindow.Side(window.Box) / size * NormalOffsetTexels);
        program.Set("uShadow", new Vector2(strength, 1f / size));
    }

    public void Dispose()
    {
        kept.Dispose();
        current.Dispose();
        batcher.Dispose();
        moving.Dispose();
    }

    // Depth is clamped to the map, so only the two sides across it count.
    static bool OverlapsInMap(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    static bool Casts(in DrawItem item) => item.Source.CastsShadows && item.Material is { Blend: Blend.Opaque, Mask: null };

    /// <summary>Changes whenever the item's shadow would.</summary>
    static long KeyOf(in DrawItem item) =>
        (long)item.World.GetHashCode() << 32
        | (uint)HashCode.Combine(RuntimeHelpers.GetHashCode(item.Mesh), item.Mesh.Version, item.Slot, item.Material.Dissolve);

    void FindCasters(ReadOnlySpan<DrawItem> items)
    {
        var frustum = new Frustum(window.View.Matrix);
        casters.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (Casts(items[i]) && frustum.Spans(items[i].Bounds))
            {
                casters.Add((i, KeyOf(items[i])));
                settled.See(casters[^1].Key);
            }
        }
    }

    /// <summary>
    /// Brings the kept map up to date with the casters that left it and those that joined it, drawing only where they lie:
    /// depths meet by the nearest, so the map ends as it would be drawn whole.
    /// </summary>
    void Mend(ReadOnlySpan<DrawItem> items)
    {
        var left = Bounds.Empty;
        foreach (var (key, box) in keptBoxes)
        {
            if (!settled.Contains(key))
            {
                left = left.Including(box);
                keptBoxes.Remove(key);
            }
        }

        if (!left.IsEmpty)
        {
            var cleared = kept.ClearUnder(left);
            DrawCasters(items, Pick.SettledBefore, cleared);
            gpu.Gl.Disable(EnableCap.ScissorTest);
            stale = stale.Including(cleared);
        }

        stale = stale.Including(DrawCasters(items, Pick.JustSettled, WholeMap));
    }

    /// <summary>Draws the casters picked that show within a box in clip space, and returns the clip box around them.</summary>
    Bounds DrawCasters(ReadOnlySpan<DrawItem> items, Pick pick, in Bounds within)
    {
        var drawn = SortCasters(items, batcher, pick, within);
        Draw(items, batcher);
        return drawn;
    }

    /// <summary>Sorts the casters picked that show within a box in clip space into batches, and returns the clip box around them.</summary>
    Bounds SortCasters(ReadOnlySpan<DrawItem> items, Batcher into, Pick pick, in Bounds within)
    {
        var drawn = Bounds.Empty;
        foreach (var (index, key) in casters)
        {
            var isPicked = pick switch
            {
                Pick.Moving => !settled.Contains(key),
                Pick.Settled => settled.Contains(key),
                Pick.JustSettled => settled.Contains(key) && !keptBoxes.ContainsKey(key),
                _ => keptBoxes.ContainsKey(key),
            };
            if (!isPicked)
            {
                continue;
            }

            ref readonly var item = ref items[index];
            var box = item.Bounds.Transformed(window.View.Matrix);
            if (!OverlapsInMap(box, within))
            {
                continue;
            }

            // A dissolving caster reads its own mesh's normals and extent, so it keeps them.
            var isDissolving = item.Material.Dissolve > 0;
            var mesh = isDissolving ? item.Mesh : shapes.For(item.Mesh, DetailLevels.PixelsAcross(item.Bounds, window.View, size));
            into.AddSolid(index, item, isDissolving ? Features.Dissolving : Features.None, mesh: mesh);
            drawn = drawn.Including(box);
            if (pick is Pick.Settled or Pick.JustSettled)
            {
                keptBoxes[key] = box;
            }
        }

        into.Build(items);
        return drawn;
    }

    void Draw(ReadOnlySpan<DrawItem> items, Batcher from)
    {
        foreach (var batch in from.Built)
        {
            var program = gpu.Shaders[batch.Features];
            program.Use();
            program.Set("uView", window.View.Matrix);
            MaterialBinder.SetDissolve(program, batch.Features, items[batch.Item]);
            var since = Stopwatch.GetTimestamp();
            from.Draw(batch, items[batch.Item]);
            if (gpu.IsFirstDraw(program, -1))
            {
                gpu.Costs.Add("first shadow draw", since);
            }
        }
    }
}
