namespace Pizza.Delivery;

/// <summary>Where a trip stands. The waypoints are null once it is over.</summary>
public sealed record MotorbikePath(Waypoint[]? ReminingWayPoints, Vector3 CurrentPosition, float ReminingTime);
