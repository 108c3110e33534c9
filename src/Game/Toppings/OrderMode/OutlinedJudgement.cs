namespace Pizza.Toppings;

/// <summary>A judgement that marks its area of the dough with a flashing line.</summary>
public abstract class OutlinedJudgement : BasePlaceJudgement
{
    /// <summary>Keeps the line clear of the dough that it is drawn on.</summary>
    static readonly Vector3 Lift = new(0f, 0.02f, 0f);

    Routine? flashCor;

    public override void Hide()
    {
        Stop(flashCor);
        Require<LineRenderer>().Enabled = false;
    }

    protected void ShowOutline(Vector3[] points, float dimAlpha)
    {
        var lineRenderer = Require<LineRenderer>();
        lineRenderer.SetPoints(points);
        lineRenderer.Enabled = true;
        Node.LocalPosition = Lift;
        Node.Active = true;
        Stop(flashCor);
        flashCor = Run(Flashing.Play(dimAlpha, 1f, alpha => lineRenderer.OwnMaterial.Color = Color.White.WithAlpha(alpha)));
    }
}
