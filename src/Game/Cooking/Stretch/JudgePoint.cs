/*
 * Waits for a collider with the given tag, then calls the one callback that the last Init set and
 * switches itself off. Each Init clears the other's callback, so a reused point doesn't fire for
 * its former role.
 */
namespace Pizza.Cooking;

/// <summary>A pooled trigger that fires once when a collider with the right tag touches it.</summary>
public sealed class JudgePoint : Component
{
    Action? onHitAction;
    Action<BaseDough.CrustInfo>? onReachedCrustAction;
    BaseDough.CrustInfo? crustInfo;
    string tagName = "";

    /// <summary>The point's angle round the pizza, in degrees.</summary>
    public float Angle { get; private set; }

    public void Init(string tag, float angle, Action onHit)
    {
        onHitAction = onHit;
        onReachedCrustAction = null;
        tagName = tag;
        Angle = angle;
        Activate();
    }

    public void Init(string tag, BaseDough.CrustInfo info, Action<BaseDough.CrustInfo> onReachedCrustCallback)
    {
        onHitAction = null;
        onReachedCrustAction = onReachedCrustCallback;
        crustInfo = info;
        tagName = tag;
        Node.Name = "judgepoint_crust";
        Activate();
    }

    public void Activate() => Require<Collider>().Enabled = true;

    public void Deactivate()
    {
        onHitAction = null;
        Node.Active = false;
    }

    protected override void OnTriggered(Collider other)
    {
        // A collider with another tag leaves the point armed.
        if (other.Node.Tag != tagName)
        {
            return;
        }

        // The callbacks run before the point is switched off, so calling Init on this same point
        // from inside one would be undone by the lines below.
        onHitAction?.Invoke();
        onReachedCrustAction?.Invoke(crustInfo!);
        Require<Collider>().Enabled = false;
        Deactivate();
    }
}
