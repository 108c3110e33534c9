using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pizza.Playtest;

/// <summary>
/// The yardstick that steps are measured by: 500 boxes dropped on a thick ground box in a plain world of the game's physics library,
/// on one thread and in its deterministic mode. Each call times one step of the drop's opening seconds.
/// </summary>
sealed class ReferenceStep : IDisposable
{
    const int Side = 10;
    const int Layers = 5;
    const float Spacing = 1.1f;
    const int Seed = 1;
    const float DropHeight = 2;
    const int StepsPerDrop = 300;
    const int WarmUpSteps = 10;
    const float StepSeconds = 1 / 60f;

    World world;
    int steps;

    public ReferenceStep()
    {
        // The opening steps would time the compiler, not the solver.
        world = Drop();
        for (var i = 0; i < WarmUpSteps; i++)
        {
            world.Step(StepSeconds, multiThread: false);
        }

        Restart();
    }

    public Samples Samples { get; } = new();

    /// <summary>Times the next step of the drop, and starts a new drop once the old one has had its opening seconds.</summary>
    public void Time()
    {
        if (steps == StepsPerDrop)
        {
            Restart();
        }

        var start = Stopwatch.GetTimestamp();
        world.Step(StepSeconds, multiThread: false);
        Samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        steps++;
    }

    public void Dispose() => world.Dispose();

    static World Drop()
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        var random = new Random(Seed);
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(Side * Spacing * 4, 10, Side * Spacing * 4));
        ground.Position = new JVector(0, -5, 0);
        ground.MotionType = MotionType.Static;
        for (var layer = 0; layer < Layers; layer++)
        {
            for (var row = 0; row < Side; row++)
            {
                for (var column = 0; column < Side; column++)
                {
                    var box = world.CreateRigidBody();
                    box.AddShape(new BoxShape(1));
                    box.Position = new JVector((column - Side / 2) * Spacing, DropHeight + layer * Spacing, (row - Side / 2) * Spacing);

                    // Tilted, so that the boxes tumble into one another rather than land flat in columns.
                    var axis = Vector3.Normalize(new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));
                    box.Orientation = Quaternion.CreateFromAxisAngle(axis, random.NextSingle() * MathF.PI);
                }
            }
        }

        return world;
    }

    void Restart()
    {
        world.Dispose();
        (world, steps) = (Drop(), 0);
    }
}
