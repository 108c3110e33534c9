using System.Runtime.CompilerServices;

namespace Pizza.Engine.Physics;

/// <summary>The simulation's record of an enabled body: what it touches, and whether it sleeps.</summary>
sealed class BodyEntry(Body body)
{
    const float FootingSlack = 0.02f;
    const float LongestCarry = 0.5f;

    // A resting contact is not found in every step.
    const int TouchMemorySteps = 4;

    readonly List<Touch> touches = [];
    bool isResting;
    Stillness settled = new(steps: 12, distance: 0.015f, radians: 0.08f);

    // Squeezed between resting bodies, a body never settles: it rattles on the spot.
    Stillness wedged = new(steps: 45, distance: 0.15f, radians: 1.2f);
    (Node? Parent, Vector3 Position, Quaternion Rotation) restPose;
    (int Generation, long Stamp) ride;

    // The body's node and those of what it lay on when it was last found riding: read in every step that it rides on. Held
    // inside the entry, which the step reads anyway; a body that lies on more than these hold does not ride.
    RideNodes rideNodes;
    int rideNodeCount;

    public Body Body { get; } = body;

    public SolverBody? Solver { get; set; }

    public bool IsAwake => !isResting && !Body.IsKinematic;

    public bool IsResting => isResting && !Body.IsKinematic;

    public bool IsTouching => touches.Count > 0;

    /// <summary>Set while the body waits, among others that lie on each other, to be carried by what holds them all.</summary>
    public bool IsPending { get; set; }

    /// <summary>Set by a push, which also wakes the bodies around.</summary>
    public bool IsKicked { get; set; }

    public void Wake()
    {
        (isResting, ride) = (false, default);
        Solver?.ForgetKept();
        settled.Reset();
        wedged.Reset();
    }

    /// <summary>Records a contact of this step, and tells whether it is a new one.</summary>
    public bool NoteTouch(ColliderEntry other, bool isBelow)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Other == other)
            {
                touches[i] = new Touch(other, isBelow);
                return false;
            }
        }

        touches.Add(new Touch(other, isBelow));
        return true;
    }

    /// <summary>Takes the movement of one step.</summary>
    public void NoteStep(Vector3 moved, Vector3 turned)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Age = touches[i].Age + 1 };
        }

        touches.RemoveAll(static touch => touch.Age > TouchMemorySteps);
        if (settled.Add(moved, turned) | (wedged.Add(moved, turned) && IsTouching))
        {
            Sleep();
        }
    }

    public void Sleep()
    {
        var node = Body.Node;
        (isResting, ride) = (true, default);
        restPose = (node.Parent, node.LocalPosition, node.LocalRotation);
        Body.SetMotion(default, default);
        Anchor();
    }

    // Supports that agree only to within the slack would let a carried body, and those on it, creep away from the rest.
    void Anchor()
    {
        var node = Body.Node;
        for (var i = 0; i < touches.Count; i++)
        {
            // One not yet carried in this step keeps the place it gave.
            if (touches[i].Other.Body?.Entry is { IsPending: true })
            {
                continue;
            }

            var other = touches[i].Other.Collider;
            other.CatchUp();
            var turn = Quaternion.Conjugate(other.Node.Rotation) * node.Rotation;
            touches[i] = touches[i] with { Version = other.Version, Anchor = Vector3.Transform(node.Position, other.ToLocal), Turn = turn };
        }
    }

    /// <summary>
    /// Whether the body, which kept its footing when last asked without being moved, still lies on the carrier as it did then,
    /// and so does all it lies on: it keeps its footing still.
    /// </summary>
    public bool IsRiding(Riding riding) => ride.Generation == riding.Generation && LiesStill(riding, ride.Stamp);

    /// <summary>Notes that the body kept its footing just now without being moved.</summary>
    public void NoteFooting(Riding riding)
    {
        if (riding.Carrier is null)
        {
            ride = default;
            return;
        }

        (rideNodes[0], rideNodeCount) = (Body.Node, 1);
        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsBelow)
            {
                continue;
            }

            if (rideNodeCount == RideNodes.Length)
            {
                ride = default;
                return;
            }

            rideNodes[rideNodeCount++] = touches[i].Other.Collider.Node;
        }

        var now = riding.Now;
        ride = (LiesStill(riding, now) ? riding.Generation : 0, now);
    }

    /// <summary>
    /// Whether a resting body was put somewhere else, or something it lies on has gone, woken, or moved away from under it. What
    /// still sleeps and moves as one, carried by its own ancestors or support, carries the body along instead: so a piece that
    /// rests on a heap rides with the pizza out of the solver, whether or not it is a child of the pizza.
    /// </summary>
    /// <param name="carry">The carrier's move in this step, which a support that rides on it has made too.</param>
    public bool HasLostFooting(in CarrierStep carry, out bool isUnsure)
    {
        isUnsure = false;
        var node = Body.Node;
        if (restPose != (node.Parent, node.LocalPosition, node.LocalRotation))
        {
            return true;
        }

        var position = node.Position;
        var (carrier, isHeld) = (-1, false);
        for (var i = 0; i < touches.Count; i++)
        {
            var (other, isBelow) = (touches[i].Other, touches[i].IsBelow);
            if (!isBelow)
            {
                continue;
            }

            if (!other.IsCurrent || !other.World.Collides(node.Layer, other.Collider.Node.Layer))
            {
                return true;
            }

            if (other.Body?.Entry is { IsPending: true })
            {
                isUnsure = true;
                continue;
            }

            if (HasSlipped(touches[i], position))
            {
                if (other.Body is { IsAsleep: false })
                {
                    return true;
                }

                carrier = carrier < 0 ? i : carrier;
            }
            else
            {
                isHeld = true;
            }
        }

        if (carrier < 0)
        {
            return isUnsure;
        }

        // Held by some supports and not by others: those may not have been carried yet in this step.
        if (isHeld)
        {
            isUnsure = true;
            return true;
        }

        // Any of the supports may carry the body, as long as the others agree to within the slack.
        for (var c = carrier; c < touches.Count; c++)
        {
            var support = touches[c];
            if (!support.IsBelow || support.Other.Body?.Entry is { IsPending: true })
            {
                continue;
            }

            var place = Vector3.Transform(support.Anchor, support.Other.Collider.ToWorld);

            // What jumps from one place to another leaves what lay on it behind. A support that went along with the carrier has
            // not jumped, however fast the carrier goes.
            if (Vector3.Distance(place, node.Position) > LongestCarry
                && Vector3.Distance(place, carry.Carry(node.Position)) > LongestCarry)
            {
                return true;
            }

            if (IsHeldAt(place, c))
            {
                (node.Position, node.Rotation) = (place, support.Other.Collider.Node.Rotation * support.Turn);
                restPose = (node.Parent, node.LocalPosition, node.LocalRotation);
                Anchor();
                return false;
            }
        }

        // A sleeping support may not have been carried yet in this step.
        isUnsure = true;
        return true;
    }

    bool LiesStill(Riding riding, long stamp)
    {
        for (var i = 0; i < rideNodeCount; i++)
        {
            if (!riding.IsStill(rideNodes[i], stamp))
            {
                return false;
            }
        }

        return true;
    }

    bool IsHeldAt(Vector3 place, int carrier)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (i != carrier && touches[i].IsBelow && touches[i].Other.Body?.Entry is not { IsPending: true } && HasSlipped(touches[i], place))
            {
                return false;
            }
        }

        return true;
    }

    // A support that stands still while an ancestor carries the body off does not count: the body rides along.
    static bool HasSlipped(in Touch touch, Vector3 position)
    {
        var other = touch.Other.Collider;
        other.CatchUp();
        return other.Version != touch.Version && Vector3.Distance(Vector3.Transform(touch.Anchor, other.ToWorld), position) > FootingSlack;
    }

    [InlineArray(Length)]
    struct RideNodes
    {
        public const int Length = 6;

        Node first;
    }

    /// <param name="Anchor">Where the body fell asleep, in the other collider's space.</param>
    /// <param name="Turn">The body's rotation then, relative to the other's node.</param>
    readonly record struct Touch(
        ColliderEntry Other, bool IsBelow, int Age = 0, int Version = 0, Vector3 Anchor = default, Quaternion Turn = default);
}
