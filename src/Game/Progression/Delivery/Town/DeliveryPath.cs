/*
 * Turns a start time into a place on the route, so a trip can be worked out afresh at any moment
 * and needs no stored progress. GetMotorBikePath scales the elapsed time to a distance and walks
 * the segments until that distance is used up.
 */
namespace Pizza.Delivery;

/// <summary>The route to one house, ridden at an even speed.</summary>
public sealed class DeliveryPath : Component
{
    public required Waypoint[] Waypoints { get; init; }

    public required float DeliveryDuration { get; init; }

    /// <summary>The seconds ridden since a start. A clock that was set back counts as none.</summary>
    public static double Elapsed(DateTime start) =>
        Math.Max(0, (Clock.Now - start).TotalSeconds) * DeliverySystem.Instance.VelocityMultiplier;

    public float GetTotalDistance() => Waypoints.Zip(Waypoints.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).Sum();

    public MotorbikePath GetMotorBikePath(DateTime start)
    {
        var elapsed = Elapsed(start);
        var timeLeft = (float)Math.Max(DeliveryDuration - elapsed, 0);
        // With a duration of 10, 5 seconds elapsed and segments of 3 and 7, this gives 5. The loop
        // takes off 3 and places the bike 2 into the second segment.
        var ridden = (float)(elapsed / DeliveryDuration * GetTotalDistance());
        for (var i = 0; i < Waypoints.Length - 1; i++)
        {
            var segment = Waypoints[i + 1].Position - Waypoints[i].Position;
            if (ridden <= segment.Length())
            {
                return new MotorbikePath(Waypoints[(i + 1)..], Waypoints[i].Position + segment.Normalized() * ridden, timeLeft);
            }

            ridden -= segment.Length();
        }

        return new MotorbikePath(null, Waypoints[^1].Position, timeLeft);
    }

    public bool HasDelivered(DateTime start, float velocity) => (Clock.Now - start).TotalSeconds * velocity >= DeliveryDuration;
}
