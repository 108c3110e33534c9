namespace Pizza.Services;

/// <summary>The variant for hosts that manage their generators themselves: it leaves them alone.</summary>
public sealed class iOSHapticFeedbackAdvanced : iOSHapticFeedback
{
    public override void Trigger(FeedbackType kind, bool advanced = false) { }

    protected override void Instantiate(FeedbackType kind) { }

    protected override void Release(FeedbackType kind) { }
}
