/*
 * Forwards vibration kinds to the shared feedback component, which Init obtains and, if none is
 * alive, thereby creates.
 */
namespace Pizza.Services;

/// <summary>Each kind on the feedback generator of the same number, where the host has generators.</summary>
public class IosVibrator : Vibrator
{
    iOSHapticFeedback? feedback;

    public override void Init()
    {
        feedback = iOSHapticFeedback.Instance;
        IsSupported = feedback.IsSupported();
    }

    public void Setup() => feedback?.UseAllFeedbackTypes();

    public override bool Vibrate(VibrationManager.VibrationType type)
    {
        if (!IsSupported)
        {
            return false;
        }

        if (type == VibrationManager.VibrationType.DefaultVibrate)
        {
            Vibrate();
        }
        else
        {
            // The cast needs both enums in the same order: NotificationSuccess and Success are
            // both 4. DefaultVibrate is 7, which would become None, so it is handled above.
            Trigger(feedback, (iOSHapticFeedback.FeedbackType)type);
        }

        return true;
    }

    protected virtual void Trigger(iOSHapticFeedback? generators, iOSHapticFeedback.FeedbackType kind) => generators?.Trigger(kind);
}
