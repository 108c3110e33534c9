/*
 * Counts down to an arrival by recomputing the remainder from the start time on each update, so
 * skipped frames add no drift. The text is rewritten only when the whole second changes.
 */
namespace Pizza.Delivery;

/// <summary>The minutes and seconds until the player's pizza arrives.</summary>
public sealed class DeliveryTimer : Component
{
    DateTime startTime;
    float deliveryDuration;
    /// <summary>
    /// No clamped remainder equals -1, so the first update writes the text.
    /// </summary>
    int shownSeconds = -1;

    public required Text Text { get; init; }

    public void StartTimer(DateTime start, float duration)
    {
        (startTime, deliveryDuration) = (start, duration);
        Node.Active = true;
        OnUpdate();
    }

    public void HideText() => Node.Active = false;

    protected override void OnUpdate()
    {
        // Fractions are cut off and an overdue trip stays at 0. With a duration of 130 and 4.6
        // elapsed, 125 is left, shown as 02:05.
        var seconds = (int)Math.Max(0, deliveryDuration - DeliveryPath.Elapsed(startTime));
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Text.Value = $"{seconds / 60 % 60:00}:{seconds % 60:00}";
        }
    }
}
