/*
 * PrepareBake starts the swelling animation and sets up the browning, which Bake then advances on
 * each call; the shape is left to the animator. Prepare ties the piece to a vertex index of its
 * owner's choosing and pops it in.
 */
namespace Pizza.Cooking;

/// <summary>A crust piece whose swelling is an animation rather than moving vertices.</summary>
public sealed class BaseCrustByAnimation : MapObject
{
    const string BakeState = "bake";

    Browning? browning;

    public int Id { get; private set; }

    public int PrevVertsIndex { get; set; }

    public int TargetVertsIndex { get; private set; }

    public int NextVertsIndex { get; set; }

    public required StatePlayer Animator { get; init; }

    public required MeshRenderer MeshRenderer { get; init; }

    public required Material BakedMat { get; init; }

    public required BakeColors Colors { get; init; }

    public float BaseSwellSpeed { get; init; } = 1.2f;

    public void Prepare(int id, int targetVertsIndex)
    {
        Id = id;
        TargetVertsIndex = targetVertsIndex;
        Appeal();
    }

    public void Appeal() => ChangeScale(Vector3.Zero, new Vector3(1.3f), 0.2f, () => ChangeScale(RotationCurve, Vector3.One, 0.12f));

    public void PrepareBake(float timeScale)
    {
        // The animation takes the same time scale as the browning in Bake, so the two keep pace.
        Animator.Speed = BaseSwellSpeed * timeScale;
        Animator.Play(BakeState);
        MeshRenderer.Material = BakedMat;
        var mesh = MeshRenderer.Mesh!;
        browning = new Browning(mesh, Colors, Curve.Linear, Browning.HighestPoint(mesh));
    }

    /// <summary>
    /// Does nothing until PrepareBake has made the browning.
    /// </summary>
    public void Bake(float timer, float timeScale) => browning?.Step(Clock.Delta * timeScale);

    /// <summary>
    /// Freezes the piece in the pose it has reached; only the animation stops, not the browning.
    /// </summary>
    public void StopBake() => Animator.Speed = 0f;
}
