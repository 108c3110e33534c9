namespace Pizza.Engine.Animation;

/// <summary>Tweens of a node's pose. Each starts from the value that the node has at the tween's first step.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Between(node, seconds, () => node.Position, _ => to, value => node.Position = value);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Between(node, seconds, () => node.LocalPosition, _ => to, value => node.LocalPosition = value);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Between(node, seconds, () => node.LocalScale, _ => to, value => node.LocalScale = value);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>Adds <paramref name="amount"/> to the scale on every axis.</summary>
    public static Tween TweenScaleBy(this Node node, float amount, float seconds) =>
        Between(node, seconds, () => node.LocalScale, from => from + new Vector3(amount), value => node.LocalScale = value);

    /// <summary>Turns the short way to the local Euler angles <paramref name="to"/>.</summary>
    public static Tween TweenLocalEuler(this Node node, Vector3 to, float seconds) => new ProgressTween(node, seconds, () =>
    {
        var (start, end) = (node.LocalRotation, Rotations.FromEuler(to));
        return progress => node.LocalRotation = Quaternion.Slerp(start, end, progress);
    });

    /// <summary>
    /// Moves from where the node stands through the world <paramref name="points"/>, in straight lines and at constant speed.
    /// With a <paramref name="lookAhead"/>, the node faces the point that share of the whole path further on.
    /// </summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> points, float seconds, float lookAhead = 0) =>
        new ProgressTween(node, seconds, () =>
        {
            var path = new Polyline([node.Position, .. points]);
            return progress =>
            {
                node.Position = path.At(progress);
                var from = MathF.Min(progress, 1 - lookAhead);
                var heading = (path.At(from + lookAhead) - path.At(from)).Normalized();
                if (heading != Vector3.Zero)
                {
                    node.Forward = heading;
                }
            };
        }).SetEase(Ease.Linear);

    static ProgressTween Between(Node node, float seconds, Func<Vector3> read, Func<Vector3, Vector3> goal, Action<Vector3> write) =>
        new(node, seconds, () =>
        {
            var from = read();
            var to = goal(from);
            return progress => write(Vector3.Lerp(from, to, progress));
        });
}
