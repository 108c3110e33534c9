namespace Pizza.Engine.Animation;

/// <summary>
/// An animation written as code: <paramref name="Sample"/> is given a pose at rest and the share of the clip played (0 to 1),
/// and bends the pose. Joints are named, so one clip serves any number of models.
/// </summary>
public sealed record PoseClip(float Seconds, Action<Pose, float> Sample)
{
    /// <summary>Whether the clip starts over at its end; otherwise it holds its last pose or goes on to <see cref="Next"/>.</summary>
    public bool Loops { get; init; }

    /// <summary>The state that is faded to when the clip ends.</summary>
    public string? Next { get; init; }
}
