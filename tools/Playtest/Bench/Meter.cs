using System.Diagnostics;

namespace Pizza.Playtest;

/// <summary>Measures every step that a finger takes, leaving out what the bot does between them.</summary>
public sealed class Meter
{
    readonly List<SceneRecord> scenes = [];
    SceneRecord? scene;
    long startedAt;
    long bytesBefore;

    public Meter(Finger finger)
    {
        finger.Stepping += () => (bytesBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        finger.Stepped += Record;
    }

    /// <summary>Raised after a step with its milliseconds, and with its scene if it belongs to one.</summary>
    public event Action<double, SceneRecord?>? Measured;

    public IReadOnlyList<SceneRecord> Scenes => scenes;

    /// <summary>Every step, in a scene or between two.</summary>
    public Samples Steps { get; } = new();

    /// <summary>Counts the steps of some play as one scene.</summary>
    public void Measure(string name, Action play)
    {
        scenes.Add(scene = new SceneRecord(name));
        play();
        scene = null;
    }

    void Record()
    {
        var milliseconds = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        scene?.Bytes += bytes;
        scene?.AllocatingSteps += bytes > 0 ? 1 : 0;
        scene?.Steps.Add(milliseconds);
        Steps.Add(milliseconds);
        Measured?.Invoke(milliseconds, scene);
    }
}
