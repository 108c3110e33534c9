/*
 * Offers a step of free placement: Show outlines an arc of the dough, gives the same area to a
 * collider and connects the tool to the next button, and Hide disables the collider and puts the
 * button away. The step can end at MaxAmount pieces or earlier by the button.
 */
namespace Pizza.Toppings;

/// <summary>Lets the player put pieces anywhere inside an outlined part of the dough.</summary>
public class TapRangeJudge : OutlinedJudgement
{
    const float PutInterval = 0.1f;
    const int DegreesPerPoint = 5;
    const float DimAlpha = 0.4f;

    static readonly Vector3 FanCentre = new(0f, 0.05f, 0f);

    public required MeshCollider MeshCollider { get; init; }
    public float MeshRadius { get; init; } = 0.8f;
    public int StartAngle { get; init; }
    public int EndAngle { get; init; } = 360;
    public int MaxAmount { get; init; } = 50;

    protected static AutoPlacePhase Phase => (AutoPlacePhase)PhaseManager.Instance.GetPhase(PhaseType.AutoTopping);

    public override void Show(IToppinger myToppinger, Action? onFinishCallback)
    {
        base.Show(myToppinger, onFinishCallback);
        var outline = TraceOutline();
        // The line repeats its first point to close itself; the fan below takes the outline
        // without the repeat.
        ShowOutline([.. outline, .. outline.Take(1)], DimAlpha);

        var fan = new CircleMeshMaker().MakeMesh(FanCentre, outline);
        var area = new Mesh();
        area.SetVertices(fan.Vertices);
        area.SetTriangles(fan.Tris);
        MeshCollider.Mesh = area;
        MeshCollider.Enabled = true;

        var nextButton = Phase.MyToppingStep.NextButton;
        nextButton.Activate();
        nextButton.ShowCover();

        FinishAfter(myToppinger, MaxAmount);
        if (myToppinger is BaseToppinger tool)
        {
            tool.UpdateToppingTiming(PutInterval);
            tool.UpdateInfo(nextButton.OnPutToppingCallback);
        }
    }

    public override void Hide()
    {
        base.Hide();
        MeshCollider.Enabled = false;
        Phase.MyToppingStep.HideUI();
    }

    List<Vector3> TraceOutline()
    {
        var dough = Dough;
        // This slice holds the rim alone, so an angle index addresses it directly, without a ring
        // offset.
        var rim = dough.GetMiniMesh(MeshRadius, true, 0f).Vertices[^dough.MyAngleNum..];
        var span = EndAngle - StartAngle;
        // Counts whole steps of 5 degrees: 0 to 180 gives 36 points, the last at 175, and the
        // closing segment cuts straight back to the first. A span under 5 gives no points.
        var count = span / DegreesPerPoint;
        var outline = new List<Vector3>();
        for (var i = 0; i < count; i++)
        {
            outline.Add(rim[dough.DegToAngleIndex((int)(StartAngle + (float)i / count * span))]);
        }

        return outline;
    }
}
