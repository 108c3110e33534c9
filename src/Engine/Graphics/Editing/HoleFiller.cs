using Corner = Pizza.Engine.Graphics.MeshDraft.Corner;

namespace Pizza.Engine.Graphics;

/// <summary>Puts a flat-shaded lid on each open border of a mesh. A border within another gets a lid of its own.</summary>
static class HoleFiller
{
    // Corners this close are one: creases and texture seams repeat their vertices without being holes.
    const float WeldsPerUnit = 10_000;

    public static void Fill(MeshDraft draft)
    {
        var borders = OpenEdges(draft);
        while (borders.Count > 0)
        {
            var loop = new List<Corner>();
            var start = borders[0].From;
            for (var next = 0; next >= 0;)
            {
                var (from, to) = borders[next];
                borders.RemoveAt(next);
                loop.Add(draft.Corners[from]);
                next = to == start ? -1 : borders.FindIndex(edge => edge.From == to);
            }

            AddLid(draft, loop);
        }
    }

    /// <summary>The edges that a lid needs: those of triangles without a neighbour, reversed.</summary>
    static List<(int From, int To)> OpenEdges(MeshDraft draft)
    {
        var firstAt = new Dictionary<Vector3, int>();
        var welded = draft.Corners
            .Select(corner => Vector3.Round(corner.Position * WeldsPerUnit))
            .Select((place, index) => firstAt.TryAdd(place, index) ? index : firstAt[place])
            .ToArray();
        var uses = new Dictionary<(int From, int To), int>();
        foreach (var triangle in draft.Slots.SelectMany(slot => slot.Chunk(3)))
        {
            for (var i = 0; i < triangle.Length; i++)
            {
                var edge = (welded[triangle[i]], welded[triangle[(i + 1) % triangle.Length]]);
                uses[edge] = uses.GetValueOrDefault(edge) + 1;
            }
        }

        return
        [
            .. uses.Keys.Select(edge => (From: edge.To, To: edge.From))
                .SelectMany(back => Enumerable.Repeat(back, Math.Max(0, uses[(back.To, back.From)] - uses.GetValueOrDefault(back)))),
        ];
    }

    static void AddLid(MeshDraft draft, List<Corner> loop)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < loop.Count; i++)
        {
            area += Vector3.Cross(loop[i - 1].Position - loop[0].Position, loop[i].Position - loop[0].Position);
        }

        var normal = area.Normalized();
        var left = loop.ConvertAll(corner => draft.Add(corner with { Normal = normal }));
        while (left.Count >= 3)
        {
            // When only points in a line are left there is no ear, and any triangle closes the gap.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            draft.AddTriangle(0, Index(ear - 1), Index(ear), Index(ear + 1));
            left.RemoveAt(ear);
        }

        int Index(int i) => left[(i + left.Count) % left.Count];

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (Place(Index(i - 1)), Place(Index(i)), Place(Index(i + 1)));
            return Turn(a, b, c) > 0 && !left.Select(Place)
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        Vector3 Place(int index) => draft.Corners[index].Position;
    }
}
