using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>
/// Coarser copies of small meshes, for when they look small. Without a GPU every triangle is set up on one thread, so a piece a
/// few pixels wide must not cost as much as one that fills the view. Any mesh will do: nearby vertices are merged on a grid
/// whose cells are a few pixels wide, and those that face different ways or lie apart in the picture stay apart.
/// </summary>
public sealed class DetailLevels
{
    /// <summary>Cells across the mesh at each level, coarsest first.</summary>
    static readonly int[] Grids = [4, 6, 9, 13];

    // A cell this many pixels wide is below what the eye can tell apart at the edge of a small shape.
    const float PixelsPerCell = 2.5f;

    const int LeastTriangles = 48;
    const int MostTriangles = 2000;

    // A copy that saves less than this is not worth a draw of its own.
    const float MostKeptShare = 0.7f;

    // Texture coordinates this far apart are never merged, so that seams in a picture stay where they are.
    const float MostUvSpread = 0.3f;

    readonly ConditionalWeakTable<Mesh, Chain> chains = [];

    /// <summary>The mesh to draw for a box of the given width on screen, in pixels.</summary>
    public Mesh For(Mesh mesh, float pixelsAcross)
    {
        var level = LevelFor(pixelsAcross);
        if (level < 0 || mesh.SlotCount != 1 || mesh.VertexCount == 0)
        {
            return mesh;
        }

        var triangles = mesh.GetTriangles(0).Length / 3;
        if (triangles is < LeastTriangles or > MostTriangles)
        {
            return mesh;
        }

        var chain = chains.GetOrCreateValue(mesh);
        if (chain.Version != mesh.Version || chain.TriangleVersion != mesh.TriangleVersion)
        {
            (chain.Version, chain.TriangleVersion) = (mesh.Version, mesh.TriangleVersion);
            Array.Clear(chain.Levels);
        }

        return chain.Levels[level] ??= Simplify(mesh, Grids[level]) is { } coarse
            && coarse.GetTriangles(0).Length <= mesh.GetTriangles(0).Length * MostKeptShare ? coarse : mesh;
    }

    /// <summary>The width on screen, in pixels, of a box seen from a view that is the given number of pixels tall.</summary>
    public static float PixelsAcross(in Bounds box, in View view, int viewHeight)
    {
        var depth = view.IsOrthographic ? 1 : Vector3.Dot(box.Center - view.Position, view.Forward);
        return depth <= 0 ? float.MaxValue : box.Extents.Length() * MathF.Abs(view.Projection.M22) / depth * viewHeight;
    }

    /// <returns>-1 where the mesh is to be drawn whole.</returns>
    static int LevelFor(float pixelsAcross)
    {
        for (var level = 0; level < Grids.Length; level++)
        {
            if (pixelsAcross <= Grids[level] * PixelsPerCell)
            {
                return level;
            }
        }

        return -1;
    }

    /// <summary>Merges the vertices that share a cell of a grid with the given number of cells across the mesh's longest side.</summary>
    public static Mesh Simplify(Mesh mesh, int cellsAcross)
    {
        var (points, normals, uvs, colors) = (mesh.Vertices.ToArray(), mesh.Normals.ToArray(), mesh.Uvs.ToArray(), mesh.Colors.ToArray());
        var bounds = mesh.Bounds;
        var cell = MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), bounds.Size.Z) / cellsAcross;
        if (cell <= 0)
        {
            return mesh;
        }

        var clusters = new Dictionary<(int, int, int, int), List<int>>();
        var (sums, seeds) = (new List<Sum>(), new List<Vector2>());
        var clusterOf = new int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var at = (points[i] - bounds.Min) / cell;
            var normal = i < normals.Length ? normals[i] : Vector3.UnitY;
            var uv = i < uvs.Length ? uvs[i] : default;
            var key = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z), FacingOf(normal));
            var inCell = clusters.TryGetValue(key, out var found) ? found : clusters[key] = [];
            var near = inCell.FindIndex(cluster => Vector2.Distance(seeds[cluster], uv) <= MostUvSpread);
            var index = near >= 0 ? inCell[near] : sums.Count;
            if (near < 0)
            {
                inCell.Add(index);
                sums.Add(default);
                seeds.Add(uv);
            }

            clusterOf[i] = index;
            CollectionsMarshal.AsSpan(sums)[index].Add(points[i], normal, uv, i < colors.Length ? colors[i] : Color.White);
        }

        var source = mesh.GetTriangles(0);
        var kept = new List<int>(source.Length);
        var seen = new HashSet<(int, int, int)>();
        for (var i = 0; i + 2 < source.Length; i += 3)
        {
            var (a, b, c) = (clusterOf[source[i]], clusterOf[source[i + 1]], clusterOf[source[i + 2]]);
            if (a != b && b != c && a != c && seen.Add(Rotated(a, b, c)))
            {
                kept.AddRange([a, b, c]);
            }
        }

        var coarse = new Mesh(mesh.Name);
        coarse.SetVertices([.. sums.Select(sum => sum.Position)]);
        coarse.SetNormals([.. sums.Select(sum => sum.Normal)]);
        coarse.SetUvs([.. sums.Select(sum => sum.Uv)]);
        coarse.SetColors([.. sums.Select(sum => sum.Color)]);
        coarse.SetTriangles(kept);
        return coarse;
    }

    /// <summary>Which of six directions a normal is nearest, so that the two sides of a sharp edge keep their own vertices.</summary>
    static int FacingOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        return size.X >= size.Y && size.X >= size.Z ? (normal.X < 0 ? 1 : 0)
            : size.Y >= size.Z ? (normal.Y < 0 ? 3 : 2)
            : normal.Z < 0 ? 5 : 4;
    }

    /// <summary>The same triangle whichever corner it starts from.</summary>
    static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    sealed class Chain
    {
        public int Version = -1;
        public int TriangleVersion = -1;
        public readonly Mesh?[] Levels = new Mesh?[Grids.Length];
    }

    struct Sum
    {
        Vector3 position;
        Vector3 normal;
        Vector2 uv;
        Vector4 color;
        int count;

        public readonly Vector3 Position => position / count;

        public readonly Vector3 Normal => normal.Length() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;

        public readonly Vector2 Uv => uv / count;

        public readonly Color Color => Color.From(color / count);

        public void Add(Vector3 p, Vector3 n, Vector2 t, Color c) =>
            (position, normal, uv, color, count) = (position + p, normal + n, uv + t, color + c.ToVector4(), count + 1);
    }
}
