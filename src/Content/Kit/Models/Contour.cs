namespace Pizza.Content;

/// <summary>A point on a line that is lathed or extruded, with the normal on the right of the way the line runs.</summary>
/// <param name="Miter">The shift that moves both edges at the point outwards by one unit.</param>
readonly record struct Contour(Vector2 Point, Vector2 Normal, Vector2 Miter)
{
    // A turn of more than about 62 degrees is a crease.
    const float CreaseCosine = 0.47f;

    /// <summary>The points of a line with their normals; a crease appears twice, once for each side.</summary>
    public static List<Contour> Trace(IReadOnlyList<Vector2> line, bool isClosed)
    {
        var points = line
            .Where((point, i) => (i == 0 && !isClosed) || Vector2.Distance(point, line[(i + line.Count - 1) % line.Count]) > 1e-5f)
            .ToList();
        var contour = new List<Contour>();
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = (Edge(isClosed || i > 0 ? i - 1 : i), Edge(isClosed || i < points.Count - 1 ? i : i - 1));
            var (first, second) = (Vector2.Normalize(before), Vector2.Normalize(after));
            var cosine = Vector2.Dot(first, second);
            var miter = (first + second) / MathF.Max(1 + cosine, 0.25f);
            if (cosine < CreaseCosine)
            {
                contour.AddRange(new(points[i], first, miter), new(points[i], second, miter));
            }
            else
            {
                // The longer edge has more say, so that a flat side stays flat up to its bevel.
                contour.Add(new(points[i], Vector2.Normalize(before + after), miter));
            }
        }

        return contour;

        Vector2 Edge(int from)
        {
            var along = points[(from + 1) % points.Count] - points[(from + points.Count) % points.Count];
            return new Vector2(along.Y, -along.X);
        }
    }
}
