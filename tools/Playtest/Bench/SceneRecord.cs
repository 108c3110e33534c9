namespace Pizza.Playtest;

/// <summary>What the steps and frames of one stretch of the game cost.</summary>
public sealed class SceneRecord(string name)
{
    public string Name => name;

    public Samples Steps { get; } = new();

    /// <summary>Each is a step, the wait for the frame before it, and the draw after it.</summary>
    public Samples Frames { get; } = new();

    /// <summary>How many bodies the solver moved in each step.</summary>
    public List<int> AwakeBodies { get; } = [];

    /// <summary>Allocated by the steps.</summary>
    public long Bytes { get; set; }

    public int AllocatingSteps { get; set; }

    public long BytesPerStep => Bytes / Math.Max(1, Steps.Count);
}
