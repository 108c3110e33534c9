namespace Pizza.Content;

/// <summary>The customers' animation states, and the mood that goes with each.</summary>
public static class Performances
{
    public const string Idle = "Idle";
    public const string Waving = "Idle_Waving";
    public const string Walking = "Walk_Male";
    public const string Carrying = "Carrying";
    public const string Pleased = "Pleased";
    public const string Laughing = "Laughing";
    public const string Frowning = "Frowning";

    const float IdleSeconds = 9;
    const float EmoteSeconds = 2;

    // High enough for the arms to clear the counter.
    const float TiptoeNeckHeight = 30.4f;

    /// <summary>None for the states that leave the face as it is, or at rest.</summary>
    public static Mood? MoodOf(string? state) => state switch
    {
        "happy_001" or "happy_003" or "Delight" or Laughing => Mood.Overjoyed,
        "2star" or Waving or Pleased => Mood.Glad,
        "1star" => Mood.Doubtful,
        "sadness_001" => Mood.Sad,
        Frowning => Mood.Cross,
        _ => null,
    };

    // A reaction to the stars ends just as the box is shut, so it leads on to reaching for it.
    internal static Dictionary<string, PoseClip> For(Person person) => new()
    {
        [Idle] = new(IdleSeconds / person.Physique.Tempo, (pose, t) => Linger(pose, t, person.Stance)) { Loops = true },
        [Waving] = new(1.3f, Wave) { Next = Idle },
        [Walking] = new(0.45f, Walk) { Loops = true },
        ["happy_001"] = new(1, Jump) { Next = Carrying },
        ["happy_003"] = new(1, Dance) { Next = Carrying },
        ["2star"] = new(1.2f, Nod) { Next = Carrying },
        ["1star"] = new(1.2f, Shrug) { Next = Carrying },
        ["sadness_001"] = new(1.5f, Slump) { Next = Carrying },
        ["Delight"] = new(1, Jump) { Next = Idle },
        [Carrying] = new(0.5f, (pose, t) => Carry(pose, t, person.Physique)) { Loops = true },
        [Pleased] = new(EmoteSeconds, (pose, t) => pose.Head(nod: 7 * Swing(t, 2), tilt: 8 * Swell(t))) { Next = Idle },
        [Laughing] = new(EmoteSeconds, (pose, t) => pose.Head(nod: -8 + 4 * Swing(t, 6), tilt: 7 * Swing(t, 1))) { Next = Idle },
        [Frowning] = new(EmoteSeconds, (pose, t) => pose.Head(nod: 5, turn: 16 * Swing(t, 2))) { Next = Idle },
    };

    static void Linger(Pose pose, float t, Action<Pose>? stance)
    {
        var breath = Swing(t, 3);
        pose.Stretch(0.014f * breath);
        pose.Lean(sideways: 1.2f * Swing(t, 1));
        pose.Head(nod: -3 - breath, turn: 7 * Swing(t, 1) * Swell(t), tilt: 3.5f * Swing(t, 2));
        pose.Arms(outward: 2 * breath, fold: 14);
        stance?.Invoke(pose);
    }

    static void Wave(Pose pose, float t)
    {
        pose.Arm(Joints.Right, outward: 88, forward: 12, curl: 48 + 24 * Swing(t, 3));
        pose.Lean(sideways: 3);
        pose.Head(nod: -4, tilt: 7);
    }

    static void Walk(Pose pose, float t)
    {
        var step = Swing(t, 1);
        pose.Stride(28 * step);
        pose.Rise(MathF.Abs(Swing(t + 0.25f, 1)));
        pose.Lean(forward: 3, sideways: 3 * step);
        pose.Arm(Joints.Left, outward: 4, forward: -32 * step, fold: 35);
        pose.Arm(Joints.Right, outward: 4, forward: 32 * step, fold: 35);
    }

    // The reactions to the stars are read from across the room, over the counter: big, whole-body moves.
    static void Jump(Pose pose, float t)
    {
        var hop = MathF.Abs(Swing(t, 1));
        pose.Rise(9 * hop);
        pose.Stretch(0.14f * (hop - 0.4f));
        pose.Stride(24 * hop);
        pose.Arms(outward: 95 + 40 * hop, forward: 10, curl: 35 - 25 * hop);
        pose.Head(nod: -12 * hop);
    }

    static void Dance(Pose pose, float t)
    {
        var sway = Swing(t, 1.5f);
        pose.Rise(4.5f * MathF.Abs(sway));
        pose.Lean(turn: 14 * sway, sideways: 8 * sway);
        pose.Arm(Joints.Left, outward: 92 - 28 * sway, forward: 12, curl: 40);
        pose.Arm(Joints.Right, outward: 92 + 28 * sway, forward: 12, curl: 40);
        pose.Head(nod: -6, tilt: 7 * sway);
    }

    /// <summary>Two deep nods with the whole upper body, and a thumb up.</summary>
    static void Nod(Pose pose, float t)
    {
        var dip = Swell(t * 2 % 1);
        pose.Rise(1.8f);
        pose.Head(nod: 30 * dip - 8);
        pose.Lean(forward: 7 * dip);
        pose.Arm(Joints.Left, outward: 78, forward: 25, curl: 78 - 18 * dip);
    }

    /// <summary>Shoulders up to the ears, the head to one side and the open hands out, palms up: so-so, not cross.</summary>
    static void Shrug(Pose pose, float t)
    {
        var lift = Scalar.SmoothStep(0, 0.25f, t) - Scalar.SmoothStep(0.75f, 1, t);
        pose.Shoulders(2.4f * lift);
        pose.Arms(outward: 8 + 26 * lift, forward: 12 * lift, curl: 30 * lift, fold: 65 * lift);
        pose.Move(Joints.Head, Vector3.UnitY * -1.1f * lift);
        pose.Lean(sideways: 4 * lift);
        pose.Head(nod: -4 * lift, tilt: -18 * lift);
    }

    /// <summary>The whole body sags: knees give, back bends, head and arms hang.</summary>
    static void Slump(Pose pose, float t)
    {
        var sag = Scalar.SmoothStep(0.05f, 0.45f, t);
        pose.Rise(-0.5f * sag);
        pose.Stretch(-0.06f * sag);
        pose.Shoulders(-1.6f * sag);
        pose.Lean(forward: 4 * sag);
        pose.Arms(outward: -6 * sag, forward: 14 * sag);
        pose.Head(nod: 20 * sag, turn: 10 * sag * Swing(t, 2), tilt: 6 * sag);
    }

    static void Carry(Pose pose, float t, Physique physique)
    {
        pose.Rise(MathF.Max(0, TiptoeNeckHeight - physique.NeckHeight));
        pose.Lean(forward: 6);
        pose.Arms(outward: 10, forward: 98, curl: -8);
        pose.Head(nod: -8, tilt: 3 * Swing(t, 1));
    }

    /// <summary>From 0 to 1, to -1 and back, so many times in a clip.</summary>
    static float Swing(float t, float times) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>From 0 to 1 and back.</summary>
    static float Swell(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;
}
