namespace Pizza.Content;

/// <summary>The names of a person's moving nodes. Left and right are the onlooker's.</summary>
static class Joints
{
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";

    /// <summary>The sides of the body, as the sign of x.</summary>
    public const int Left = -1, Right = 1;

    public static string Shoulder(int side) => side == Left ? "Left shoulder" : "Right shoulder";

    public static string Elbow(int side) => side == Left ? "Left elbow" : "Right elbow";

    public static string Leg(int side) => side == Left ? "Left leg" : "Right leg";
}
