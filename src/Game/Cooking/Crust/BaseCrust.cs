/*
 * PrepareBake gives the piece its own mesh and sets up the browning and swelling that Bake then
 * advances on each call, so Bake must not run before it. Burn may come at any time and chars
 * nothing until the browning exists.
 */
namespace Pizza.Cooking;

/// <summary>One piece of a stuffed crust, which pops in and then swells and browns in the oven.</summary>
public class BaseCrust : MapObject
{
    const float SwellPower = 0.1f;
    const float FirstSpotSeconds = 1f;
    const float ShortestSpotGap = 0.1f;
    const float LongestSpotGap = 0.35f;

    Mesh myMesh = null!;
    Vector3[] verts = [];
    Browning? browning;
    Swelling? swelling;
    float burstTimer;

    public Vector3 BaseScale { get; set; } = Vector3.One;

    public required MeshRenderer TargetRenderer { get; init; }

    public required Material BakedMat { get; init; }

    public required BakeColors Colors { get; init; }

    /// <summary>
    /// Each step starts the next from its callback, and the durations add up to 0.44. The steps are
    /// multiples of BaseScale, so set that first.
    /// </summary>
    public void Appeal() =>
        ChangeScale(Vector3.Zero, BaseScale * 1.2f, 0.2f, () =>
            ChangeScale(RotationCurve, BaseScale, 0.12f, () =>
                ChangeScale(BaseScale, BaseScale * 0.9f, 0.08f, () =>
                    ChangeScale(RotationCurve, BaseScale, 0.04f))));

    public virtual void PrepareBake(float timeScale)
    {
        TargetRenderer.Material = BakedMat;
        // Copied because baking rewrites the vertices, which would otherwise reshape the mesh the
        // renderer held before.
        TargetRenderer.Mesh = myMesh = TargetRenderer.Mesh!.Copy();
        verts = [.. myMesh.Vertices];
        browning = new Browning(myMesh, Colors, Curve.Linear, Browning.HighestPoint(myMesh));
        // Each vertex swells along its direction from the mesh's origin.
        swelling = new Swelling([.. verts.Select(vertex => vertex.Normalized())], SwellPower);
    }

    public virtual void Bake(float timer, float timeScale)
    {
        var dt = Clock.Delta * timeScale;
        browning!.Step(dt);
        if (timer > FirstSpotSeconds)
        {
            // The timer starts at 0, which is not below 0, so the first spot comes a little after
            // the one-second mark; later gaps are drawn between 0.1 and 0.35 and run down in
            // scaled time.
            if (burstTimer < 0f)
            {
                browning.Spot(Rng.Range(0, verts.Length), Colors.PickSpot());
                burstTimer = Rng.Range(ShortestSpotGap, LongestSpotGap);
            }
            else
            {
                burstTimer -= dt;
            }
        }

        if (swelling!.Step(verts, dt))
        {
            myMesh.SetVertices(verts);
        }
    }

    public virtual void Burn() => browning?.Char();

    public virtual void SwitchBakedModel()
    {
    }
}
