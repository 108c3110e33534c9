namespace Pizza.Content;

/// <summary>
/// Draws a dough as a smooth skin over its coarse mesh: a plump ball at first, later a base with a well-rounded rim.
/// The work is done only when the dough is drawn and has changed.
/// </summary>
public sealed class DoughSurface : Renderer
{
    const int RimRings = 4;
    const int RimDetail = 3;
    const int SpokeDetail = 2;

    // Curves overshoot the flat triangles on which the sauce lies, and must stay under it.
    const float Sink = 0.035f;
    const float BallRadius = 1.6f;
    const float BallHeight = 1.9f;
    const float BallArc = 125f * Scalar.DegToRad;
    const float FlatRadius = 2.1f;
    const float ShadedHeight = 0.55f;

    // How far a share of the rings lies from the middle along the risen surface, on which the rim's rings are far apart.
    static readonly Curve Unrolled = Curve.Straight((0f, 0f), (0.8f, 3.5f), (0.867f, 4.25f), (0.933f, 4.8f), (1f, 6f));
    static readonly Color Underside = Color.Hex(0xDCC2A8);
    static readonly Color Slope = Color.Hex(0xE6CDB2);

    readonly Mesh skin = new("DoughSurface");
    float[] ringPlaces = [];
    Vector4[] columns = [];
    Vector4[] samples = [];
    Vector3[] vertices = [];
    Color[] colors = [];
    int shownVersion = -1;

    public required NeoDough Dough { get; init; }

    /// <summary>The disabled renderer to which the game gives the dough's material.</summary>
    public required MeshRenderer Source { get; init; }

    PolarDisc Fine => new(Dough.MyAngleNum * SpokeDetail, ringPlaces.Length);

    public override void Draw(DrawList list)
    {
        if (shownVersion != Dough.MyMesh.Version)
        {
            shownVersion = Dough.MyMesh.Version;
            Refresh(Dough.MyMesh);
        }

        list.Add(this, skin, Source.Material, Node.WorldMatrix, Color.White);
    }

    static Vector4 Spline(Vector4 a, Vector4 b, Vector4 c, Vector4 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2f * a) - (5f * b) + (4f * c) - d + (t * ((3f * (b - c)) + d - a))))));

    void Refresh(Mesh coarse)
    {
        if (vertices.Length == 0)
        {
            Allocate();
            SauceLooks.OrderSpread();
            DoughMaterials.OrderBaked();
        }

        if (Dough.IsStretching)
        {
            Dough.Soften(vertices);
        }
        else
        {
            coarse.Vertices.CopyTo(vertices);
        }

        for (var i = 0; i < coarse.VertexCount; i++)
        {
            samples[i] = new Vector4(vertices[i], 0f);
        }

        var ballness = Scalar.SmoothStep(0f, 1f, Scalar.InverseLerp(FlatRadius, Dough.HalfRadius, MeanRadius(coarse)));
        Resample();
        for (var i = 0; i < vertices.Length; i++)
        {
            var flat = samples[i].AsVector3() - (Vector3.UnitY * Sink);
            vertices[i] = ballness > 0f ? Vector3.Lerp(flat, OnBall(i), ballness) : flat;
        }

        skin.SetVertices(vertices);
        skin.RecalculateNormals();
        RefreshColors(coarse);
    }

    void RefreshColors(Mesh coarse)
    {
        for (var i = 0; i < coarse.VertexCount; i++)
        {
            samples[i] = coarse.Colors.IsEmpty ? Vector4.One : coarse.Colors[i].ToVector4();
        }

        Resample();
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = Color.From(Vector4.Clamp(samples[i], Vector4.Zero, Vector4.One));
        }

        // The view is from above, where light alone leaves the dough flat, so its slopes are deepened.
        var normals = skin.Normals;
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] *= Color.Lerp(Color.White, Slope, MathF.Sqrt(Scalar.Clamp01(1f - normals[i].Y)));
        }

        // Shade where the rim meets the table sets the pizza off from whatever it lies on.
        for (var i = 1; i <= Fine.Spokes * RimDetail; i++)
        {
            colors[^i] *= Color.Lerp(Underside, Color.White, vertices[^i].Y / ShadedHeight);
        }

        skin.SetColors(colors);
    }

    void Allocate()
    {
        var flatRings = Dough.DistanceDivisionNum - RimRings;
        ringPlaces =
        [
            .. Enumerable.Range(1, flatRings).Select(ring => (float)ring),
            .. Enumerable.Range(1, RimRings * RimDetail).Select(step => flatRings + ((float)step / RimDetail)),
        ];
        columns = new Vector4[Dough.MyAngleNum * Fine.Rings];
        samples = new Vector4[Fine.VertexCount];
        vertices = new Vector3[Fine.VertexCount];
        colors = new Color[Fine.VertexCount];
        skin.SetVertices(vertices);
        skin.SetUvs([.. Enumerable.Range(0, Fine.VertexCount).Select(UvOf)]);
        skin.SetTriangles(Fine.Triangles());
    }

    // The picture is pinned to the vertices, so the flour on it spreads as the dough does.
    Vector2 UvOf(int index)
    {
        var (row, place) = Math.DivRem(Math.Max(index - 1, 0), Fine.Spokes);
        var reach = index == 0 ? 0f : Unrolled.Evaluate(ringPlaces[row] / Dough.DistanceDivisionNum);
        return new Vector2(0.5f) + (QuenmarMath.DegToVec(Fine.DegreesOf(place)) * (reach / DoughMaterials.Span));
    }

    // Turns the coarse values at the head of the samples into fine ones: along each spoke first, then round each ring.
    void Resample()
    {
        var (disc, fine) = (Dough.Disc, Fine);
        for (var row = 0; row < fine.Rings; row++)
        {
            var ring = (int)ringPlaces[row];
            for (var spoke = 0; spoke < disc.Spokes; spoke++)
            {
                columns[(row * disc.Spokes) + spoke] = Spline(
                    Coarse(ring - 1, spoke), Coarse(ring, spoke), Coarse(ring + 1, spoke), Coarse(ring + 2, spoke), ringPlaces[row] - ring);
            }
        }

        for (var row = 0; row < fine.Rings; row++)
        {
            for (var place = 0; place < fine.Spokes; place++)
            {
                var (spoke, step) = Math.DivRem(place, SpokeDetail);
                samples[fine.IndexOf(row + 1, place)] = Spline(
                    Column(row, spoke - 1), Column(row, spoke), Column(row, spoke + 1), Column(row, spoke + 2), (float)step / SpokeDetail);
            }
        }

        Vector4 Coarse(int ring, int spoke) =>
            ring < 1 ? samples[0] : samples[disc.IndexOf(Math.Min(ring, disc.Rings), spoke)];

        Vector4 Column(int row, int spoke) => columns[(row * disc.Spokes) + ((spoke + disc.Spokes) % disc.Spokes)];
    }

    float MeanRadius(Mesh coarse)
    {
        var sum = 0f;
        foreach (var vertex in coarse.Vertices[^Dough.MyAngleNum..])
        {
            sum += vertex.XZ().Length();
        }

        return sum / Dough.MyAngleNum;
    }

    Vector3 OnBall(int index)
    {
        if (index == 0)
        {
            return Vector3.UnitY * BallHeight;
        }

        var (row, place) = Math.DivRem(index - 1, Fine.Spokes);
        var (sin, cos) = MathF.SinCos(ringPlaces[row] / Dough.DistanceDivisionNum * BallArc);
        var way = QuenmarMath.DegToVec(Fine.DegreesOf(place)) * (sin * BallRadius);
        return new Vector3(way.X, BallHeight * Scalar.InverseLerp(MathF.Cos(BallArc), 1f, cos), way.Y);
    }
}
