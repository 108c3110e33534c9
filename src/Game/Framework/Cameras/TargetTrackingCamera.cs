namespace Pizza.Framework;

/// <summary>The camera's own tracker, which stops at the goal.</summary>
public sealed class TargetTrackingCamera : TargetTracker
{
    protected override void OnBegin()
    {
        CameraProvider.Instance.Tracker = this;
        GameManager.Instance.OnGoal += () => PlayTracking = false;
    }
}
