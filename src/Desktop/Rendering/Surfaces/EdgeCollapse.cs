namespace Pizza.Desktop;

/// <summary>
/// Coarser copies of a mesh made by folding vertices onto neighbours, in order of how far that moves the surface: the
/// distance to the planes of every triangle that a vertex has taken in. A vertex only lands on one that exists, so what
/// stays keeps its normal, colour and picture coordinates exactly. Vertices that share a place but not their other
/// attributes fold together, so seams and sharp edges stay closed, and an open edge only slides along itself.
/// </summary>
public static class EdgeCollapse
{
    // Folding two vertices whose normals differ more than this would change the light across the triangles they leave.
    static readonly float LeastNormalDot = MathF.Cos(MathF.PI / 7);

    // A triangle that turns further than this would show the fold, however little the surface moved.
    const float LeastTurnDot = 0.8f;

    // Colours that differ by more than this would smear along the triangles that a vertex leaves.
    const float MostColourStep = 0.06f;

    // Vertices closer than this share of the mesh's size are taken to be at one place: solids are built face by face.
    const float WeldShare = 1e-5f;

    // An open edge is held by planes across it, weighted so that it does not slide inwards.
    const double EdgeWeight = 4;

    /// <summary>
    /// The mesh's first slot with the surface moved no further than each of the given distances, which rise; a level that
    /// could fold nothing more than the one before is the same mesh.
    /// </summary>
    public static Mesh[] Levels(Mesh mesh, ReadOnlySpan<float> distances) => new Folding(mesh).Run(distances);

    /// <summary>
    /// The mesh's first slot as a shape alone, one vertex at each place and every normal up: for drawing into depth, where
    /// only where the surface lies counts, so that sharp edges and seams fold as freely as the rest.
    /// </summary>
    public static Mesh Shape(Mesh mesh)
    {
        var points = mesh.Vertices.ToArray();
        var placeOf = new int[points.Length];
        var count = Weld(points, mesh.Bounds.Extents.Length() * WeldShare, placeOf);
        var places = new Vector3[count];
        for (var i = 0; i < points.Length; i++)
        {
            places[placeOf[i]] = points[i];
        }

        var corners = new List<int>();
        var source = mesh.GetTriangles(0);
        for (var i = 0; i + 2 < source.Length; i += 3)
        {
            var (a, b, c) = (placeOf[source[i]], placeOf[source[i + 1]], placeOf[source[i + 2]]);
            if (a != b && b != c && a != c)
            {
                corners.AddRange([a, b, c]);
            }
        }

        var shape = new Mesh(mesh.Name);
        shape.SetVertices(places);
        shape.SetNormals([.. places.Select(_ => Vector3.UnitY)]);
        shape.SetTriangles(corners);
        return shape;
    }

    /// <summary>Gives vertices that lie within a distance of one another the same place, and returns how many places there are.</summary>
    static int Weld(Vector3[] at, float distance, int[] placeOf)
    {
        var cells = new Dictionary<(int, int, int), List<int>>();
        var count = 0;
        for (var i = 0; i < at.Length; i++)
        {
            var cell = at[i] / distance;
            var (x, y, z) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
            placeOf[i] = -1;
            for (var dx = -1; dx <= 1 && placeOf[i] < 0; dx++)
            {
                for (var dy = -1; dy <= 1 && placeOf[i] < 0; dy++)
                {
                    for (var dz = -1; dz <= 1 && placeOf[i] < 0; dz++)
                    {
                        if (cells.TryGetValue((x + dx, y + dy, z + dz), out var near)
                            && near.FindIndex(j => Vector3.Distance(at[j], at[i]) <= distance) is var k and >= 0)
                        {
                            placeOf[i] = placeOf[near[k]];
                        }
                    }
                }
            }

            if (placeOf[i] < 0)
            {
                placeOf[i] = count++;
            }

            (cells.TryGetValue((x, y, z), out var list) ? list : cells[(x, y, z)] = []).Add(i);
        }

        return count;
    }

    sealed class Folding
    {
        readonly Mesh mesh;
        readonly Vector3[] points;
        readonly Vector3[] normals;
        readonly Vector4[] colors;
        readonly int[] corners;
        readonly bool[] isAlive;

        /// <summary>For each vertex, the place it stands at: vertices at one place fold together.</summary>
        readonly int[] placeOf;

        readonly List<int>[] vertsAt;
        readonly HashSet<int>[] trianglesAt;
        readonly Quadric[] quadrics;
        readonly int[] stamps;
        readonly bool[] isGone;
        readonly HashSet<(int, int)> openEdges = [];
        readonly PriorityQueue<(int From, int To, int FromStamp, int ToStamp), double> queue = new();
        readonly List<int> around = [];
        readonly List<int> aroundOther = [];
        readonly List<int> touched = [];
        readonly Dictionary<int, int> landing = [];
        readonly HashSet<int> landed = [];

        public Folding(Mesh mesh)
        {
            this.mesh = mesh;
            points = mesh.Vertices.ToArray();
            var count = points.Length;
            normals = new Vector3[count];
            colors = new Vector4[count];
            for (var i = 0; i < count; i++)
            {
                normals[i] = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
                colors[i] = i < mesh.Colors.Length ? mesh.Colors[i].ToVector4() : Vector4.One;
            }

            corners = mesh.GetTriangles(0).ToArray();
            isAlive = new bool[corners.Length / 3];
            placeOf = new int[count];
            var places = Weld(points, mesh.Bounds.Extents.Length() * WeldShare, placeOf);

            vertsAt = new List<int>[places];
            trianglesAt = new HashSet<int>[places];
            quadrics = new Quadric[places];
            stamps = new int[places];
            isGone = new bool[places];
            for (var p = 0; p < places; p++)
            {
                (vertsAt[p], trianglesAt[p]) = ([], []);
            }

            for (var i = 0; i < count; i++)
            {
                vertsAt[placeOf[i]].Add(i);
            }

            var edgeUses = new Dictionary<(int, int), int>();
            for (var t = 0; t < isAlive.Length; t++)
            {
                var (a, b, c) = Places(t);
                if (a == b || b == c || a == c)
                {
                    continue;
                }

                isAlive[t] = true;
                var plane = Quadric.OfPlane(points[corners[3 * t]], points[corners[3 * t + 1]], points[corners[3 * t + 2]]);
                foreach (var p in (ReadOnlySpan<int>)[a, b, c])
                {
                    trianglesAt[p].Add(t);
                    quadrics[p] += plane;
                }

                foreach (var edge in (ReadOnlySpan<(int, int)>)[Edge(a, b), Edge(b, c), Edge(c, a)])
                {
                    edgeUses[edge] = edgeUses.GetValueOrDefault(edge) + 1;
                }
            }

            foreach (var (edge, uses) in edgeUses)
            {
                if (uses == 1)
                {
                    openEdges.Add(edge);
                    HoldEdge(edge);
                }
            }

            for (var p = 0; p < places; p++)
            {
                Offer(p);
            }
        }

        public Mesh[] Run(ReadOnlySpan<float> distances)
        {
            var levels = new Mesh[distances.Length];
            var level = 0;
            var hasFolded = false;
            while (level < levels.Length)
            {
                if (!queue.TryDequeue(out var fold, out var cost))
                {
                    break;
                }

                if (isGone[fold.From] || isGone[fold.To] || stamps[fold.From] != fold.FromStamp || stamps[fold.To] != fold.ToStamp)
                {
                    continue;
                }

                while (level < levels.Length && Math.Sqrt(cost) > distances[level])
                {
                    levels[level] = level > 0 && !hasFolded ? levels[level - 1] : Snapshot();
                    (level, hasFolded) = (level + 1, false);
                }

                if (level < levels.Length && TryFold(fold.From, fold.To))
                {
                    hasFolded = true;
                }
            }

            for (; level < levels.Length; level++)
            {
                levels[level] = level > 0 && !hasFolded ? levels[level - 1] : Snapshot();
                hasFolded = false;
            }

            return levels;
        }

        static (int, int) Edge(int a, int b) => a < b ? (a, b) : (b, a);

        (int, int, int) Places(int t) => (placeOf[corners[3 * t]], placeOf[corners[3 * t + 1]], placeOf[corners[3 * t + 2]]);

        Vector3 PointOf(int place) => points[vertsAt[place][0]];

        // Planes through an open edge, across the triangle that holds it.
        void HoldEdge((int A, int B) edge)
        {
            foreach (var t in trianglesAt[edge.A])
            {
                var (a, b, c) = Places(t);
                if (a != edge.B && b != edge.B && c != edge.B)
                {
                    continue;
                }

                var (from, to) = (PointOf(edge.A), PointOf(edge.B));
                var face = Vector3.Cross(points[corners[3 * t + 1]] - points[corners[3 * t]], points[corners[3 * t + 2]] - points[corners[3 * t]]);
                var across = Vector3.Cross(to - from, face);
                if (across.LengthSquared() > 0)
                {
                    var plane = Quadric.OfNormal(Vector3.Normalize(across), from) * EdgeWeight;
                    quadrics[edge.A] += plane;
                    quadrics[edge.B] += plane;
                }
            }
        }

        void Offer(int place)
        {
            foreach (var next in Neighbours(place, around))
            {
                Push(place, next);
                Push(next, place);
            }
        }

        void Push(int from, int to) =>
            queue.Enqueue((from, to, stamps[from], stamps[to]), Math.Max(0, (quadrics[from] + quadrics[to]).At(PointOf(to))));

        /// <summary>Fills a list with the places that share a triangle with a place.</summary>
        List<int> Neighbours(int place, List<int> found)
        {
            found.Clear();
            foreach (var t in trianglesAt[place])
            {
                for (var k = 0; k < 3; k++)
                {
                    var other = placeOf[corners[3 * t + k]];
                    if (other != place && !found.Contains(other))
                    {
                        found.Add(other);
                    }
                }
            }

            return found;
        }

        bool TryFold(int from, int to)
        {
            var isOpen = openEdges.Contains(Edge(from, to));
            if (!isOpen && IsOnOpenEdge(from))
            {
                return false;
            }

            // The places on both sides must be just those of the triangles folded away, or the surface pinches.
            var (shared, folded) = (0, 0);
            var near = Neighbours(to, aroundOther);
            foreach (var next in Neighbours(from, around))
            {
                shared += near.Contains(next) ? 1 : 0;
            }

            foreach (var t in trianglesAt[from])
            {
                folded += trianglesAt[to].Contains(t) ? 1 : 0;
            }

            if (folded == 0 || shared != folded)
            {
                return false;
            }

            // Each vertex at the place lands on the one vertex at the other that it shares a triangle with.
            landing.Clear();
            landed.Clear();
            foreach (var vertex in vertsAt[from])
            {
                var (onto, isKept) = (-1, false);
                foreach (var t in trianglesAt[from])
                {
                    var corner = CornerOf(t, vertex);
                    if (corner < 0)
                    {
                        continue;
                    }

                    var other = VertexAt(t, to);
                    if (other < 0)
                    {
                        isKept = true;
                    }
                    else if (onto >= 0 && onto != other)
                    {
                        return false;
                    }
                    else
                    {
                        onto = other;
                    }
                }

                if (!isKept)
                {
                    continue;
                }

                if (onto < 0 || !landed.Add(onto) || !IsAlike(vertex, onto))
                {
                    return false;
                }

                landing[vertex] = onto;
            }

            var target = PointOf(to);
            foreach (var t in trianglesAt[from])
            {
                if (trianglesAt[to].Contains(t))
                {
                    continue;
                }

                var (a, b, c) = (points[corners[3 * t]], points[corners[3 * t + 1]], points[corners[3 * t + 2]]);
                var before = Vector3.Cross(b - a, c - a);
                (a, b, c) = (At(t, 0, target, from), At(t, 1, target, from), At(t, 2, target, from));
                var after = Vector3.Cross(b - a, c - a);
                if (after.LengthSquared() <= before.LengthSquared() * 1e-4f
                    || Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)) < LeastTurnDot)
                {
                    return false;
                }
            }

            touched.Clear();
            touched.AddRange(trianglesAt[from]);
            foreach (var t in touched)
            {
                if (trianglesAt[to].Contains(t))
                {
                    isAlive[t] = false;
                    var (a, b, c) = Places(t);
                    trianglesAt[a].Remove(t);
                    trianglesAt[b].Remove(t);
                    trianglesAt[c].Remove(t);
                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    if (placeOf[corners[3 * t + k]] == from)
                    {
                        corners[3 * t + k] = landing[corners[3 * t + k]];
                    }
                }

                trianglesAt[to].Add(t);
            }

            foreach (var edge in openEdges.Count == 0 ? [] : openEdges.Where(edge => edge.Item1 == from || edge.Item2 == from).ToArray())
            {
                openEdges.Remove(edge);
                var other = edge.Item1 == from ? edge.Item2 : edge.Item1;
                if (other != to)
                {
                    openEdges.Add(Edge(other, to));
                }
            }

            trianglesAt[from].Clear();
            isGone[from] = true;
            quadrics[to] += quadrics[from];
            stamps[to]++;
            Offer(to);
            return true;
        }

        bool IsOnOpenEdge(int place)
        {
            if (openEdges.Count == 0)
            {
                return false;
            }

            foreach (var next in Neighbours(place, around))
            {
                if (openEdges.Contains(Edge(place, next)))
                {
                    return true;
                }
            }

            return false;
        }

        int CornerOf(int t, int vertex) =>
            corners[3 * t] == vertex ? 0 : corners[3 * t + 1] == vertex ? 1 : corners[3 * t + 2] == vertex ? 2 : -1;

        int VertexAt(int t, int place)
        {
            for (var k = 0; k < 3; k++)
            {
                if (placeOf[corners[3 * t + k]] == place)
                {
                    return corners[3 * t + k];
                }
            }

            return -1;
        }

        Vector3 At(int t, int k, Vector3 target, int from) => placeOf[corners[3 * t + k]] == from ? target : points[corners[3 * t + k]];

        bool IsAlike(int a, int b)
        {
            var step = Vector4.Abs(colors[a] - colors[b]);
            return Vector3.Dot(normals[a], normals[b]) >= LeastNormalDot
                && MathF.Max(MathF.Max(step.X, step.Y), MathF.Max(step.Z, step.W)) <= MostColourStep;
        }

        Mesh Snapshot()
        {
            var (index, kept) = (new Dictionary<int, int>(), new List<int>());
            for (var t = 0; t < isAlive.Length; t++)
            {
                if (!isAlive[t])
                {
                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    var vertex = corners[3 * t + k];
                    if (!index.TryGetValue(vertex, out var at))
                    {
                        index[vertex] = at = index.Count;
                    }

                    kept.Add(at);
                }
            }

            var order = new int[index.Count];
            foreach (var (vertex, at) in index)
            {
                order[at] = vertex;
            }

            var coarse = new Mesh(mesh.Name);
            coarse.SetVertices([.. order.Select(i => points[i])]);
            if (!mesh.Normals.IsEmpty)
            {
                coarse.SetNormals([.. order.Select(i => normals[i])]);
            }

            if (!mesh.Uvs.IsEmpty)
            {
                var uvs = mesh.Uvs.ToArray();
                coarse.SetUvs([.. order.Select(i => i < uvs.Length ? uvs[i] : default)]);
            }

            if (!mesh.Colors.IsEmpty)
            {
                coarse.SetColors([.. order.Select(i => Color.From(colors[i]))]);
            }

            coarse.SetTriangles(kept);
            return coarse;
        }
    }

    /// <summary>The sum of squared distances to a set of planes, as a symmetric 4×4 form.</summary>
    readonly record struct Quadric(double Xx, double Xy, double Xz, double Xw, double Yy, double Yz, double Yw, double Zz, double Zw, double Ww)
    {
        public static Quadric OfPlane(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            return normal.LengthSquared() > 0 ? OfNormal(Vector3.Normalize(normal), a) : default;
        }

        public static Quadric OfNormal(Vector3 normal, Vector3 on)
        {
            var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            var w = -(x * on.X + y * on.Y + z * on.Z);
            return new(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public double At(Vector3 p)
        {
            var (x, y, z) = ((double)p.X, (double)p.Y, (double)p.Z);
            return Xx * x * x + 2 * Xy * x * y + 2 * Xz * x * z + 2 * Xw * x + Yy * y * y + 2 * Yz * y * z + 2 * Yw * y
                + Zz * z * z + 2 * Zw * z + Ww;
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Xw + b.Xw,
            a.Yy + b.Yy, a.Yz + b.Yz, a.Yw + b.Yw, a.Zz + b.Zz, a.Zw + b.Zw, a.Ww + b.Ww);

        public static Quadric operator *(Quadric a, double s) =>
            new(a.Xx * s, a.Xy * s, a.Xz * s, a.Xw * s, a.Yy * s, a.Yz * s, a.Yw * s, a.Zz * s, a.Zw * s, a.Ww * s);
    }
}
