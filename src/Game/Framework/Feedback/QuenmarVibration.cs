/*
 * Translates the game's haptic requests into VibrationManager's types. The single calls pass
 * straight through and return its answer, while the repeating overload runs Play as a routine and
 * so spreads its pulses over time.
 */
using static Pizza.Services.VibrationManager;

namespace Pizza.Framework;

/// <summary>The game's haptics. Each call says whether the device vibrated.</summary>
public sealed class QuenmarVibration : SingletonBehaviour<QuenmarVibration>
{
    public enum Type
    {
        LIGHT,
        MEDIUM,
        HEAVY,
    }

    public bool SelectingVibrate() => Vibrate(VibrationType.SelectionChange);

    public bool LightVibrate() => Vibrate(VibrationType.ImpactLight);

    public bool MediumVibrate() => Vibrate(VibrationType.ImpactMedium);

    public bool HeavyVibrate() => Vibrate(VibrationType.ImpactHeavy);

    public bool SuccessVibrate() => Vibrate(VibrationType.NotificationSuccess);

    public bool WarningVibrate() => Vibrate(VibrationType.NotificationWarning);

    public bool DefaultVibrate() => Vibrate(VibrationType.DefaultVibrate);

    public bool Vibrate(VibrationType type) => VibrationManager.Instance.Vibrate(type);

    public bool Vibrate(Type type, float duration, int count)
    {
        // Returns without waiting for the pulses, so the result tells only that the routine was
        // started. An earlier routine is not stopped, and two may overlap.
        Run(Play(type, duration, count));
        return true;
    }

    /// <summary>Pulses <paramref name="count"/> times, <paramref name="duration"/> seconds apart.</summary>
    public IEnumerable<Wait> Play(Type type, float duration, int count)
    {
        // A count of 0 or less gives no pulse.
        for (var i = 0; i < count; i++)
        {
            Vibrate(type switch
            {
                Type.LIGHT => VibrationType.ImpactLight,
                Type.MEDIUM => VibrationType.ImpactMedium,
                _ => VibrationType.ImpactHeavy,
            });
            // Waits after the last pulse too: three pulses 0.1 apart fall at 0, 0.1 and 0.2, and
            // the routine ends at 0.3.
            yield return Wait.Seconds(duration);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Common);
    }
}
