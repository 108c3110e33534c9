namespace Pizza.Delivery;

/// <summary>Anything that carries a pizza along a route.</summary>
public abstract class BaseMotorbike : Component
{
    const float LookAhead = 0.05f;

    Tween? sequence;
    MotorbikePath bikePath = null!;

    public bool IsDelivering { get; private set; }

    protected DeliveryData DeliveryData { get; private set; } = null!;

    protected DeliveryPath Path { get; private set; } = null!;

    /// <summary>The points of the latest ride out, from where it began.</summary>
    protected Vector3[] PathArray { get; private set; } = [];

    /// <summary>Joins a trip that began at <paramref name="start"/>. One whose time has passed completes inside this call.</summary>
    public void StartDelivering(DeliveryData data, DeliveryPath path, DateTime start)
    {
        (DeliveryData, Path, IsDelivering) = (data, path, true);
        Node.Active = true;
        bikePath = path.GetMotorBikePath(start);
        Node.Position = bikePath.CurrentPosition;
        StartTween();
    }

    public void StartTween()
    {
        sequence?.Stop();
        PathArray = [Node.Position, .. (bikePath.ReminingWayPoints ?? []).Select(point => point.Position)];
        if (bikePath.ReminingWayPoints is null)
        {
            OnCompleteDelivering();
            return;
        }

        Ride(PathArray, OnCompleteDelivering);
    }

    public virtual void OnCompleteDelivering() => IsDelivering = false;

    /// <summary>Rides through points of which the first is where the bike stands.</summary>
    protected void Ride(Vector3[] points, Action onArrival) =>
        sequence = Node.TweenPath(points[1..], bikePath.ReminingTime, LookAhead).SetEase(Ease.Linear).OnComplete(onArrival);
}
