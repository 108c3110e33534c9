namespace Pizza.Cooking;

/// <summary>
/// The layout of a disc of spokes and rings. Vertex 0 is the centre, and the rings follow from the inside out, each
/// running from +x towards +z.
/// </summary>
public readonly record struct PolarDisc(int Spokes, int Rings)
{
    public int VertexCount => 1 + (Spokes * Rings);

    public int IndexCount => Rings == 0 ? 0 : (3 * Spokes) + (6 * Spokes * (Rings - 1));

    /// <summary>The vertex of a ring, counted from 1, on a spoke, counted from 0.</summary>
    public int IndexOf(int ring, int spoke) => ((ring - 1) * Spokes) + spoke + 1;

    public float DegreesOf(int spoke) => (float)spoke / Spokes * 360f;

    /// <summary>The triangles, ring by ring, so that those of a smaller disc are a prefix.</summary>
    public int[] Triangles()
    {
        var tris = new List<int>(IndexCount);
        for (var ring = 1; ring <= Rings; ring++)
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                var here = IndexOf(ring, spoke);
                var next = IndexOf(ring, (spoke + 1) % Spokes);
                if (ring == 1)
                {
                    tris.AddRange([0, next, here]);
                }
                else
                {
                    tris.AddRange([here, here - Spokes, next - Spokes, here, next - Spokes, next]);
                }
            }
        }

        return [.. tris];
    }
}
