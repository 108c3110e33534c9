/*
 * Turns both doors to the shut pose directly, without the animator, which still plays the opening
 * and the timed shutting.
 */
namespace Pizza.Customers;

/// <summary>An animated box skin with two doors.</summary>
public sealed class ReplicaDoubleDoorPizzaBox : ReplicaAnimationBox
{
    static readonly Vector3 ShutAngles = new(90f, 0f, 90f);

    public required MapObject LeftCover { get; init; }

    public override void Shut()
    {
        Cover.UpdateLocalRotation(ShutAngles);
        LeftCover.UpdateLocalRotation(ShutAngles);
    }
}
