using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pizza.Engine.Graphics;

/// <summary>Triangles, clockwise seen from the front, in one list for each material slot. Setters copy what they get.</summary>
public sealed class Mesh(string name = "Mesh")
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<List<int>> slots = [[]];
    Lazy<Mesh>? recipe;
    bool isQueued;
    Bounds? bounds;

    public string Name { get; set; } = name;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Grows with every change of the triangles.</summary>
    public int TriangleVersion { get; private set; }

    public ReadOnlySpan<Vector3> Vertices => Read(vertices);

    public ReadOnlySpan<Vector3> Normals => Read(normals);

    /// <summary>Texture coordinates; (0, 0) is a picture's bottom left.</summary>
    public ReadOnlySpan<Vector2> Uvs => Read(uvs);

    /// <summary>Vertex colours; a mesh without any is white.</summary>
    public ReadOnlySpan<Color> Colors => Read(colors);

    /// <summary>The vertex indices of the first slot.</summary>
    public ReadOnlySpan<int> Triangles => GetTriangles(0);

    public int VertexCount => Vertices.Length;

    public int SlotCount => Read(slots).Length;

    /// <summary>The box around all vertices, always up to date.</summary>
    public Bounds Bounds => bounds ??= Vertices.IsEmpty ? default : Bounds.Of(Vertices);

    /// <summary>
    /// False while a mesh from <see cref="Lazy"/> waits for a workshop to run its recipe; one that no workshop was given is made
    /// when first read.
    /// </summary>
    public bool IsMade => !isQueued || recipe is not { IsValueCreated: false };

    /// <summary>A mesh that is made when first read, or earlier by the run's <see cref="Workshop"/>, on another thread.</summary>
    public static Mesh Lazy(Func<Mesh> make, string name = "Mesh")
    {
        var recipe = new Lazy<Mesh>(make);
        var workshop = Workshop.Current;
        workshop?.Add(() => _ = recipe.Value);
        return new Mesh(name) { recipe = recipe, isQueued = workshop is not null };
    }

    public ReadOnlySpan<int> GetTriangles(int slot) => CollectionsMarshal.AsSpan(Read(slots)[slot]);

    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        Write(vertices, values);
        bounds = null;
    }

    public void SetNormals(ReadOnlySpan<Vector3> values) => Write(normals, values);

    public void SetUvs(ReadOnlySpan<Vector2> values) => Write(uvs, values);

    public void SetColors(ReadOnlySpan<Color> values) => Write(colors, values);

    public void SetTriangles(ReadOnlySpan<int> indices, int slot = 0)
    {
        while (SlotCount <= slot)
        {
            slots.Add([]);
        }

        Write(slots[slot], indices);
        TriangleVersion++;
    }

    [OverloadResolutionPriority(-1)]
    public void SetVertices(List<Vector3> values) => SetVertices(CollectionsMarshal.AsSpan(values));

    [OverloadResolutionPriority(-1)]
    public void SetNormals(List<Vector3> values) => SetNormals(CollectionsMarshal.AsSpan(values));

    [OverloadResolutionPriority(-1)]
    public void SetUvs(List<Vector2> values) => SetUvs(CollectionsMarshal.AsSpan(values));

    [OverloadResolutionPriority(-1)]
    public void SetColors(List<Color> values) => SetColors(CollectionsMarshal.AsSpan(values));

    [OverloadResolutionPriority(-1)]
    public void SetTriangles(List<int> indices, int slot = 0) => SetTriangles(CollectionsMarshal.AsSpan(indices), slot);

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        var points = Vertices;
        CollectionsMarshal.SetCount(normals, points.Length);
        var sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();
        foreach (var slot in slots)
        {
            var indices = CollectionsMarshal.AsSpan(slot);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }

        foreach (ref var sum in sums)
        {
            var length = sum.Length();
            sum = length > 0 ? sum / length : Vector3.UnitY;
        }

        Version++;
    }

    public void Clear()
    {
        recipe = null;
        SetVertices([]);
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        slots.RemoveRange(1, slots.Count - 1);
        SetTriangles([]);
    }

    public Mesh Copy()
    {
        var copy = new Mesh(Name);
        copy.CopyFrom(this);
        return copy;
    }

    void CopyFrom(Mesh source)
    {
        SetVertices(source.Vertices);
        SetNormals(source.Normals);
        SetUvs(source.Uvs);
        SetColors(source.Colors);
        for (var slot = 0; slot < source.SlotCount; slot++)
        {
            SetTriangles(source.GetTriangles(slot), slot);
        }
    }

    void Make()
    {
        if (recipe is { } made)
        {
            recipe = null;
            CopyFrom(made.Value);
        }
    }

    Span<T> Read<T>(List<T> list)
    {
        Make();
        return CollectionsMarshal.AsSpan(list);
    }

    void Write<T>(List<T> list, ReadOnlySpan<T> values)
    {
        Make();
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
        Version++;
    }
}
