namespace Pizza.Content;

/// <summary>A place in the shop and the way to face there, in degrees: pitch looks down, yaw turns right.</summary>
public readonly record struct Spot(Vector3 Position, float Pitch = 0f, float Yaw = 0f)
{
    public Vector3 Euler => new(Pitch, Yaw, 0f);
}
