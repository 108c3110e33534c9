using System.Collections.Concurrent;

namespace Pizza.Engine;

/// <summary>Takes work from any thread and runs it, in order, at the start of the next step.</summary>
public sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();

    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Waiting for the main thread could stall a paused game for ever. Post instead.");

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted(AppLog log)
    {
        // What the actions post in turn waits for the next step.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                log.Write(exception);
            }
        }
    }
}
