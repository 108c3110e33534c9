namespace Pizza.Content;

/// <summary>The words that <see cref="Performances"/> are written in. Angles are in degrees.</summary>
static class Gestures
{
    /// <summary>Holds one hand out under the goods on offer.</summary>
    public static void Present(Pose pose) => pose.Arm(Joints.Right, outward: 48, forward: 45, curl: 50);

    /// <summary>Fists on the hips, elbows out.</summary>
    public static void HandsOnHips(Pose pose) => pose.Arms(outward: 42, forward: -6, curl: -105);

    /// <summary>One fist on the hip.</summary>
    public static void HandOnHip(Pose pose) => pose.Arm(Joints.Left, outward: 42, forward: -6, curl: -105);

    public static void HandsBehind(Pose pose) => pose.Arms(outward: 4, forward: -28, curl: -30);

    public static void ArmsFolded(Pose pose) => pose.Arms(outward: 14, forward: 30, curl: -50, fold: 85);

    /// <param name="curl">Bends the elbow the way the arm lifts outward.</param>
    /// <param name="fold">Bends the elbow forward.</param>
    public static void Arm(this Pose pose, int side, float outward, float forward = 0, float curl = 0, float fold = 0)
    {
        pose.Turn(Joints.Shoulder(side), new Vector3(forward, 0, outward * side));
        pose.Turn(Joints.Elbow(side), new Vector3(fold, 0, curl * side));
    }

    public static void Arms(this Pose pose, float outward, float forward = 0, float curl = 0, float fold = 0)
    {
        pose.Arm(Joints.Left, outward, forward, curl, fold);
        pose.Arm(Joints.Right, outward, forward, curl, fold);
    }

    public static void Shoulders(this Pose pose, float rise)
    {
        pose.Move(Joints.Shoulder(Joints.Left), Vector3.UnitY * rise);
        pose.Move(Joints.Shoulder(Joints.Right), Vector3.UnitY * rise);
    }

    public static void Head(this Pose pose, float nod = 0, float turn = 0, float tilt = 0) =>
        pose.Turn(Joints.Head, new Vector3(-nod, turn, tilt));

    public static void Lean(this Pose pose, float forward = 0, float turn = 0, float sideways = 0) =>
        pose.Turn(Joints.Torso, new Vector3(-forward, turn, sideways));

    public static void Rise(this Pose pose, float height) => pose.Move(Joints.Hips, Vector3.UnitY * height);

    /// <summary>Makes the upper body taller and thinner by a share; a negative one squashes it.</summary>
    public static void Stretch(this Pose pose, float share) =>
        pose.Scale(Joints.Torso, new Vector3(1 - share / 2, 1 + share, 1 - share / 2));

    public static void Stride(this Pose pose, float swing)
    {
        pose.Turn(Joints.Leg(Joints.Left), Vector3.UnitX * swing);
        pose.Turn(Joints.Leg(Joints.Right), Vector3.UnitX * -swing);
    }
}
