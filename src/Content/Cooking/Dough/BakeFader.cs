namespace Pizza.Content;

/// <summary>Brings out a material's second picture over a stretch of the bake.</summary>
public sealed class BakeFader : Component
{
    public required DoughBaker Baker { get; init; }

    public required Material Target { get; init; }

    /// <summary>The shares of a full gauge at which the picture starts to show and is all there.</summary>
    public required (float From, float To) Stretch { get; init; }

    protected override void OnLateUpdate() => Target.TextureMix = Scalar.InverseLerp(Stretch.From, Stretch.To, Baker.Progress);
}
