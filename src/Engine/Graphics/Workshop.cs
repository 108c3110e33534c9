using System.Collections.Concurrent;

namespace Pizza.Engine.Graphics;

/// <summary>
/// Makes a run's pictures and meshes on other threads, in the order they were asked for, so that they are ready when first shown.
/// A host that draws provides one before the game is installed; without it nothing is made until it is needed.
/// </summary>
public sealed class Workshop : IDisposable
{
    const int MostWorkers = 4;

    // These are left to the game's thread and the driver's.
    const int SparedCores = 2;

    readonly BlockingCollection<Action> jobs = [];
    readonly CancellationTokenSource closing = new();
    readonly Thread[] workers;
    int orders;

    /// <summary>The run must be current: the workers belong to it.</summary>
    public Workshop()
    {
        workers = new Thread[Math.Clamp(Environment.ProcessorCount - SparedCores, 1, MostWorkers)];
        foreach (ref var worker in workers.AsSpan())
        {
            worker = new Thread(Work) { Name = nameof(Workshop), IsBackground = true, Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
    }

    /// <summary>Pictures that only the renderer can make, for it to take when it has time.</summary>
    public ConcurrentQueue<ModelPicture> Sitters { get; } = [];

    /// <summary>Pictures whose recipes have run, for a renderer to upload in spare time before they are first shown.</summary>
    public ConcurrentQueue<WeakReference<Texture>> Made { get; } = [];

    /// <summary>How many pictures and meshes it has been asked to make: when it grows, something new may soon be shown.</summary>
    public int Orders => Volatile.Read(ref orders);

    internal static Workshop? Current => App.CurrentOrNull?.Find<Workshop>();

    public void Dispose()
    {
        closing.Cancel();
        Array.ForEach(workers, worker => worker.Join());
    }

    internal void Add(Action job)
    {
        Interlocked.Increment(ref orders);
        jobs.Add(job);
    }

    internal void Add(Texture texture, Action recipe)
    {
        var made = new WeakReference<Texture>(texture);
        Add(() =>
        {
            recipe();
            Made.Enqueue(made);
        });
    }

    void Work()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                jobs.Take(closing.Token)();
            }
            catch (Exception)
            {
                // A recipe that fails here fails again for whoever needs its result, and is reported there.
            }
        }
    }
}
