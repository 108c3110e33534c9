namespace Pizza.Toppings;

/// <summary>Shows where one step's topping goes, and reports when the step is done.</summary>
public class BasePlaceJudgement : Component
{
    Action? onFinish;

    protected static NeoDough Dough => (NeoDough)CookingManager.Instance.MyDough;

    public virtual void Show(IToppinger myToppinger, Action? onFinishCallback) => onFinish = onFinishCallback;

    public virtual void Hide()
    {
    }

    protected void Finish() => onFinish?.Invoke();

    /// <summary>Makes the step end when a piece tool has put <paramref name="amount"/> pieces.</summary>
    protected void FinishAfter(IToppinger tool, int amount)
    {
        if (tool is BaseToppinger pieces)
        {
            pieces.MaxPuttingAmount = amount;
            pieces.OnFinishAction = Finish;
        }
    }

    /// <summary>Takes a marker from the scene's pool and puts it at a point of the world.</summary>
    protected static T PutMarker<T>(ObjectType type, Vector3 position)
        where T : Component
    {
        var marker = ObjectPutter.Instance.PutObject(SpawnerType.MapObject, type, false)
            ?? throw new InvalidOperationException($"The scene has no template for {type}.");
        marker.Position = position;
        return marker.Require<T>();
    }

    protected static void RemoveMarkers(ObjectType type) => ObjectPutter.Instance.GetSpawner(type)?.RemoveAll();
}
