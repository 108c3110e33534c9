/*
 * Turns a step of spreading sauce into countable points: Show outlines a patch of dough and puts a
 * pooled point on each vertex inside it, and each touch by the spreader lowers the remaining count
 * until the step ends. Subclasses follow progress through OnUpdateRate, which runs before Finish.
 */
namespace Pizza.Toppings;

/// <summary>Ends the step when the ladle has passed over the whole outlined area.</summary>
public class SauceJudge : OutlinedJudgement
{
    const float AreaRadius = 0.75f;
    const float DimAlpha = 0.5f;

    public int RemainPointCount { get; private set; }
    public int MaxPointCount { get; private set; }

    public override void Show(IToppinger myToppinger, Action? onFinishCallback)
    {
        base.Show(myToppinger, onFinishCallback);
        var vertices = Dough.GetMiniMesh(AreaRadius, true, 0f).Vertices.ToArray();
        // The last MyAngleNum vertices are the rim, which becomes the outline; those before it get
        // the points.
        var inside = vertices[..^Dough.MyAngleNum];
        ShowOutline([.. vertices.Skip(inside.Length).Reverse()], DimAlpha);

        RemainPointCount = MaxPointCount = inside.Length;
        foreach (var vertex in inside)
        {
            PooledPoints.Put<JudgePoint>(ObjectType.JudgePoint, vertex).Init(Tags.SauceSpreader, 0f, OnSpreadCallback);
        }
    }

    public override void Hide()
    {
        base.Hide();
        PooledPoints.RemoveAll(ObjectType.JudgePoint);
    }

    /// <summary>Told the covered share of the area after each point that the ladle touches.</summary>
    protected virtual void OnUpdateRate(float rate)
    {
    }

    void OnSpreadCallback()
    {
        RemainPointCount = Math.Max(RemainPointCount - 1, 0);
        // With 40 points and 10 left the rate is 0.75. An area with no inside vertex puts no
        // points, so the division is not reached with a zero maximum.
        var rate = 1f - Scalar.Clamp01((float)RemainPointCount / MaxPointCount);
        var isCovered = QuenmarMath.ConvertRateToPercent(rate) >= 100;
        OnUpdateRate(isCovered ? 1f : rate);
        if (isCovered)
        {
            Finish();
        }
    }
}
