namespace Pizza.Engine.Animation;

/// <summary>
/// One change to one node. <paramref name="begin"/> runs at its first step, so it starts from the state of that moment.
/// </summary>
sealed class ProgressTween(Node target, float seconds, Func<Action<float>> begin) : Tween(Ease.OutQuad)
{
    Action<float>? apply;

    public override float Duration { get; } = MathF.Max(seconds, 0);

    internal override bool HasTarget => target.IsAlive();

    internal override bool IsHeld => target.IsHeld;

    private protected override void Apply(float progress) => (apply ??= begin())(progress);
}
