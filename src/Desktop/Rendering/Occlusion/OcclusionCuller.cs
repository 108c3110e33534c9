using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>
/// Finds the part of the view in which each large, simple thing can show. Without a GPU a multisampled pixel is shaded even
/// when it fails the depth test, so the floor under the table would cost as much as the table.
/// </summary>
public sealed class OcclusionCuller
{
    // Things that look smaller than this, as radius over distance, or have more triangles, cost more to test than to draw.
    const float LeastApparentSize = 0.08f;
    const int MostTriangles = 1500;

    // In cells. A lattice of smaller triangles may have holes that the grid cannot see.
    const float LeastCoverSide = 2;

    // The share of the view that a thing must be nearest in for its depth to be laid down before anything is shaded.
    const float LeastScreenShare = 0.125f;

    static readonly Matrix4x4 ClipToGrid =
        Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(CoverGrid.Columns / 2f, CoverGrid.Rows / 2f, 1);

    readonly CoverGrid grid = new();
    readonly List<Vector3> corners = [];
    readonly List<ScreenTriangle> triangles = [];
    readonly List<(int Item, int First, int Count)> subjects = [];
    readonly List<Cells> seen = [];
    readonly List<int> sheetItems = [];
    readonly List<int> fronts = [];
    readonly Dictionary<int, int> frontCells = [];
    int sheet;
    int width;
    int height;

    public bool Hides(int item) => seen[item].IsEmpty;

    /// <summary>
    /// The solid things nearest the eye over a large part of the view, such as a table top: drawn into depth first, they keep
    /// what lies under them from being shaded only to be painted over.
    /// </summary>
    public ReadOnlySpan<int> Fronts => CollectionsMarshal.AsSpan(fronts);

    /// <summary>The pixels outside which a run of items has nothing to show.</summary>
    internal Viewport PixelsOf(in Batch batch) => (batch.Count == 1 ? seen[batch.Item] : Cells.All).ToPixels(width, height);

    public void Update(DrawList list, int width, int height)
    {
        (this.width, this.height) = (width, height);
        CollectionsMarshal.SetCount(seen, list.Items.Length);
        CollectionsMarshal.AsSpan(seen).Fill(Cells.All);
        fronts.Clear();
        if (list.View.IsOrthographic)
        {
            return;
        }

        Cover(list);
        FindFronts();
        foreach (var (item, first, count) in subjects)
        {
            var cells = Cells.None;
            foreach (ref readonly var triangle in CollectionsMarshal.AsSpan(triangles).Slice(first, count))
            {
                grid.Reveal(triangle, ref cells);
            }

            seen[item] = cells;
        }
    }

    static bool IsWorthTesting(in DrawItem item, Vector3 eye) =>
        item.Bounds.Extents.Length() > Vector3.Distance(item.Bounds.Center, eye) * LeastApparentSize
        && item.Mesh.GetTriangles(item.Slot).Length <= MostTriangles * 3
        && item.Material is { IgnoresDepth: false, DepthBias: 0, Mask: null, Dissolve: <= 0 };

    /// <summary>The distance of the near plane, where clip space has z = -w.</summary>
    static float NearDistance(in View view)
    {
        var atEye = Vector4.Transform(view.Position, view.Matrix);
        var ahead = Vector4.Transform(view.Position + view.Forward, view.Matrix);
        return (atEye.Z + atEye.W) / (atEye.Z + atEye.W - ahead.Z - ahead.W);
    }

    void FindFronts()
    {
        frontCells.Clear();
        foreach (var owner in grid.Owners)
        {
            if (owner > 0 && sheetItems[owner] is var item and >= 0)
            {
                frontCells[item] = frontCells.GetValueOrDefault(item) + 1;
            }
        }

        foreach (var (item, cells) in frontCells)
        {
            if (cells >= grid.Owners.Length * LeastScreenShare)
            {
                fronts.Add(item);
            }
        }
    }

    void Cover(DrawList list)
    {
        sheet = 0;
        sheetItems.Clear();
        sheetItems.Add(-1);
        grid.Clear();
        triangles.Clear();
        subjects.Clear();
        var view = list.View;
        var (frustum, worldToGrid, clipped) = (new Frustum(view.Matrix), view.Matrix * ClipToGrid, 1 / NearDistance(view));
        for (var i = 0; i < list.Items.Length; i++)
        {
            ref readonly var item = ref list.Items[i];
            if (!IsWorthTesting(item, view.Position) || !frustum.Sees(item.Bounds))
            {
                continue;
            }

            var first = triangles.Count;
            Project(i, item, item.World * worldToGrid, clipped);
            subjects.Add((i, first, triangles.Count - first));
        }
    }

    void Project(int index, in DrawItem item, in Matrix4x4 toGrid, float clipped)
    {
        var vertices = item.Mesh.Vertices;
        CollectionsMarshal.SetCount(corners, vertices.Length);
        var points = CollectionsMarshal.AsSpan(corners);
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = Vector4.Transform(vertices[i], toGrid);
            points[i] = new Vector3(point.X, point.Y, point.W);
        }

        var indices = item.Mesh.GetTriangles(item.Slot);
        var (front, isDoubleSided) = (item.World.GetDeterminant() < 0 ? 1 : -1, item.Material.IsDoubleSided);
        var isSolid = item.Material is { Blend: Blend.Opaque, Queue: <= Material.OpaqueQueue };
        var highest = -1;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // A triangle that shares no vertex with those before it begins another sheet, such as the next brick.
            if (Math.Min(indices[i], Math.Min(indices[i + 1], indices[i + 2])) > highest)
            {
                sheet++;
                sheetItems.Add(isSolid ? index : -1);
            }

            highest = Math.Max(highest, Math.Max(indices[i], Math.Max(indices[i + 1], indices[i + 2])));

            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            var winding = Vector3.Dot(a, Vector3.Cross(b - a, c - a));
            if ((isDoubleSided ? winding == 0 : winding * front <= 0) || IsOutside(a, b, c))
            {
                continue;
            }

            var triangle = new ScreenTriangle(a, b, c, winding);
            triangles.Add(triangle);
            if (isSolid && Vector2.GreaterThanAll(triangle.Max - triangle.Min, new Vector2(LeastCoverSide)))
            {
                grid.Cover(triangle, sheet, clipped);
            }
        }
    }

    static bool IsOutside(Vector3 a, Vector3 b, Vector3 c) =>
        Vector4.LessThanAny(Vector4.Max(Insets(a), Vector4.Max(Insets(b), Insets(c))), Vector4.Zero);

    /// <summary>How far a corner lies within each side of the view.</summary>
    static Vector4 Insets(Vector3 p) => new(p.X, p.Y, CoverGrid.Columns * p.Z - p.X, CoverGrid.Rows * p.Z - p.Y);
}
