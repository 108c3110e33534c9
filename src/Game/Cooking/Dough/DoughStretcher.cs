/*
 * Lays out the starting lump centre first, then ring by ring, in the order by which PolarDisc
 * numbers the corners of its triangles. CreateMesh makes the spokes' lines before the ring
 * vertices, because AddVerts reads angle and length from them. The lines outlive the mesh building
 * and hold each spoke's spring, which StartShrink sets and UpdateShrink lets fade.
 */
namespace Pizza.Cooking;

/// <summary>Builds the dough's first shape, a flat-topped lump, and keeps the state of each of its spokes.</summary>
public sealed class DoughStretcher : Component
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uvs = [];

    public float MaxHeight { get; init; } = 1f;

    public List<LineInfo> MyLineList { get; private set; } = [];

    /// <summary>
    /// Each call replaces the lines, and their spring state with them. halfRadius must not be zero,
    /// since the height divides by it.
    /// </summary>
    public void CreateMesh(out Mesh myMesh, Vector3 centerPos, float halfRadius, int angleNum, int distanceDivisionNum)
    {
        var disc = new PolarDisc(angleNum, distanceDivisionNum);
        MyLineList = [.. Enumerable.Range(0, angleNum).Select(spoke => new LineInfo(halfRadius, disc.DegreesOf(spoke)))];
        vertices.Clear();
        uvs.Clear();
        SetFirstPoint(centerPos);
        for (var ring = 1; ring <= distanceDivisionNum; ring++)
        {
            for (var spoke = 0; spoke < angleNum; spoke++)
            {
                AddVerts(spoke, ring, distanceDivisionNum);
            }
        }

        myMesh = new Mesh();
        myMesh.SetVertices(vertices);
        myMesh.SetUvs(uvs);
        myMesh.SetTriangles(disc.Triangles());
        myMesh.RecalculateNormals();
    }

    void SetFirstPoint(Vector3 pos)
    {
        vertices.Add(pos.WithY(MaxHeight));
        uvs.Add(new Vector2(0.5f));
    }

    void AddVerts(int angleCount, int cDistanceCount, int distanceDivisionNum)
    {
        var line = MyLineList[angleCount];
        // Ring 3 of 15 on a spoke of length 1 lies at 0.2.
        line.CurrentDistance = (float)cDistanceCount / distanceDivisionNum * line.MaxDistance;
        var height = MaxHeight * (1f - Scalar.Clamp01(QuenmarEarsing.EaseByExp(line.CurrentDistance / line.MaxDistance)));
        var direction = QuenmarMath.DegToVec(line.Deg);
        vertices.Add(new Vector3(direction.X * line.CurrentDistance, height, direction.Y * line.CurrentDistance));
        uvs.Add(direction + new Vector2(0.5f));
    }

    /// <summary>One spoke. It springs back for a moment when pushed, until it has once reached the outline.</summary>
    public sealed class LineInfo(float distance, float deg)
    {
        const float SpringDecay = 3f;
        const float SlackForce = 0.05f;

        public float MaxDistance => distance;

        public float Deg => deg;

        public float CurrentDistance { get; set; }

        public bool IsShrink { get; private set; }

        public float Springforce { get; private set; }

        /// <summary>
        /// Once set, no new spring-back starts, but one under way runs out.
        /// </summary>
        public bool IsStretched { get; set; }

        /// <summary>
        /// Pushes during a spring-back are ignored, so steady pressure does not renew its force.
        /// </summary>
        public void StartShrink(float force)
        {
            if (!IsShrink && !IsStretched)
            {
                IsShrink = true;
                Springforce = force;
            }
        }

        public void UpdateShrink()
        {
            if (IsShrink)
            {
                // At 60 frames a second 5% goes each frame, so a force of 0.15 drops below 0.05
                // and ends the spring-back after 22 frames.
                Springforce -= Springforce * Scalar.Clamp01(SpringDecay * Clock.Delta);
                IsShrink = Springforce >= SlackForce;
            }
        }
    }
}
