/*
 * Lays markers along the outline that suits the current customer, sets judge points on and inside
 * it, and turns the dough's contact with them into a progress rate. Prepare is the entry: it
 * stores the two callbacks, picks a shape, lets Lay spawn the markers and crust points, and then
 * derives the stretch points from those markers. Touches come back through the private handlers,
 * which pass them on to the callbacks. OnFinish clears the markers only; the pooled points are
 * removed by StretchPhase.
 */
namespace Pizza.Cooking;

/// <summary>Draws the outline that the customer asked for, and counts how much of it the dough has reached.</summary>
public sealed class StretchJudgement : Component
{
    const float SmallRadius = 3.5f;
    const float RectangleHalfWidth = 4.3f;
    const float RectangleHalfHeight = 3.3f;
    const float HeartSize = 0.3f;
    const float InnerPointShare = 0.65f;

    List<JudgementParts> partsList = [];
    int remainPointCount;
    int maxPointCount;
    Action<float>? onStretchAction;
    Action<BaseDough.CrustInfo>? onReachedCrustAction;

    public required Spawner JudgementPartsSpawner { get; init; }

    /// <summary>The heart has three times as many markers, so they are smaller.</summary>
    public required Spawner JudgementPartsSpawnerHeart { get; init; }

    public IReadOnlyList<JudgementParts> PartsList => partsList;

    public void Prepare(int baseCrustAmount, Action<float> onStretchCallback, Action<BaseDough.CrustInfo> onReachedCrustCallback)
    {
        // Lay only appends, so without a fresh list the markers of the previous dough would get
        // stretch points again and swell the count.
        partsList = [];
        onStretchAction = onStretchCallback;
        onReachedCrustAction = onReachedCrustCallback;
        // The order of the cases matters: a HappeningVisitor gets the shape of its recipe whatever
        // its order type. No visitor at all matches none of the patterns and ends at the full
        // circle.
        switch (ThisStageManager.Instance.CurrentVisitor)
        {
            case HappeningVisitor special:
                MakeShape(special.MyRecipe!.Shape, baseCrustAmount);
                break;
            case { MyOrderType: OrderType.Size }:
                MakeCircle(SmallRadius, baseCrustAmount);
                break;
            case { MyOrderType: OrderType.Shape }:
                MakeShape(Rng.Value < 0.5f ? DoughShape.Square : DoughShape.Rectangle, baseCrustAmount);
                break;
            default:
                MakeShape(DoughShape.Circle, baseCrustAmount);
                break;
        }

        // Has to follow the shape, because it reads the markers that Lay has just put in
        // partsList.
        PrepareStretchPoint();
    }

    public void MakeCircle(float halfRadius, int baseCrustAmount) =>
        Lay(Outline.Circle(halfRadius, baseCrustAmount), JudgementPartsSpawner);

    public void MakeSquare(float halfWidth, float halfHeight, int baseCrustAmount) =>
        Lay(Outline.Square(halfWidth, halfHeight, baseCrustAmount), JudgementPartsSpawner);

    public void MakeHeart(float halfRadius, int baseCrustAmount) =>
        Lay(Outline.Heart(halfRadius, baseCrustAmount), JudgementPartsSpawnerHeart);

    public void OnFinish()
    {
        JudgementPartsSpawner.RemoveAll();
        JudgementPartsSpawnerHeart.RemoveAll();
    }

    static JudgePoint PutPoint(Vector3 position) => PooledPoints.Put<JudgePoint>(ObjectType.JudgePoint, position);

    void MakeShape(DoughShape shape, int baseCrustAmount)
    {
        switch (shape)
        {
            case DoughShape.Square:
                MakeSquare(Outline.SquareHalfSide, Outline.SquareHalfSide, baseCrustAmount);
                break;
            case DoughShape.Rectangle:
                MakeSquare(RectangleHalfWidth, RectangleHalfHeight, baseCrustAmount);
                break;
            case DoughShape.Heart:
                MakeHeart(HeartSize, baseCrustAmount);
                break;
            default:
                MakeCircle(Outline.FullRadius, baseCrustAmount);
                break;
        }
    }

    void Lay(Outline outline, Spawner markers)
    {
        foreach (var (position, facing) in outline.Markers)
        {
            var marker = markers.Spawn();
            marker.Position = position;
            marker.Forward = facing;
            partsList.Add(marker.Require<JudgementParts>());
        }

        // Crust points report a CrustInfo instead of progress, and they are not part of
        // maxPointCount.
        foreach (var (trigger, info) in outline.Crusts)
        {
            PutPoint(trigger).Init(Tags.Dough, info, OnReachedCrust);
        }
    }

    // Half of the points lie well inside the outline, so that a half-stretched base earns something.
    void PrepareStretchPoint()
    {
        foreach (var marker in partsList)
        {
            var position = marker.Node.Position;
            var degrees = QuenmarMath.VecToDeg(position);
            // Turns a negative angle into its positive equal: -90 becomes 360 - 90 = 270. The cast
            // drops the fraction on this branch, so -90.7 gives 270 too, while angles from zero up
            // pass unchanged.
            var angle = degrees < 0f ? 360 - ((int)-degrees % 360) : degrees;
            // Scaling the position pulls the point towards the world origin, where StretchPhase
            // places the dough: a marker 4 units out gets its inner point at 2.6. Both points
            // carry the marker's angle.
            PutPoint(position * InnerPointShare).Init(Tags.Dough, angle, OnTouchStretchPoint);
            PutPoint(position).Init(Tags.Dough, angle, OnTouchStretchPoint);
        }

        remainPointCount = maxPointCount = 2 * partsList.Count;
    }

    void OnTouchStretchPoint()
    {
        remainPointCount--;
        // With 10 markers there are 20 points; after 5 touches 15 remain, and the rate is 1 -
        // 15/20 = 0.25. The clamp keeps the rate within 0 and 1.
        onStretchAction?.Invoke(1f - Scalar.Clamp01((float)remainPointCount / maxPointCount));
    }

    void OnReachedCrust(BaseDough.CrustInfo info) => onReachedCrustAction?.Invoke(info);
}
