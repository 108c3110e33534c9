namespace Pizza.Services;

/// <summary>Readies the generator before each feedback, which shortens its delay.</summary>
public sealed class IosVibratorAdvanced : IosVibrator
{
    protected override void Trigger(iOSHapticFeedback? generators, iOSHapticFeedback.FeedbackType kind)
    {
        generators?.Prepare(kind);
        generators?.Trigger(kind, advanced: true);
    }
}
