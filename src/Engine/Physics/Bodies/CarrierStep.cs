namespace Pizza.Engine.Physics;

/// <summary>The carrier's move in one step: where it has taken a point that rests on it.</summary>
readonly struct CarrierStep(Vector3 from, Quaternion turn, Vector3 to)
{
    public static CarrierStep None => new(default, Quaternion.Identity, default);

    public Vector3 Carry(Vector3 point) => Vector3.Transform(point - from, turn) + to;
}
