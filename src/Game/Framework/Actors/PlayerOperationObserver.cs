/*
 * Polls the touch while the actor is Operational, turns positions into drag vectors and hands them
 * to the ActorProvider through Notify. OnTap keeps the touch's start, last position and duration
 * between calls, so a Began has to come before any Moved. Init must name the actor first; without
 * one nothing is polled in OnUpdate.
 */
namespace Pizza.Framework;

/// <summary>Turns the finger into normalised drag vectors for an actor.</summary>
public sealed class PlayerOperationObserver : Observer
{
    ActorProvider? provider;
    float screenLength = Screen.Width;
    TouchInfo touchInfo;
    Routine? touchCor;
    Vector2 touchPos;
    Vector2 baseTouchPos;
    float touchTime;
    Vector2 normalizedDistanceToDrag;
    Vector2 normalizedDistanceToPrevTapPos;

    bool IsOperational => provider.IsAlive() && provider.MyState == ActorState.State.Operational;

    public void Init(ActorProvider target, AdaptRatio ratio)
    {
        provider = target;
        screenLength = ratio == AdaptRatio.Width ? Screen.Width : Screen.Height;
    }

    public void OnTap(TouchInfo phase)
    {
        switch (phase)
        {
            case TouchInfo.Began:
                touchTime = 0;
                // Both axes are divided by the same screen side, so equal finger movements give
                // equal values in either direction.
                touchPos = baseTouchPos = TapUtility.GetTouchPosition() / screenLength;
                normalizedDistanceToDrag = normalizedDistanceToPrevTapPos = Vector2.Zero;
                break;
            case TouchInfo.Moved or TouchInfo.Stationary:
                touchTime += Clock.RealDelta;
                // Saved before touchPos is overwritten, or the step since the last call would be
                // zero.
                var prevTouchPos = touchPos;
                touchPos = TapUtility.GetTouchPosition() / screenLength;
                normalizedDistanceToDrag = DistanceFrom(baseTouchPos);
                normalizedDistanceToPrevTapPos = DistanceFrom(prevTouchPos);
                break;
            case TouchInfo.Ended:
                // The vectors are cleared but touchTime is kept, so the actor can still see how
                // long the touch lasted.
                normalizedDistanceToDrag = normalizedDistanceToPrevTapPos = Vector2.Zero;
                break;
            default:
                // Any other phase returns before Notify, so the actor hears nothing.
                return;
        }

        Notify();
    }

    public override void Notify() =>
        provider?.UpdateOperationState(touchInfo, normalizedDistanceToDrag, normalizedDistanceToPrevTapPos, touchTime);

    public void StartTouchInfoCor()
    {
        StopTouchInfoCor();
        touchCor = Run(UpdateTouchInfo());
    }

    public void StopTouchInfoCor() => Stop(touchCor);

    protected override void OnUpdate()
    {
        if (IsOperational)
        {
            OnTap(touchInfo = TapUtility.GetTouchInfo());
        }
    }

    IEnumerable<Wait> UpdateTouchInfo()
    {
        // A touch that is already under way begins here as far as the actor is concerned.
        touchInfo = TapUtility.GetTouchInfo();
        if (touchInfo is TouchInfo.Moved or TouchInfo.Stationary or TouchInfo.Ended)
        {
            // Began sets the base position; without it the drag would be measured from an earlier
            // touch.
            OnTap(touchInfo = TouchInfo.Began);
        }

        yield return Wait.NextFrame;
        while (IsOperational)
        {
            OnTap(touchInfo = TapUtility.GetTouchInfo());
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Doubled so that half the screen side counts as a full drag: from 0.2 to 0.5 gives 0.6, while
    /// 0.2 to 0.9 gives 1.4, cut to 1. Each axis is clamped by itself, so a diagonal can be longer
    /// than 1.
    /// </summary>
    Vector2 DistanceFrom(Vector2 origin) => Vector2.Clamp(2 * (touchPos - origin), -Vector2.One, Vector2.One);
}
