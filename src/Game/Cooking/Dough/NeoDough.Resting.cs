namespace Pizza.Cooking;

// Each spoke of the simulation moves alone, which leaves spikes and folds that real dough does not have. The player is shown
// the shape without them, and the pizza is made on that shape; the stretch is judged on the simulation itself.
public partial class NeoDough
{
    const int SofteningPasses = 3;

    /// <summary>The least room between two rings, as a share of the room they have when fully stretched.</summary>
    const float TightestRings = 0.55f;

    public bool IsStretching => stretchCor is { IsRunning: true };

    /// <summary>Writes the dough's shape with neighbouring spokes evened out and nothing past the outline.</summary>
    public void Soften(Span<Vector3> shape)
    {
        // Working in shares of the way to the outline keeps the corners of a finished square or heart.
        Span<Vector2> shareAndHeight = stackalloc Vector2[MyAngleNum];
        for (var ring = 1; ring <= DistanceDivisionNum; ring++)
        {
            var first = Disc.IndexOf(ring, 0);
            for (var spoke = 0; spoke < MyAngleNum; spoke++)
            {
                var i = first + spoke;
                var reach = Verts[i].XZ().Length();
                if (ring > 1)
                {
                    var gap = (IdealReach(i) - IdealReach(i - MyAngleNum)) * TightestRings;
                    reach = MathF.Max(reach, shape[i - MyAngleNum].XZ().Length() + MathF.Min(gap, reach / ring));
                }

                shareAndHeight[spoke] = new Vector2(MathF.Min(reach / IdealReach(i), 1f), Verts[i].Y);
            }

            Blur(shareAndHeight);
            for (var spoke = 0; spoke < MyAngleNum; spoke++)
            {
                shape[first + spoke] = (DisplacedVerts[first + spoke].IdealPos * shareAndHeight[spoke].X).WithY(shareAndHeight[spoke].Y);
            }
        }

        shape[0] = Vector3.UnitY * shape[1].Y;
    }

    static void Blur(Span<Vector2> ring)
    {
        for (var pass = 0; pass < SofteningPasses; pass++)
        {
            var (first, before) = (ring[0], ring[^1]);
            for (var i = 0; i < ring.Length; i++)
            {
                var after = i + 1 < ring.Length ? ring[i + 1] : first;
                (ring[i], before) = ((before + (2f * ring[i]) + after) / 4f, ring[i]);
            }
        }
    }

    float IdealReach(int vertIndex) => DisplacedVerts[vertIndex].IdealPos.XZ().Length();
}
